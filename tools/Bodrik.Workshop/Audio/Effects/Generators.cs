namespace Bodrik.Workshop.Audio.Effects;

/// <summary>The raw tones and noises that layers start from.</summary>
internal static class Generators
{
    // The partials of a struck bar: ratio to the lowest, strength, and how much sooner it dies away.
    private static readonly (float Ratio, float Strength, float Decay)[] BellPartials =
    [
        (1, 1, 0),
        (2.76f, 0.4f, 4),
        (5.4f, 0.18f, 9),
        (8.93f, 0.07f, 16),
    ];

    public static float[] Sine(Take take, float[] pitch) =>
        Shaped(take, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static float[] Triangle(Take take, float[] pitch) =>
        Shaped(take, pitch, (phase, _) => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f));

    public static float[] Saw(Take take, float[] pitch) => Shaped(take, pitch, Ramp);

    public static float[] Square(Take take, float[] pitch) =>
        Shaped(take, pitch, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step));

    public static float[] Bell(Take take, float[] pitch)
    {
        var samples = new float[take.Length];
        foreach (
            var (ratio, strength, decay) in BellPartials.Where(partial => partial.Ratio * pitch.Max() < Recipe.Rate / 2)
        )
        {
            var cycles = take.Cycles(pitch, ratio);
            for (var i = 0; i < samples.Length; i++)
                samples[i] += strength * MathF.Exp(-decay * i / samples.Length) * (float)Math.Sin(Math.Tau * cycles[i]);
        }
        return samples;
    }

    /// <summary>Noise that leans a little to the low side, as wind and water do.</summary>
    public static float[] Noise(Take take)
    {
        var low = new Filter(Pass.Low);
        return take.Through(take.Over(_ => take.Noise()), (white, _) => white + 1.5f * low.Step(white, 900, 0.5f));
    }

    /// <summary>Clicks at random, so many a second.</summary>
    public static float[] Crackle(Take take, float[] density)
    {
        var clicks = Array.ConvertAll(
            density,
            rate => take.Random.NextSingle() < rate / Recipe.Rate ? take.Noise() : 0
        );
        var low = new Filter(Pass.Low);
        return take.Through(clicks, (click, _) => low.Step(click, 7000));
    }

    private static float[] Shaped(Take take, float[] pitch, Func<float, float, float> shape) =>
        [.. take.Cycles(pitch).Select((cycles, i) => shape((float)(cycles % 1), pitch[i] / Recipe.Rate))];

    // A ramp whose drop is rounded over two samples; a sheer one would alias.
    private static float Ramp(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + MathF.Pow(1 - phase / step, 2);
        return phase > 1 - step ? ramp - MathF.Pow(1 - (1 - phase) / step, 2) : ramp;
    }
}
