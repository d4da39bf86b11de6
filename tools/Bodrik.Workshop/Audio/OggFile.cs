using System.Runtime.InteropServices;
using NVorbis;

namespace Bodrik.Workshop.Audio;

/// <summary>
/// A clip on disk. A built one carries its source's fingerprint as a comment, so there is no list of them to keep in
/// step; one without that comment is a recording.
/// </summary>
public static class OggFile
{
    private const string FingerprintTag = "BUILT_FROM";

    /// <summary>The fingerprint of the source the file was built from, or null for a recording.</summary>
    public static string? FingerprintOf(string file)
    {
        using var reader = new VorbisReader(file);
        return reader.Tags.GetTagSingle(FingerprintTag) is { Length: > 0 } fingerprint ? fingerprint : null;
    }

    public static Wave Read(string file)
    {
        using var reader = new VorbisReader(file) { ClipSamples = false };
        var samples = new float[reader.TotalSamples * reader.Channels];
        var count = reader.ReadSamples(samples, 0, samples.Length);
        return new Wave(samples[..count], reader.SampleRate, reader.Channels);
    }

    /// <summary>Encodes the wave into <paramref name="scratch"/> and returns the file.</summary>
    internal static string Encode(Wave wave, ClipSource source, string scratch)
    {
        var samples = Array.ConvertAll(wave.Samples, s => (short)MathF.Round(s * short.MaxValue));
        File.WriteAllBytes(Path.Combine(scratch, "clip.raw"), MemoryMarshal.AsBytes(samples.AsSpan()));

        // A fixed serial number makes the same source give the same bytes.
        var arguments =
            $"--quiet --raw --raw-rate {wave.Rate} --raw-chan {wave.Channels} --serial 1 --quality {source.Quality} "
            + $"--comment {FingerprintTag}={source.Fingerprint} --output clip.ogg clip.raw";
        Programs.Run(scratch, "oggenc", arguments.Split(' '));
        return Path.Combine(scratch, "clip.ogg");
    }
}
