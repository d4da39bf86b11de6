namespace Bodrik.Engine.Geometry;

/// <summary>A critically damped spring: the quickest approach that does not swing.</summary>
public static class Spring
{
    private const float ShortestTime = 1e-4f;

    /// <summary>Where a point is after some seconds of being drawn to a target that it would near in about the smoothing time.</summary>
    public static Vec2 Step(Vec2 position, Vec2 target, ref Vec2 velocity, float smoothingTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothingTime, ShortestTime);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = position - target;
        var drift = (velocity + offset * stiffness) * seconds;
        velocity = (velocity - drift * stiffness) * decay;
        return target + (offset + drift) * decay;
    }
}
