namespace Bodrik.Engine.Physics;

/// <summary>A straight piece of an outline. Its two ends may be the same point.</summary>
internal readonly record struct Segment(Vec2 From, Vec2 To)
{
    /// <summary>Positive for a point on the left, looking from the first end to the second.</summary>
    public float SideOf(Vec2 point) => Vec2.Cross(To - From, point - From);

    public bool IsWithin(float reach, Segment other)
    {
        if (SideOf(other.From) * SideOf(other.To) < 0 && other.SideOf(From) * other.SideOf(To) < 0)
            return true;

        var limit = reach * reach;
        return SquaredDistanceTo(other.From) <= limit
            || SquaredDistanceTo(other.To) <= limit
            || other.SquaredDistanceTo(From) <= limit
            || other.SquaredDistanceTo(To) <= limit;
    }

    /// <summary>How far a ray of unit direction travels until it is within a radius of this; infinity if never.</summary>
    public float DistanceAlong(Vec2 origin, Vec2 direction, float radius)
    {
        if (radius == 0)
            return Crossing(origin, direction);

        var along = (To - From).Normalized;
        var side = new Vec2(-along.Y, along.X) * radius;
        var flanks = MathF.Min(Crossing(origin + side, direction), Crossing(origin - side, direction));
        var ends = MathF.Min(Entry(From - origin, direction, radius), Entry(To - origin, direction, radius));
        return MathF.Min(flanks, ends);
    }

    private float SquaredDistanceTo(Vec2 point)
    {
        var span = To - From;
        var length = Vec2.Dot(span, span);
        var part = length == 0 ? 0 : Math.Clamp(Vec2.Dot(point - From, span) / length, 0, 1);
        var gap = point - From - span * part;
        return Vec2.Dot(gap, gap);
    }

    private float Crossing(Vec2 origin, Vec2 direction)
    {
        var slant = Vec2.Cross(direction, To - From);
        if (slant == 0)
            return float.PositiveInfinity;

        var distance = Vec2.Cross(From - origin, To - From) / slant;
        var part = Vec2.Cross(From - origin, direction) / slant;
        return distance >= 0 && part is >= 0 and <= 1 ? distance : float.PositiveInfinity;
    }

    private static float Entry(Vec2 toCentre, Vec2 direction, float radius)
    {
        var miss = Vec2.Cross(direction, toCentre);
        if (MathF.Abs(miss) > radius)
            return float.PositiveInfinity;

        var distance = Vec2.Dot(toCentre, direction) - MathF.Sqrt(radius * radius - miss * miss);
        return distance >= 0 ? distance : float.PositiveInfinity;
    }
}
