namespace Bodrik.Games.Street.DrawingTheWay;

public enum Hour
{
    Day,
    Evening,
    Night,
}

/// <param name="Perch">What Tibbin sits on.</param>
/// <param name="Goal">Where Bodrik stands.</param>
/// <param name="Bends">Where a line from the perch to Bodrik must pass.</param>
/// <param name="Speed">Of Tibbin's jump.</param>
public sealed record Level(
    Hour Hour,
    PlacedProp Perch,
    Vec2 Goal,
    IReadOnlyList<PlacedProp> Props,
    IReadOnlyList<Vec2> Bends,
    float Speed = 4
)
{
    public Vec2 Edge => Perch.At + Perch.Prop.Edge;

    /// <summary>It begins well below the edge, so that a shaky start makes no kerb for him to stop at.</summary>
    public IReadOnlyList<Vec2> Way => [Edge + (0.2, -0.35), .. Bends, Goal + (-1, 0.5)];
}
