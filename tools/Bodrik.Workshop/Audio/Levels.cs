namespace Bodrik.Workshop.Audio;

/// <summary>Measures loudness and brings clips to their place in the mix.</summary>
public static class Levels
{
    public const float Voice = -16;
    public const float Effects = Voice - 4;
    public const float Music = Voice - 12;
    public const float Silence = -70;

    // Leaves room for the overshoot of lossy encoding.
    private const float Ceiling = -3;
    private const float MostLimiting = 4;
    private const float WindowSeconds = 0.05f;
    private const float PauseBelowLoudest = -15;
    private const float LimiterSeconds = 0.012f;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Decibels(float gain) => 20 * MathF.Log10(Math.Max(gain, 1e-6f));

    /// <summary>The mean level of the stretches that are not pauses, in dB below full scale.</summary>
    public static float Loudness(Wave wave)
    {
        var window = (int)(WindowSeconds * wave.Rate) * wave.Channels;
        var powers = wave
            .Samples.Chunk(window)
            .Select(chunk => chunk.Sum(s => s * s) / window)
            .DefaultIfEmpty()
            .ToList();
        var pause = powers.Max() * MathF.Pow(Gain(PauseBelowLoudest), 2);
        return Decibels(MathF.Sqrt(powers.Where(power => !(power < pause)).Average()));
    }

    /// <summary>Roughly the frequency round which the sound's energy lies: a few hundred Hz is round, several thousand is hiss.</summary>
    public static float Brightness(Wave wave)
    {
        double power = 0,
            change = 0;
        for (var i = wave.Channels; i < wave.Samples.Length; i++)
        {
            power += Math.Pow(wave.Samples[i], 2);
            change += Math.Pow(wave.Samples[i] - wave.Samples[i - wave.Channels], 2);
        }
        return (float)(Math.Asin(Math.Min(1, Math.Sqrt(change / power) / 2)) * wave.Rate / Math.PI);
    }

    /// <summary>The wave at the given loudness. A spiky one stays below it rather than be squashed flat.</summary>
    public static Wave Levelled(Wave wave, float loudness)
    {
        var gain = Math.Min(Gain(loudness - Loudness(wave)), Gain(Ceiling + MostLimiting) / wave.Peak);
        var ceiling = Gain(Ceiling);
        var room = Array.ConvertAll(wave.Samples, s => Math.Min(1, ceiling / MathF.Abs(s * gain)));

        // The gain eases down ahead of each peak and up again after it.
        var slope = 1 / (LimiterSeconds * wave.Rate * wave.Channels);
        for (var i = 1; i < room.Length; i++)
            room[i] = Math.Min(room[i], room[i - 1] + slope);
        for (var i = room.Length - 2; i >= 0; i--)
            room[i] = Math.Min(room[i], room[i + 1] + slope);
        return wave with { Samples = [.. wave.Samples.Select((s, i) => s * gain * room[i])] };
    }
}
