namespace Bodrik.Games.Street.Traffic;

/// <summary>The buildings a block may hold. Each shows a sign that a child knows from the city.</summary>
public enum Building
{
    Bakery,
    FireStation,
    School,
    Hospital,
    Police,
    Garage,
    Park,
}

/// <summary>A block of the grid, which may take in the cell to its right or the one above.</summary>
public sealed record Block(int Column, int Row, Building Building, bool Wide = false, bool Tall = false)
{
    private const float Pitch = 2;
    private const float RowPitch = 2.2f;
    private const float Lift = -0.3f;
    private const float HalfWidth = 0.55f;
    private const float HalfHeight = 0.65f;

    /// <summary>How far in from its block's corner a light stands.</summary>
    public const float Inset = 0.15f;

    /// <summary>The width of a street, from kerb to kerb.</summary>
    public const float Street = Pitch - 2 * HalfWidth;

    public Rect Area
    {
        get
        {
            var first = Cell(Column, Row);
            var last = Cell(Column + (Wide ? 1 : 0), Row + (Tall ? 1 : 0));
            return new(first - new Vec2(HalfWidth, HalfHeight), last + new Vec2(HalfWidth, HalfHeight));
        }
    }

    public bool IsSingle => !Wide && !Tall;

    /// <summary>The middle of a cell of the grid of five columns and three rows.</summary>
    public static Vec2 Cell(int column, int row) => new((column - 2) * Pitch, (row - 1) * RowPitch + Lift);
}

/// <summary>A zebra crossing from a light on one block to a light on the next, across a street.</summary>
public sealed record Crossing(Vec2 Near, Vec2 Far)
{
    /// <summary>Whether it runs up and down, across a street that runs from side to side.</summary>
    public bool IsUpright => MathF.Abs(Far.X - Near.X) < 0.01f;

    public Vec2 Middle => Vec2.Lerp(Near, Far, 0.5f);
}

/// <summary>One end of a crossing: the light there.</summary>
public readonly record struct LightAt(int Crossing, bool Far);

/// <summary>Where cars come into the map, and the way they face: 0 drives up, 90 to the left.</summary>
public sealed record Spawner(Vec2 At, float Heading);

/// <summary>A map: its blocks, the crossings between them, where the officer starts, his goal, and where cars come.</summary>
public sealed record TrafficLevel(
    IReadOnlyList<Block> Blocks,
    IReadOnlyList<Crossing> Crossings,
    LightAt Start,
    LightAt Goal,
    IReadOnlyList<Spawner> Spawners
)
{
    public Vec2 PlaceOf(LightAt light) => light.Far ? Crossings[light.Crossing].Far : Crossings[light.Crossing].Near;

    /// <summary>The block that holds a point, if any.</summary>
    public Block? BlockAt(Vec2 point) => Blocks.FirstOrDefault(block => block.Area.Contains(point));
}
