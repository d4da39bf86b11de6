namespace Bodrik.Playtest;

/// <summary>A disk that works for a number of changes and then fails them all, as when the power goes.</summary>
public sealed class FaultyFileSystem(IFileSystem files) : IFileSystem
{
    /// <summary>How many more writes, renames and deletions succeed. Reading always does.</summary>
    public int ChangesLeft { get; set; } = int.MaxValue;

    public bool Exists(string path) => files.Exists(path);

    public byte[] Read(string path, int maxBytes) => files.Read(path, maxBytes);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // The write that is cut short leaves half a file.
        files.Write(path, ChangesLeft > 0 ? bytes : bytes[..(bytes.Length / 2)]);
        Spend();
    }

    public void Rename(string from, string to)
    {
        Spend();
        files.Rename(from, to);
    }

    public void Delete(string path)
    {
        Spend();
        files.Delete(path);
    }

    public IEnumerable<string> List(string folder) => files.List(folder);

    public void FlushFolder(string folder) => files.FlushFolder(folder);

    public IDisposable? Claim(string folder) => files.Claim(folder);

    private void Spend()
    {
        if (ChangesLeft == 0)
            throw new IOException("The disk failed.");
        ChangesLeft--;
    }
}
