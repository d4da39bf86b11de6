using System.Diagnostics;

namespace Bodrik.Playtest.Abuse;

/// <summary>
/// The disk under an attacked folder: the machine's own, or a small one mounted on the folder for an attack on the
/// disk itself. Mounting one, and making a file unchangeable, are for root alone.
/// </summary>
internal sealed class AttackedDisk(string folder) : IDisposable
{
    // Room for an afternoon's files, and few more.
    private const string Small = "size=4m,nr_inodes=64,mode=700";

    private readonly List<string> _fixed = [];
    private bool _mounted;

    /// <summary>Writes the files into the folder, on a disk of its own where the attack is on the disk.</summary>
    public void Lay(Attack attack, IReadOnlyDictionary<string, byte[]> files)
    {
        if (attack is Attack.ReadOnlyDisk or Attack.FullDisk)
        {
            Run("mount", "-t", "tmpfs", "-o", Small, "tmpfs", folder);
            _mounted = true;
        }
        foreach (var (file, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
            File.WriteAllBytes(Path.Combine(folder, file), bytes);
        }
    }

    /// <summary>Makes the folder's disk read-only, or leaves it no room for another file.</summary>
    public void Close(Attack attack)
    {
        if (attack == Attack.ReadOnlyDisk)
        {
            Run("mount", "-o", "remount,ro", folder);
            return;
        }
        var filler = Directory.CreateDirectory(Path.Combine(folder, "filler")).FullName;
        try
        {
            for (var number = 0; ; number++)
                File.WriteAllBytes(Path.Combine(filler, $"{number}"), []);
        }
        catch (IOException) { }
    }

    /// <summary>Makes a file that nothing can replace, move or remove.</summary>
    public void Fix(string file)
    {
        Run("chattr", "+i", file);
        _fixed.Add(file);
    }

    public void Dispose()
    {
        foreach (var file in _fixed)
            Run("chattr", "-i", file);
        if (_mounted)
            Run("umount", "--lazy", folder);
    }

    private static void Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException(
                $"{command} {string.Join(' ', arguments)} failed, as it does but for root: {said}"
            );
    }
}
