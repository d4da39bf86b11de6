namespace Bodrik.Engine.Graphics;

/// <summary>A factor over a particle's life: it eases from its birth to 1, stays, and eases to its death.</summary>
/// <param name="Rise">The part of the life that the first easing takes.</param>
/// <param name="Fall">The part of the life that the last easing takes.</param>
public readonly record struct LifeCurve(float Birth, float Death, float Rise = 0.2f, float Fall = 0.4f)
{
    public static LifeCurve Steady => new(1, 1);
    public static LifeCurve Fade => new(1, 0);
    public static LifeCurve InAndOut => new(0, 0);
    public static LifeCurve Swell => new(0.3f, 1, Rise: 1, Fall: 0);

    /// <summary>The factor at an age from 0 to 1.</summary>
    public float At(float age)
    {
        if (age < Rise)
            return float.Lerp(1, Birth, float.Pow(1 - age / Rise, 2));
        return float.Lerp(1, Death, float.Pow(Scalar.Progress(1 - Fall, 1, age), 2));
    }
}
