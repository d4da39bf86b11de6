namespace Bodrik.Workshop.Audio.Effects;

internal enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays steady however fast it is swept.</summary>
internal sealed class Filter(Pass pass)
{
    /// <summary>The sharpness at which a filter does not ring at all.</summary>
    public const float Flat = 0.707f;

    private float _band;
    private float _low;

    public float Step(float sample, float frequency, float sharpness = Flat)
    {
        var g = MathF.Tan(MathF.PI * Math.Min(frequency / Recipe.Rate, 0.45f));
        var band = (_band + g * (sample - _low)) / (1 + g * (g + 1 / sharpness));
        var low = _low + g * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band,
            _ => sample - band / sharpness - low,
        };
    }
}
