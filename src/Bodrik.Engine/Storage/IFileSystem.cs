namespace Bodrik.Engine.Storage;

/// <summary>The few file operations that storage needs. Each may throw what a disk throws.</summary>
public interface IFileSystem
{
    /// <summary>Whether there is a file at the path.</summary>
    bool Exists(string path);

    /// <summary>The whole of a file.</summary>
    byte[] Read(string path);

    /// <summary>Creates or replaces a file, and its folder if need be, and returns once it is on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Rename(string from, string to);

    /// <summary>Removes a file.</summary>
    void Delete(string path);
}
