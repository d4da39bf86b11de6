using Bodrik.Workshop.Audio.Effects;
using Bodrik.Workshop.Audio.Music;
using Bodrik.Workshop.Audio.Voice;

namespace Bodrik.Workshop.Audio;

/// <summary>The sound sources of a content folder, and how its clips stand against them.</summary>
public sealed class SoundSources
{
    private readonly string _content;
    private readonly string[] _areas;
    private readonly Dictionary<string, ClipSource> _sources = [];
    private readonly List<string> _faults = [];

    /// <summary>Reads the sources of the given areas, or of all when none is given.</summary>
    public SoundSources(string content, params string[] areas)
    {
        (_content, _areas) = (content, areas);
        Read("voice", "*.tsv", file => VoiceTable.Read(file, _faults));
        Read("effects", "*.fx", file => RecipeFile.Read(file, _faults));
        Read("music", "*.abc", file => [new Tune(file)]);
    }

    public IReadOnlyCollection<ClipSource> All => _sources.Values;

    /// <summary>What is wrong in the source files, each with its file and line.</summary>
    public IReadOnlyList<string> Faults => _faults;

    private string Clips => Path.Combine(_content, "clips");

    public string FileOf(ClipSource source) => Path.GetFullPath(Path.Combine(Clips, source.Path + ".ogg"));

    /// <summary>The sources whose clip is missing or was built from something else. A recording is never out of date.</summary>
    public List<ClipSource> OutOfDate() =>
        [
            .. All.AsParallel()
                .AsOrdered()
                .Where(source =>
                    !File.Exists(FileOf(source))
                    || OggFile.FingerprintOf(FileOf(source)) is { } built && built != source.Fingerprint
                ),
        ];

    /// <summary>The built clips whose source is gone.</summary>
    public List<string> Orphans() =>
        [.. Files(Clips, "*.ogg").Except(All.Select(FileOf)).Where(file => OggFile.FingerprintOf(file) is not null)];

    private void Read(string folder, string pattern, Func<string, IEnumerable<ClipSource>> read)
    {
        foreach (var source in Files(Path.Combine(_content, folder), pattern).SelectMany(read))
        {
            if (!_sources.TryAdd(source.Path, source))
                _faults.Add($"{source.Origin}: {source.Path} is already named at {_sources[source.Path].Origin}");
        }
    }

    private IEnumerable<string> Files(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory
                .GetFiles(folder, pattern, SearchOption.AllDirectories)
                .Where(InAreas)
                .Select(Path.GetFullPath)
                .Order()
            : [];

    private bool InAreas(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return _areas.Length == 0 || _areas.Any(area => name == area || name.StartsWith(area + "_"));
    }
}
