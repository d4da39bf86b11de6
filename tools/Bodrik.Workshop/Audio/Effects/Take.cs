namespace Bodrik.Workshop.Audio.Effects;

/// <summary>One sounding of a layer; a repeated layer has many.</summary>
/// <param name="Length">In samples.</param>
/// <param name="Shift">The ratio by which its pitches and filters are moved.</param>
/// <param name="Seamless">Whether it fills a loop, so that its end must lead into its start.</param>
/// <param name="Random">The recipe's own chance.</param>
internal sealed record Take(int Length, float Shift, bool Seamless, Random Random)
{
    /// <summary>A value for every sample, from its place between 0 and 1.</summary>
    public float[] Over(Func<float, float> value)
    {
        var values = new float[Length];
        for (var i = 0; i < Length; i++)
            values[i] = value((float)i / Length);
        return values;
    }

    /// <summary>The cycles gone by at every sample. A seamless take is tuned to end on a whole one.</summary>
    public double[] Cycles(float[] frequencies, float ratio = 1)
    {
        var total = frequencies.Sum(frequency => (double)frequency) * ratio / Recipe.Rate;
        var tuning = Seamless ? Math.Max(1, Math.Round(total)) / total : 1;
        var cycles = new double[Length];
        for (var i = 1; i < Length; i++)
            cycles[i] = cycles[i - 1] + frequencies[i - 1] * ratio * tuning / Recipe.Rate;
        return cycles;
    }

    public float Noise() => 2 * Random.NextSingle() - 1;

    /// <summary>Passes samples through something that remembers them. A seamless take goes round once first.</summary>
    public float[] Through(float[] samples, Func<float, int, float> step)
    {
        var result = new float[Length];
        for (var round = Seamless ? 2 : 1; round > 0; round--)
        for (var i = 0; i < Length; i++)
            result[i] = step(samples[i], i);
        return result;
    }
}
