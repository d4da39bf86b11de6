using static Bodrik.Tweening.CurveType;

namespace Bodrik.Tweening;

/// <summary>The easing curves.</summary>
public static class Curves
{
    private const int CurvesPerFamily = 3;
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The curve's weight at a progress. Outside 0 to 1 it holds its exact end values.</summary>
    public static float Evaluate(this CurveType curve, float progress)
    {
        if (progress <= 0)
            return 0;
        if (progress >= 1)
            return curve is SoftLoop or BoomerangLoop ? 0 : 1;

        return curve switch
        {
            Linear => progress,
            Jump => progress < 0.5f ? 0 : 1,
            SoftLoop => (1 - MathF.Cos(MathF.Tau * progress)) / 2,
            BoomerangLoop => MathF.Sin(MathF.Tau * progress),
            _ => Ease(curve, progress),
        };
    }

    // OUT is IN turned about the middle, and IN_OUT is one after the other.
    private static float Ease(CurveType curve, float t)
    {
        var placeInFamily = (curve - InQuad) % CurvesPerFamily;
        var family = curve - placeInFamily;
        return placeInFamily switch
        {
            0 => EaseIn(family, t),
            1 => 1 - EaseIn(family, 1 - t),
            _ when t < 0.5f => EaseIn(family, 2 * t) / 2,
            _ => 1 - EaseIn(family, 2 - 2 * t) / 2,
        };
    }

    private static float EaseIn(CurveType family, float t) =>
        family switch
        {
            InQuad => t * t,
            InCubic => t * t * t,
            InQuart => MathF.Pow(t, 4),
            InQuint => MathF.Pow(t, 5),
            InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            InExpo => Swell(t),
            InCirc => 1 - MathF.Sqrt(1 - t * t),
            InElastic => Swell(t) * MathF.Cos((1 - t) * MathF.Tau / ElasticPeriod),
            InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            InBounce => Bounces(1 - t),
            _ => throw new ArgumentOutOfRangeException(nameof(family)),
        };

    /// <summary>Doubles ten times on its way from exactly 0 to exactly 1.</summary>
    private static float Swell(float t) => (MathF.Pow(2, 10 * t) - 1) / 1023;

    /// <summary>The height of a ball dropped from 1, whose three rebounds each last half as long as the last.</summary>
    private static float Bounces(float t)
    {
        // The drop is half an arc of length 2, and the rebounds are arcs of 1, 1/2 and 1/4.
        var time = t * 2.75f + 1;
        var arc = 2f;
        while (time > arc && arc > 0.25f)
        {
            time -= arc;
            arc /= 2;
        }
        return time * (arc - time);
    }
}
