namespace Bodrik.Core.City.Townspeople;

/// <summary>The spots where townspeople may stand, in the space of its object.</summary>
public sealed class SpawnMap : Component
{
    private const float HalfHeight = 4.5f;
    private const float Elbowroom = 1.15f;
    private const int Redraws = 80;

    public required IReadOnlyList<Vec2> SpawnPoints { get; init; }

    public Vec2 GetClosestPoint(Vec2 point) => SpawnPoints.MinBy(spot => Vec2.Distance(spot, point));

    /// <summary>A spot near the view and, if one can be found, away from those taken.</summary>
    public Vec2 DrawSpot(IReadOnlyList<Vec2> taken)
    {
        var spot = GetLocalPosWithinCamBounds();
        for (var i = 0; i < Redraws && taken.Any(other => Vec2.Distance(other, spot) < Elbowroom); i++)
            spot = GetLocalPosWithinCamBounds();
        return spot;
    }

    private Vec2 GetLocalPosWithinCamBounds()
    {
        var view = Camera.Main.View;
        var y = Dice.Range(-HalfHeight, HalfHeight);
        return GetClosestPoint(new(Dice.Range(Object.ToLocal(view.Min).X, Object.ToLocal(view.Max).X), y));
    }
}
