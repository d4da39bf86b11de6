namespace Bodrik.Engine.Storage;

/// <summary>
/// Reads the files beneath it and keeps every change in memory, so that a run that may not save plays on as if it did
/// and leaves the disk as it found it.
/// </summary>
public sealed class OverlayFileSystem(IFileSystem beneath) : IFileSystem
{
    private readonly MemoryFileSystem _changed = new();
    private readonly HashSet<string> _removed = [];

    public bool Exists(string path) => _changed.Exists(path) || !_removed.Contains(path) && beneath.Exists(path);

    public byte[] Read(string path, int maxBytes) =>
        _changed.Exists(path) || _removed.Contains(path) ? _changed.Read(path, maxBytes) : beneath.Read(path, maxBytes);

    public void Write(string path, ReadOnlySpan<byte> bytes) => _changed.Write(path, bytes);

    /// <summary>What cannot be read, such as a folder in a file's place, is only hidden.</summary>
    public void Rename(string from, string to)
    {
        try
        {
            _changed.Write(to, Read(from, DataFolder.MaxFileBytes));
        }
        catch (Exception fault) when (fault is InvalidDataException or UnauthorizedAccessException)
        {
            if (!Exists(from))
                throw;
        }
        Delete(from);
    }

    public void Delete(string path)
    {
        _changed.Delete(path);
        _removed.Add(path);
    }

    public IEnumerable<string> List(string folder) =>
        [.. beneath.List(folder).Where(path => !_removed.Contains(path)).Union(_changed.List(folder))];

    public void FlushFolder(string folder) { }

    public IDisposable? Claim(string folder) => _changed.Claim(folder);
}
