namespace Bodrik.Workshop.Audio;

/// <summary>Samples in memory, channels interleaved.</summary>
public sealed record Wave(float[] Samples, int Rate, int Channels = 1)
{
    private const float EdgeSeconds = 0.004f;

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
}
