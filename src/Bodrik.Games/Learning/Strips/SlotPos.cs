namespace Bodrik.Games.Learning.Strips;

/// <summary>A place in the row of strips, and the strip lying in it.</summary>
public sealed class SlotPos(Vec2 pos, SplitMask? occupied)
{
    public Vec2 PosFixes { get; } = pos;
    public SplitMask? Occupied { get; set; } = occupied;

    public void Free() => Occupied = null;
}
