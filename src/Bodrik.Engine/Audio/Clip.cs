using NVorbis;

namespace Bodrik.Engine.Audio;

/// <summary>A sound file under <c>content/clips</c>. Naming one costs nothing, and there is one object for each path.</summary>
public sealed class Clip
{
    private const string EffectsFolder = "effects/";

    private static readonly SharedCache<string, Clip> Known = new();

    private readonly Lazy<Header?> _header;
    private readonly Lazy<float[]> _samples;

    private Clip(string path)
    {
        Path = path;
        Name = System.IO.Path.GetFileName(path);
        _header = new(ReadHeader);
        _samples = new(Decode);
    }

    /// <summary>Such as "music/city" or "Narrations/en/common_one".</summary>
    public string Path { get; }

    /// <summary>The last part of the path, which a line shares with its translations.</summary>
    public string Name { get; }

    /// <summary>Whether there is a readable file. Playing a clip without one logs an error.</summary>
    public bool Exists => _header.Value is not null;

    /// <summary>In seconds, known without decoding; 0 for a missing clip.</summary>
    public float Length => _header.Value is { } header ? (float)header.Frames / header.SampleRate : 0;

    private string File => ContentFolder.PathOf($"clips/{Path}.ogg");

    public static Clip At(string path) => Known.Get(path, static path => new Clip(path));

    public static Clip Effect(string name) => At(EffectsFolder + name);

    public static Clip Music(string name) => At($"music/{name}");

    /// <summary>A spoken line. Scenes and libraries name the English one, and the narrator translates it.</summary>
    public static Clip Line(string name, string language = "en") => At($"Narrations/{language}/{name}");

    public override string ToString() => Path;

    /// <summary>Effects are short and frequent, so they stay decoded; music and speech are streamed.</summary>
    internal FrameReader Open() =>
        Path.StartsWith(EffectsFolder, StringComparison.Ordinal) && _header.Value is { } header
            ? new FrameReader(_samples.Value, header.Channels, header.SampleRate)
            : new FrameReader(File);

    private Header? ReadHeader()
    {
        try
        {
            using var stream = System.IO.File.OpenRead(File);
            using var reader = new VorbisReader(stream);
            return new Header(reader.TotalSamples, reader.Channels, reader.SampleRate);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or ArgumentException)
        {
            return null;
        }
    }

    private float[] Decode()
    {
        using var reader = new VorbisReader(File);
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return samples;
    }

    private sealed record Header(long Frames, int Channels, int SampleRate);
}
