namespace Bodrik.Engine.Physics;

/// <summary>
/// The one form that every collider and query takes: a path of points thickened by a radius, and filled if it is
/// closed. A circle is a path of one point. Its tests are exact for concave and self-crossing outlines alike.
/// </summary>
internal readonly ref struct Shape(ReadOnlySpan<Vec2> points, float radius, bool filled)
{
    public ReadOnlySpan<Vec2> Points { get; } = points;
    public float Radius { get; } = radius;
    public bool Filled { get; } = filled;

    private int SegmentCount => Filled || Points.Length == 1 ? Points.Length : Points.Length - 1;

    /// <summary>A rectangle whose four corners are written into the room given.</summary>
    public static Shape Box(Vec2 size, Affine pose, Span<Vec2> corners)
    {
        var (x, y) = size / 2;
        corners[0] = pose.Apply(new Vec2(-x, -y));
        corners[1] = pose.Apply(new Vec2(x, -y));
        corners[2] = pose.Apply(new Vec2(x, y));
        corners[3] = pose.Apply(new Vec2(-x, y));
        return new(corners, 0, filled: true);
    }

    public Rect Measure()
    {
        var bounds = new Rect(Points[0], Points[0]);
        foreach (var point in Points)
            bounds = bounds.Including(point);
        return bounds.Grown(Radius);
    }

    public bool Contains(Vec2 point) => Overlaps(new Shape(new ReadOnlySpan<Vec2>(in point), 0, false));

    /// <summary>Whether the two share any point; touching counts.</summary>
    public bool Overlaps(Shape other)
    {
        // Unless their outlines meet, one lies wholly inside or wholly outside the other, so any point will tell.
        if (Encloses(other.Points[0]) || other.Encloses(Points[0]))
            return true;

        var reach = Radius + other.Radius;
        for (var i = 0; i < SegmentCount; i++)
        {
            var segment = SegmentAt(i);
            for (var j = 0; j < other.SegmentCount; j++)
            {
                if (segment.IsWithin(reach, other.SegmentAt(j)))
                    return true;
            }
        }
        return false;
    }

    /// <summary>How far a ray that starts outside travels before it meets the shape; infinity if it never does.</summary>
    public float DistanceAlong(Vec2 origin, Vec2 direction)
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < SegmentCount; i++)
            nearest = MathF.Min(nearest, SegmentAt(i).DistanceAlong(origin, direction, Radius));
        return nearest;
    }

    private Segment SegmentAt(int index) => new(Points[index], Points[(index + 1) % Points.Length]);

    private bool Encloses(Vec2 point)
    {
        if (!Filled)
            return false;

        var winding = 0;
        for (var i = 0; i < SegmentCount; i++)
        {
            var edge = SegmentAt(i);
            if (edge.From.Y <= point.Y && edge.To.Y > point.Y && edge.SideOf(point) > 0)
                winding++;
            else if (edge.From.Y > point.Y && edge.To.Y <= point.Y && edge.SideOf(point) < 0)
                winding--;
        }
        return winding != 0;
    }
}
