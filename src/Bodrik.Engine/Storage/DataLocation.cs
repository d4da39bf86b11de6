using Microsoft.Extensions.Logging;

namespace Bodrik.Engine.Storage;

/// <summary>Where a player's data is kept. Runs that are given the same location see the same saves.</summary>
public sealed record DataLocation(string Path, IFileSystem Files)
{
    /// <summary>A folder of this name in the system's per-user data folder.</summary>
    public static DataLocation OfUser(string name)
    {
        var data = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return OnDisk(System.IO.Path.Combine(data, name));
    }

    /// <summary>A real folder, created by the first write.</summary>
    public static DataLocation OnDisk(string path) => new(System.IO.Path.GetFullPath(path), new DiskFileSystem());

    /// <summary>A new, empty folder that never reaches the disk.</summary>
    public static DataLocation InMemory() => new(System.IO.Path.GetFullPath("/memory"), new MemoryFileSystem());

    /// <summary>
    /// Makes the folder this process's own until the result is disposed, and clears away the drafts that failed writes
    /// left. None if another process holds it. A folder that can be neither claimed nor written, being read-only,
    /// full or its lock not a file, is only read: the game plays on without saving, and says so.
    /// </summary>
    public DataClaim? Claim(ILogger log)
    {
        IDisposable? hold = null;
        try
        {
            hold = Files.Claim(Path);
            if (hold is null)
                return null;
            ClearDrafts(log);
            Probe();
            return new(this, hold);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            hold?.Dispose();
            log.LogWarning(
                "{Path} can be neither claimed nor written, so the game plays without saving: {Reason}",
                Path,
                fault.Message
            );
            return new(this with { Files = new OverlayFileSystem(Files) }, null);
        }
    }

    // A full disk may still let the lock be made, or find it there already.
    private void Probe()
    {
        var probe = System.IO.Path.Combine(Path, $"probe.{Environment.ProcessId}{DataFolder.DraftSuffix}");
        Files.Write(probe, "probe"u8);
        Files.Delete(probe);
    }

    private void ClearDrafts(ILogger log)
    {
        try
        {
            foreach (var draft in Files.List(Path).Where(file => file.EndsWith(DataFolder.DraftSuffix)).ToList())
            {
                Files.Delete(draft);
                log.LogInformation("{Path} was left by a failed write and is removed", draft);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The drafts that failed writes left in {Path} stay: {Reason}", Path, fault.Message);
        }
    }
}

/// <summary>A data folder held by this process, or one that it only reads, having found it unwritable.</summary>
public sealed class DataClaim(DataLocation location, IDisposable? hold) : IDisposable
{
    /// <summary>Where the game reads and writes: the folder itself, or its files with every change kept in memory.</summary>
    public DataLocation Location => location;

    /// <summary>Whether what the game writes reaches the folder.</summary>
    public bool Saves => hold is not null;

    public void Dispose() => hold?.Dispose();
}
