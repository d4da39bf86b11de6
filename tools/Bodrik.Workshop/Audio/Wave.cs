namespace Bodrik.Workshop.Audio;

/// <summary>Samples in memory, channels interleaved.</summary>
public sealed record Wave(float[] Samples, int Rate, int Channels = 1)
{
    private const float EdgeSeconds = 0.004f;
    private const float QuietWindowSeconds = 0.01f;

    public int Frames => Samples.Length / Channels;
    public float Seconds => (float)Frames / Rate;
    public float Peak => Samples.Length == 0 ? 0 : Samples.Max(MathF.Abs);

    /// <summary>Without the quiet at its end, and at its start if asked, and with edges that cannot click.</summary>
    public Wave Trimmed(bool start)
    {
        var floor = Peak * Levels.Gain(-50);
        var edge = (int)(EdgeSeconds * Rate);
        var first = start ? Math.Max(0, Array.FindIndex(Samples, s => MathF.Abs(s) > floor) / Channels - edge) : 0;
        var last = Math.Min(Frames, Array.FindLastIndex(Samples, s => MathF.Abs(s) > floor) / Channels + edge);
        var kept = Samples[(first * Channels)..(last * Channels)];
        for (var i = 0; i < Math.Min(edge * Channels, kept.Length); i++)
        {
            var share = (float)(i / Channels) / edge;
            kept[^(i + 1)] *= share;
            if (start)
                kept[i] *= share;
        }
        return this with { Samples = kept };
    }

    /// <summary>A loop of the given length: whatever rings on past its end is heard over its beginning.</summary>
    public Wave Looped(double seconds)
    {
        var loop = new float[(int)Math.Round(seconds * Rate) * Channels];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return this with { Samples = loop };
    }

    /// <summary>
    /// The same loop, begun where it is quietest: a lossy file strays most at its ends, so that is where the seam is
    /// heard least.
    /// </summary>
    public Wave StartingAtItsQuietest()
    {
        var window = (int)(QuietWindowSeconds * Rate);
        if (Frames <= window)
            return this;
        var energy = new double[Frames];
        for (var frame = 0; frame < Frames; frame++)
        for (var channel = 0; channel < Channels; channel++)
            energy[frame] += Samples[frame * Channels + channel] * (double)Samples[frame * Channels + channel];

        // The energy of the window centred on each frame, going round the loop.
        var sum = 0.0;
        for (var i = -window / 2; i < window - window / 2; i++)
            sum += energy[(i + Frames) % Frames];
        var (quietest, least) = (0, sum);
        for (var frame = 1; frame < Frames; frame++)
        {
            sum +=
                energy[(frame + window - window / 2 - 1) % Frames] - energy[(frame - window / 2 - 1 + Frames) % Frames];
            if (sum < least)
                (quietest, least) = (frame, sum);
        }
        var start = quietest * Channels;
        return this with { Samples = [.. Samples[start..], .. Samples[..start]] };
    }
}
