using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>
/// The art's drawings converted from SVG when the game is built, so that showing one costs reading it. Each is found by
/// the markup it was converted from, so a drawing whose SVG has changed since is converted afresh: the SVG stays the
/// only source.
/// </summary>
public static class BakedArt
{
    /// <summary>Where the baked drawings lie, in the content folder.</summary>
    public const string FileName = "art.baked";

    private const int Version = 1;
    private static ReadOnlySpan<byte> Magic => "BKDART"u8;
    private static readonly Lazy<IReadOnlyDictionary<Key, Baked>> Store = new(() =>
        Read(ContentFolder.PathOf(FileName))
    );

    /// <summary>How many drawings are baked.</summary>
    public static int Count => Store.Value.Count;

    /// <summary>Converts every drawing of every file and rig in the art folder, and writes them where the game reads them.</summary>
    /// <returns>How many it baked.</returns>
    public static int Bake(string path)
    {
        var markup = Markup();
        var baked = new ConcurrentDictionary<Key, (Rect Extent, byte[] Picture)>();
        Parallel.ForEach(
            markup,
            pair =>
            {
                var vector = VectorPicture.Of(pair.Value);
                using var data = vector.Picture.Serialize();
                baked[pair.Key] = (vector.Extent, data.ToArray());
            }
        );

        var temporary = path + ".new";
        using (var writer = new BinaryWriter(File.Create(temporary)))
        {
            writer.Write(Magic);
            writer.Write(Version);
            writer.Write(baked.Count);
            foreach (var (key, (extent, picture)) in baked.OrderBy(pair => pair.Key.High).ThenBy(pair => pair.Key.Low))
            {
                writer.Write(key.High);
                writer.Write(key.Low);
                foreach (var number in (float[])[extent.Min.X, extent.Min.Y, extent.Max.X, extent.Max.Y])
                    writer.Write(number);
                writer.Write(picture.Length);
                writer.Write(picture);
            }
        }
        File.Move(temporary, path, overwrite: true);
        return baked.Count;
    }

    /// <summary>The drawings that are not baked, or not as they convert now.</summary>
    public static IReadOnlyList<string> Disagreements()
    {
        var unlike = new ConcurrentBag<string>();
        Parallel.ForEach(
            Markup(),
            pair =>
            {
                using var fresh = VectorPicture.Of(pair.Value).Picture.Serialize();
                if (!Store.Value.TryGetValue(pair.Key, out var baked) || !baked.Picture.Span.SequenceEqual(fresh.Span))
                    unlike.Add(pair.Value.Length > 200 ? pair.Value[..200] : pair.Value);
            }
        );
        return [.. unlike];
    }

    /// <summary>The markup of every drawing in the art folder, once each.</summary>
    private static ConcurrentDictionary<Key, string> Markup()
    {
        var markup = new ConcurrentDictionary<Key, string>();
        var rigs = Files(ArtFolder.RigSuffix).Select(name => RigData.Load(name).Drawings);
        var sheets = Files(ArtFolder.DrawingsSuffix)
            .Where(name => !ArtFolder.Has(name + ArtFolder.RigSuffix))
            .Select(name => ArtFile.Load(name).Drawings);
        Parallel.ForEach(
            rigs.Concat(sheets).SelectMany(drawings => drawings).ToList(),
            drawing =>
            {
                if (drawing.Markup is { } svg)
                    markup.TryAdd(KeyOf(svg), svg);
            }
        );
        return markup;
    }

    /// <summary>The drawing that this markup was baked into, if it was.</summary>
    internal static VectorPicture? Find(string svg)
    {
        if (Store.Value.Count == 0 || !Store.Value.TryGetValue(KeyOf(svg), out var baked))
            return null;
        return SKPicture.Deserialize(baked.Picture.Span) is { } picture ? new(picture, baked.Extent) : null;
    }

    private static IEnumerable<string> Files(string suffix)
    {
        var root = ArtFolder.PathOf("");
        foreach (var path in Directory.EnumerateFiles(root, "*" + suffix, SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(root, path).Replace('\\', '/');
            yield return file[..^suffix.Length];
        }
    }

    private static Key KeyOf(string svg)
    {
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(Encoding.UTF8.GetBytes(svg), hash);
        return new(BitConverter.ToUInt64(hash), BitConverter.ToUInt64(hash[sizeof(ulong)..]));
    }

    // A missing or foreign file only means that everything is converted as it is shown.
    private static Dictionary<Key, Baked> Read(string path)
    {
        var store = new Dictionary<Key, Baked>();
        if (!File.Exists(path))
            return store;
        var bytes = File.ReadAllBytes(path);
        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        if (!reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic) || reader.ReadInt32() != Version)
            return store;
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var key = new Key(reader.ReadUInt64(), reader.ReadUInt64());
            var extent = new Rect(
                new(reader.ReadSingle(), reader.ReadSingle()),
                new(reader.ReadSingle(), reader.ReadSingle())
            );
            var length = reader.ReadInt32();
            store[key] = new(extent, bytes.AsMemory((int)reader.BaseStream.Position, length));
            reader.BaseStream.Position += length;
        }
        return store;
    }

    private readonly record struct Key(ulong High, ulong Low);

    private readonly record struct Baked(Rect Extent, ReadOnlyMemory<byte> Picture);
}
