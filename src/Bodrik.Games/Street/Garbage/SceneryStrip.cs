namespace Bodrik.Games.Street.Garbage;

/// <summary>
/// Keeps a strip of scenery in view as the camera moves on: its two tiles trail the camera by a share of its moves, and
/// leapfrog each other, so that the strip never ends.
/// </summary>
public sealed class SceneryStrip : Component
{
    /// <summary>Two copies of one tile.</summary>
    public required IReadOnlyList<SceneObject> Tiles { get; init; }
    public required float TileWidth { get; init; }

    /// <summary>How much of the camera's move the strip makes: 1 stays with it, 0 stays in the world.</summary>
    public required float Follow { get; init; }

    protected override void LateTick()
    {
        var view = Camera.Main.Object.Position.X;
        var origin = view * Follow;
        var first = origin + MathF.Floor((view - origin) / TileWidth + 0.5f) * TileWidth;
        var side = view < first ? -1 : 1;
        Tiles[0].Position = Tiles[0].Position with { X = first };
        Tiles[1].Position = Tiles[1].Position with { X = first + side * TileWidth };
    }
}
