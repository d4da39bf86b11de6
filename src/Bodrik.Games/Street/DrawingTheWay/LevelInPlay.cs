using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>What the rules need to know of the level in play.</summary>
public sealed class LevelInPlay : Component
{
    /// <summary>Where Tibbin waits on his perch.</summary>
    public required Vec2 Seat { get; init; }

    /// <summary>Where Bodrik stands to catch him.</summary>
    public required Vec2 Goal { get; init; }

    /// <summary>Tibbin's speed as he jumps off to the right.</summary>
    public required float JumpSpeed { get; init; }

    /// <summary>A line that solves the level, in two points or more.</summary>
    public required IReadOnlyList<Vec2> Way { get; init; }
    public required StrokeDrawer Drawer { get; init; }
}
