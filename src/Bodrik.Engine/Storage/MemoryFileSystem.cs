namespace Bodrik.Engine.Storage;

/// <summary>Files that last as long as this object: throw-away saves.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> _files = [];

    public bool Exists(string path) => _files.ContainsKey(path);

    public byte[] Read(string path) =>
        _files.TryGetValue(path, out var bytes) ? [.. bytes] : throw new FileNotFoundException(null, path);

    public void Write(string path, ReadOnlySpan<byte> bytes) => _files[path] = bytes.ToArray();

    public void Rename(string from, string to)
    {
        _files[to] = Read(from);
        _files.Remove(from);
    }

    public void Delete(string path) => _files.Remove(path);
}
