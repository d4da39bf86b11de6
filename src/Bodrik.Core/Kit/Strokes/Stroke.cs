namespace Bodrik.Core.Kit.Strokes;

/// <summary>When a drawn stroke stops bodies.</summary>
public enum Solidity
{
    /// <summary>Only ever seen, as a pen's line.</summary>
    Never,

    /// <summary>Once the finger lets go, so that a ball can wait on the stroke being drawn.</summary>
    OnRelease,

    /// <summary>Point by point, so that a vehicle can drive on while the finger is still drawing.</summary>
    AsItGrows,
}

/// <summary>One stroke of the finger: its points, which the visuals that show it share, and the collider it becomes.</summary>
public sealed class Stroke : Component
{
    private Func<Vec2, bool>? _soft;

    /// <summary>
    /// In the drawer's space and in drawing order. Change them only through <see cref="Add"/> and <see cref="Lead"/>.
    /// </summary>
    public required List<Vec2> Points { get; init; }

    /// <summary>What makes it solid, as wide as its line; none for a stroke that is only the finger's path.</summary>
    public StrokeCollider? Collider { get; init; }

    /// <summary>The latest point.</summary>
    public Vec2 End => Points[^1];

    /// <summary>Whether it has been made solid, after which each new point is solid too.</summary>
    public bool IsSolid { get; private set; }

    /// <summary>Adds a point, which a stroke that is solid already takes into its collider at once.</summary>
    public void Add(Vec2 point)
    {
        Points.Add(point);
        if (IsSolid)
            Solidify(_soft);
    }

    /// <summary>Leads the stroke in from a point, which takes the place of as many of its first points as it is told.</summary>
    public void Lead(Vec2 from, int replacing = 0)
    {
        Points.RemoveRange(0, replacing);
        Points.Insert(0, from);
        if (IsSolid)
            Solidify(_soft);
    }

    /// <summary>Makes every segment solid, but for the ends that lie where <paramref name="soft"/> says.</summary>
    public void Solidify(Func<Vec2, bool>? soft = null)
    {
        if (Collider is null)
            return;
        (IsSolid, _soft) = (true, soft ?? _soft);
        var kept = _soft is null ? Points : Points.SkipWhile(_soft).Reverse().SkipWhile(_soft);
        Collider.Points = [.. kept];
    }
}
