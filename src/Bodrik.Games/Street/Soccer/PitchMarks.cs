namespace Bodrik.Games.Street.Soccer;

/// <summary>The places on the pitch that matter once a kick is decided.</summary>
public sealed record PitchMarks
{
    /// <summary>A goal beyond either x is in a corner, where the side netting stops it.</summary>
    public required (float Left, float Right) Corners { get; init; }

    /// <summary>Where the parts of the net meet, from left to right.</summary>
    public required IReadOnlyList<float> NetSeams { get; init; }

    /// <summary>The y at which a saved ball comes to rest.</summary>
    public required float RestAtKeeper { get; init; }
    public required float RestInCorner { get; init; }
    public required float RestInNet { get; init; }

    /// <summary>Where the right post sends the ball; the left one mirrors it.</summary>
    public required Vec2 Rebound { get; init; }

    /// <summary>Where a ball that went wide on the right comes to rest; the left mirrors it.</summary>
    public required Vec2 RestOutside { get; init; }

    public bool IsCorner(float x) => x < Corners.Left || x > Corners.Right;

    /// <summary>Counted from 1 at the left.</summary>
    public int PartOfNet(float x) => 1 + NetSeams.Count(seam => seam <= x);

    public Vec2 ReboundFrom(float x) => OnSideOf(x, Rebound);

    public Vec2 RestOutsideFrom(float x) => OnSideOf(x, RestOutside);

    private static Vec2 OnSideOf(float x, Vec2 right) => x > 0 ? right : right with { X = -right.X };
}
