/*
 * Holds whole files as byte arrays in a dictionary keyed by the exact path string, so a folder
 * exists only as a prefix of paths. Bytes are copied on the way in and out, so a caller that later
 * changes its buffer does not change the stored file. Claims on folders sit in a set of their own
 * and touch no file.
 */
namespace Bodrik.Engine.Storage;

/// <summary>Files that last as long as this object: throw-away saves.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> _files = [];
    private readonly HashSet<string> _claimed = [];

    public bool Exists(string path) => _files.ContainsKey(path);

    public byte[] Read(string path, int maxBytes)
    {
        var bytes = _files.TryGetValue(path, out var stored) ? stored : throw new FileNotFoundException(null, path);
        return bytes.Length <= maxBytes ? [.. bytes] : throw new InvalidDataException($"{path} is too long.");
    }

    public void Write(string path, ReadOnlySpan<byte> bytes) => _files[path] = bytes.ToArray();

    public void Rename(string from, string to)
    {
        // The old name is looked up before anything is stored, so a missing file throws and leaves
        // the target as it was.
        _files[to] = _files.TryGetValue(from, out var bytes) ? bytes : throw new FileNotFoundException(null, from);
        _files.Remove(from);
    }

    public void Delete(string path) => _files.Remove(path);

    public IEnumerable<string> List(string folder)
    {
        // The closing separator keeps siblings out: "saves" must not match "saves2/a".
        var within = Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
        return [.. _files.Keys.Where(path => path.StartsWith(within))];
    }

    public void FlushFolder(string folder) { }

    public IDisposable? Claim(string folder) =>
        _claimed.Add(folder) ? new Release(() => _claimed.Remove(folder)) : null;

    private sealed class Release(Action release) : IDisposable
    {
        private Action? _release = release;

        /// <summary>
        /// The exchange runs the release once, so a second Dispose cannot free a claim taken by
        /// someone else since.
        /// </summary>
        public void Dispose() => Interlocked.Exchange(ref _release, null)?.Invoke();
    }
}
