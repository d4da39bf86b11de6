namespace Bodrik.Engine.Storage;

/// <summary>The few file operations that storage needs. Each may throw what a disk throws.</summary>
public interface IFileSystem
{
    /// <summary>Whether anything has the name: a file, or something else in a file's place.</summary>
    bool Exists(string path);

    /// <summary>
    /// The whole of a regular file. <see cref="InvalidDataException"/> if it is something else, such as a device or a
    /// pipe, or if it is longer than <paramref name="maxBytes"/>.
    /// </summary>
    byte[] Read(string path, int maxBytes);

    /// <summary>Creates or replaces a file, and its folder if need be, and returns once it is on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, or whatever is in a file's place, in one step, over any file of the new name.</summary>
    void Rename(string from, string to);

    /// <summary>Removes a file.</summary>
    void Delete(string path);

    /// <summary>Every file in the folder and the folders within it; none if there is no such folder.</summary>
    IEnumerable<string> List(string folder);

    /// <summary>Makes the renames and removals in a folder last through a power cut, where the system allows.</summary>
    void FlushFolder(string folder);

    /// <summary>
    /// Makes the folder this process's own until the result is disposed, creating it if need be. None if another
    /// holds it.
    /// </summary>
    IDisposable? Claim(string folder);
}
