namespace Bodrik.Engine.Graphics;

/// <summary>The drawings of one SVG file, by id. It is immutable and shared between runs.</summary>
public sealed class ArtFile
{
    private readonly OrderedDictionary<string, Drawing> _drawings = [];
    private readonly string _file;

    private ArtFile(SvgSource source)
    {
        _file = source.File;
        foreach (var group in source.Root.Elements().Where(SvgSource.IsGroup))
        {
            if (group.Attribute("id")?.Value is { } id)
                _drawings.Add(id, new Drawing(id, source, [group], keepTransform: false));
        }
    }

    /// <summary>Every drawing, in the order of the file.</summary>
    public IReadOnlyList<Drawing> Drawings => _drawings.Values;

    /// <exception cref="ArtException">The file has no such drawing.</exception>
    public Drawing this[string id] =>
        _drawings.GetValueOrDefault(id) ?? throw new ArtException(_file, 0, $"there is no drawing \"{id}\".");

    /// <summary>The file with a name such as "city/street".</summary>
    /// <exception cref="ArtException">It is missing or malformed.</exception>
    public static ArtFile Load(string name) =>
        ArtCache<ArtFile>.Get(name + ArtFolder.DrawingsSuffix, file => new ArtFile(SvgSource.Load(file)));

    /// <summary>Drawings from markup that lies in no file.</summary>
    /// <exception cref="ArtException">It is malformed.</exception>
    public static ArtFile Parse(string svg) => new(new SvgSource("markup", svg));

    public bool Has(string id) => _drawings.ContainsKey(id);
}
