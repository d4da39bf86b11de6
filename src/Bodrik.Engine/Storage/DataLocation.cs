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
}
