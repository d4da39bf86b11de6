using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>What the rules need to know of the level in play.</summary>
public sealed class DrawingLevel : Component
{
    public required Vec2 StartLevelPos { get; init; }
    public required Vec2 EndLevelPos { get; init; }

    /// <summary>Tibbin's speed as he jumps off to the right.</summary>
    public required float InitialForce { get; init; }

    /// <summary>A line that solves the level, in two points or more.</summary>
    public required IReadOnlyList<Vec2> TutorialPoints { get; init; }
    public required StrokeDrawer Strokes { get; init; }
}
