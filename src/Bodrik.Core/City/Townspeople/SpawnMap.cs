namespace Bodrik.Core.City.Townspeople;

/// <summary>The spots where townspeople may stand, in the space of its object.</summary>
public sealed class SpawnMap : Component
{
    private const float HalfHeight = 4.5f;

    // Side by side she needs a little more than her width; one above another, her height and her balloon's.
    private static readonly Vec2 Elbowroom = (1.15, 2.3);

    public required IReadOnlyList<Vec2> SpawnPoints { get; init; }

    public Vec2 GetClosestPoint(Vec2 point) => SpawnPoints.MinBy(spot => Vec2.Distance(spot, point));

    /// <summary>A spot in view and away from those taken; else one away from them elsewhere; else any in view.</summary>
    public Vec2 DrawSpot(IReadOnlyList<Vec2> taken)
    {
        var free = SpawnPoints.Where(spot => !taken.Any(other => TooClose(spot, other))).ToList();
        var (left, right) = (Object.ToLocal(Camera.Main.View.Min).X, Object.ToLocal(Camera.Main.View.Max).X);
        var seen = free.Where(spot => spot.X > left + Elbowroom.X / 2 && spot.X < right - Elbowroom.X / 2).ToList();
        return seen.Count > 0 ? Dice.Pick(seen)
            : free.Count > 0 ? Dice.Pick(free)
            : GetLocalPosWithinCamBounds();
    }

    /// <summary>Whether two people there would stand over one another.</summary>
    public static bool TooClose(Vec2 one, Vec2 other) =>
        MathF.Abs(one.X - other.X) < Elbowroom.X && MathF.Abs(one.Y - other.Y) < Elbowroom.Y;

    private Vec2 GetLocalPosWithinCamBounds()
    {
        var view = Camera.Main.View;
        var y = Dice.Range(-HalfHeight, HalfHeight);
        return GetClosestPoint(new(Dice.Range(Object.ToLocal(view.Min).X, Object.ToLocal(view.Max).X), y));
    }
}
