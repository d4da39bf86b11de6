using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Bodrik.Workshop.Audio;

/// <summary>Runs the outside programs that sound is built with.</summary>
internal static class Programs
{
    /// <summary>Runs a program in <paramref name="folder"/> and returns what it printed.</summary>
    public static string Run(string folder, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            var printed = process.StandardOutput.ReadToEnd() + errors.Result;
            process.WaitForExit();
            return process.ExitCode == 0 ? printed : throw new SoundFault($"{program} failed: {printed.Trim()}");
        }
        catch (Win32Exception)
        {
            throw new SoundFault($"{program} is not installed; content/README.md lists what building sound needs");
        }
    }

    /// <summary>Reads a sound file of <paramref name="folder"/> through SoX and the given chain of its effects.</summary>
    public static Wave ReadSound(string folder, string file, int rate, int channels, string effects = "")
    {
        // Turned down first, so that no effect can clip.
        var arguments = $"-v 0.5 {file} -t f32 -r {rate} -c {channels} samples.raw {effects}";
        Run(folder, "sox", arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var bytes = File.ReadAllBytes(Path.Combine(folder, "samples.raw"));
        return new Wave(MemoryMarshal.Cast<byte, float>(bytes).ToArray(), rate, channels);
    }
}
