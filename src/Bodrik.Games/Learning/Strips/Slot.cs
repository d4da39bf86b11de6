namespace Bodrik.Games.Learning.Strips;

/// <summary>A place in the row of strips, and the strip lying in it.</summary>
public sealed class Slot(Vec2 position, Strip? strip)
{
    public Vec2 Position { get; } = position;
    public Strip? Strip { get; set; } = strip;
}
