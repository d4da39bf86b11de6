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

    /// <summary>
    /// Makes the folder this process's own until the result is disposed, and clears away the drafts that failed writes
    /// left. None if another process holds it. A folder that cannot be claimed at all is used unclaimed, with a warning.
    /// </summary>
    public IDisposable? Claim(ILogger log)
    {
        IDisposable? claim;
        try
        {
            claim = Files.Claim(Path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.LogWarning(
                "{Path} cannot be claimed, so another copy of the game could use it too: {Reason}",
                Path,
                fault.Message
            );
            return new Unclaimed();
        }

        if (claim is not null)
            ClearDrafts(log);
        return claim;
    }

    /// <summary>A new, empty folder that never reaches the disk.</summary>
    public static DataLocation InMemory() => new(System.IO.Path.GetFullPath("/memory"), new MemoryFileSystem());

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

    private sealed class Unclaimed : IDisposable
    {
        public void Dispose() { }
    }
}
