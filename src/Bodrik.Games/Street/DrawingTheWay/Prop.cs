/*
 * Holds the catalogue of solid shapes that levels are built from, each a drawing paired with its
 * outline. At joins one to a position in a PlacedProp, so the shared outline itself stays relative
 * to the drawing. Edge looks for points at a height of exactly 0, so a prop to jump from needs its
 * top there; the balloon has no such point.
 */
namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>A solid piece of a level: a drawing, and the outline that Tibbin meets, round the drawing's origin.</summary>
public sealed record Prop(string File, string Id, IReadOnlyList<Vec2> Outline)
{
    private const string Roofs = "drawway/roofs";
    private const string Trees = "drawway/trees";

    public static Prop YellowVilla { get; } =
        new(Roofs, "villa_yellow", Mirrored((1.38, 0), (1.4, -0.2), (1.64, -1.05), (1.37, -1.2), (1.37, -8)));
    /// <summary>
    /// Shares YellowVilla's outline, and must stay below it because static initialisers run in
    /// textual order.
    /// </summary>
    public static Prop PinkVilla { get; } = YellowVilla with { Id = "villa_pink" };
    public static Prop CoralFlats { get; } =
        new(Roofs, "flats_coral", Mirrored((1.05, 0), (1.05, -0.28), (0.94, -0.3), (0.94, -8)));
    public static Prop VioletFlats { get; } = CoralFlats with { Id = "flats_violet" };
    public static Prop Cottage { get; } =
        new(Roofs, "cottage", Mirrored((0.05, 0), (1.7, -0.88), (1.6, -1.15), (1.37, -1.2), (1.37, -8)));
    public static Prop Tower { get; } =
        new(Roofs, "tower", Mirrored((0.15, 0), (0.48, -0.17), (0.68, -0.48), (0.82, -0.8), (0.68, -1), (0.68, -8)));
    public static Prop Balloon { get; } =
        new(Roofs, "balloon", Mirrored((0.2, 0.85), (0.62, 0.6), (0.86, 0.1), (0.7, -0.5), (0.26, -1), (0.2, -1.56)));
    public static Prop Plank { get; } = new(Roofs, "plank", Mirrored((1.2, 0), (1.2, -0.26)));

    public static Prop AppleTree { get; } =
        new(Trees, "top_apple", Mirrored((0.2, 0), (0.85, -0.35), (1.3, -1.1), (0.9, -1.85), (0.26, -2), (0.3, -8)));
    public static Prop BlossomTree { get; } = AppleTree with { Id = "top_blossom" };
    public static Prop GoldenTree { get; } = AppleTree with { Id = "top_gold" };
    /// <summary>
    /// Not mirrored, as its left side rises to 2 while its top ends at the right in (1.3, 0), its
    /// Edge.
    /// </summary>
    public static Prop AppleBough { get; } =
        new(Trees, "perch_apple", [(-1.45, 2), (-1.4, 0), (1.3, 0), (1.3, -0.24), (-1.35, -0.6), (-1.2, -8), (-2, -8)]);
    public static Prop BlossomBough { get; } = AppleBough with { Id = "perch_blossom" };

    /// <summary>The right end of its top, off which Tibbin jumps.</summary>
    public Vec2 Edge => Outline.Where(point => point.Y == 0).MaxBy(point => point.X);

    public PlacedProp At(double x, double y) => new(this, (x, y));

    /// <summary>
    /// Goes down the right side and back up the left, so the points run round the shape in order:
    /// Plank's (1.2, 0), (1.2, -0.26) gains (-1.2, -0.26), (-1.2, 0).
    /// </summary>
    private static Vec2[] Mirrored(params Vec2[] rightSide) =>
        [.. rightSide, .. rightSide.Reverse().Select(point => point with { X = -point.X })];
}

public readonly record struct PlacedProp(Prop Prop, Vec2 At);
