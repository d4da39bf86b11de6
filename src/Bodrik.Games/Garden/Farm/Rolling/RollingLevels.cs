namespace Bodrik.Games.Garden.Farm.Rolling;

/// <summary>The lengths of earth terrace, each a drawing of its own.</summary>
public enum TerraceSize
{
    Short,
    Middle,
    Long,
}

/// <summary>A terrace of earth on the board, by its middle.</summary>
public readonly record struct Terrace(TerraceSize Size, Vec2 At);

/// <param name="Terraces">What stands between the orange and the basket.</param>
/// <param name="Solution">A stroke that rolls the orange into the basket, well within the ink.</param>
public sealed record RollingLevel(IReadOnlyList<Terrace> Terraces, IReadOnlyList<Vec2> Solution);

/// <summary>Five boards of terraces, all with the orange at the top left and the basket on its shelf at the right.</summary>
public static class RollingLevels
{
    public static Vec2 Spawn { get; } = (-3.3, 2.0);
    public static Vec2 Basket { get; } = (3.3, -0.1);

    public static IReadOnlyList<RollingLevel> All { get; } =
    [
        // Nothing in the way: one slope does it.
        new([new(TerraceSize.Middle, (-1.4, -1.6))], [(-3.9, 1.4), (2.4, 0.1)]),
        // A terrace to roll over on the way.
        new([new(TerraceSize.Long, (-0.6, -0.4))], [(-3.9, 1.4), (-1.6, 0.5), (2.4, 0.1)]),
        // A lump overhead: the slope must pass beneath it.
        new(
            [new(TerraceSize.Short, (-0.4, 1.55)), new(TerraceSize.Middle, (-2.2, -1.5))],
            [(-3.9, 1.4), (-1.4, 0.45), (2.4, 0.1)]
        ),
        // Two steps down.
        new(
            [new(TerraceSize.Middle, (-2.4, 0.3)), new(TerraceSize.Short, (0.6, -1.2))],
            [(-3.9, 1.5), (-1.0, 0.7), (2.4, 0.1)]
        ),
        // A gap to bridge between two terraces.
        new(
            [new(TerraceSize.Long, (-2.6, -0.9)), new(TerraceSize.Short, (1.0, -1.8))],
            [(-3.9, 1.4), (-0.6, 0.55), (2.4, 0.1)]
        ),
    ];
}
