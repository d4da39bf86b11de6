using Microsoft.Extensions.Logging.Abstractions;

namespace Bodrik.Playtest.Abuse;

/// <summary>
/// A disk as a power cut leaves it: what was written and flushed stays, but a folder's names (new files, renames and
/// removals) only last once the folder itself is flushed. After <see cref="Cut"/> it holds only what lasted.
/// </summary>
public sealed class VolatileDisk : IFileSystem
{
    private readonly MemoryFileSystem _seen = new();
    private Dictionary<string, byte[]> _lasting = [];

    /// <summary>How many more changes are made before the power goes; each one after it fails.</summary>
    public int ChangesLeft { get; set; } = int.MaxValue;

    public bool Exists(string path) => _seen.Exists(path);

    public byte[] Read(string path, int maxBytes) => _seen.Read(path, maxBytes);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Spend();
        _seen.Write(path, bytes);
    }

    public void Rename(string from, string to)
    {
        Spend();
        _seen.Rename(from, to);
    }

    public void Delete(string path)
    {
        Spend();
        _seen.Delete(path);
    }

    public IEnumerable<string> List(string folder) => _seen.List(folder);

    public void FlushFolder(string folder)
    {
        Spend();
        _lasting = _lasting.Where(file => Path.GetDirectoryName(file.Key) != folder).ToDictionary();
        foreach (var file in _seen.List(folder).Where(file => Path.GetDirectoryName(file) == folder))
            _lasting[file] = _seen.Read(file, int.MaxValue);
    }

    public IDisposable? Claim(string folder) => _seen.Claim(folder);

    /// <summary>Comes back from a power cut: what did not last is gone, and the disk works again.</summary>
    public void Cut()
    {
        foreach (var file in _seen.List("/").ToList())
            _seen.Delete(file);
        foreach (var (file, bytes) in _lasting)
            _seen.Write(file, bytes);
        ChangesLeft = int.MaxValue;
    }

    private void Spend()
    {
        if (ChangesLeft-- <= 0)
            throw new IOException("The power went.");
    }
}

/// <summary>Cuts the power while a file is written over and over, and flips every bit of saved files.</summary>
public static class PowerCuts
{
    private const string Slot = "Saves/Keys.binary";

    /// <summary>
    /// Writes a count, cutting the power at a random change; throws unless the file then holds the last count that was
    /// reported written, or the one being written.
    /// </summary>
    public static void Cut(int seed)
    {
        var dice = new Dice(seed);
        var disk = new VolatileDisk();
        var location = new DataLocation("/data", disk);
        var written = 0;
        for (var cuts = 0; cuts < 20; cuts++)
        {
            disk.ChangesLeft = dice.Between(0, 40);
            var folder = new DataFolder(location, NullLogger.Instance);
            while (folder.Write(Slot, SaveFormat.Encode(written + 1)))
                written++;
            disk.Cut();

            var after = new DataFolder(location, NullLogger.Instance);
            if (!after.TryRead(Slot, SaveFormat.Decode<int>, out var count) && written > 0)
                throw new PlaytestException($"Seed {seed}: after {written} writes the file is gone.");
            if (written > 0 && count - written is not (0 or 1))
                throw new PlaytestException($"Seed {seed}: {written} was written, but {count} came back.");
            written = Math.Max(written, count);
        }
    }

    /// <summary>
    /// Flips each bit of each file that the folder holds, in turn, and reads it back: it must be the copy before the
    /// last or nothing, never something else. Returns how many flips were read.
    /// </summary>
    /// <param name="every">Tries one bit in so many.</param>
    public static int FlipBits(IReadOnlyDictionary<string, byte[]> files, int every = 1)
    {
        var flips = 0;
        foreach (var (file, bytes) in files.Where(file => file.Key.EndsWith(".binary") || file.Key.EndsWith(".json")))
        {
            var last = files.GetValueOrDefault(file + ".last");
            for (var bit = every / 2; bit < bytes.Length * 8; bit += every, flips++)
            {
                var disk = new MemoryFileSystem();
                foreach (var (other, content) in files.Where(other => other.Key.StartsWith(file)))
                    disk.Write(Path.Combine("/data", other), content);
                var flipped = bytes.ToArray();
                flipped[bit / 8] ^= (byte)(1 << bit % 8);
                disk.Write(Path.Combine("/data", file), flipped);

                var folder = new DataFolder(new("/data", disk), NullLogger.Instance);
                var read = folder.TryRead(file, content => content, out var got) ? got : null;
                if (read is null ? last is not null : last is null || !read.SequenceEqual(last))
                    throw new PlaytestException(
                        $"Bit {bit} of {file} flipped reads as something else than the copy before."
                    );
                // A flip may make it the copy before, which its checksums accept.
                if (!disk.Exists(Path.Combine("/data", file + ".unreadable")) && !flipped.SequenceEqual(last ?? []))
                    throw new PlaytestException($"Bit {bit} of {file} flipped is not kept aside.");
            }
        }
        return flips;
    }
}
