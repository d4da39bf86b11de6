namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>One stroke of the finger. It becomes solid when she lets go.</summary>
public sealed class Line : Component
{
    /// <summary>Shared with the visuals that show it.</summary>
    public required List<Vec2> Points { get; init; }
    public required StrokeCollider Collider { get; init; }

    public void SetPoint(Vec2 point) => Points.Add(point);

    /// <summary>Makes it solid, but for an end that is <paramref name="inTheWay"/>.</summary>
    public void ActivateLine(Func<Vec2, bool> inTheWay) =>
        Collider.Points = [.. Points.SkipWhile(inTheWay).Reverse().SkipWhile(inTheWay)];
}
