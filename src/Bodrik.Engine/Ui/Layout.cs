namespace Bodrik.Engine.Ui;

/// <summary>Keeps its object's active children on equal cells, in reading order. Each child sits on its cell's centre.</summary>
public abstract class Layout : Component
{
    private protected Layout() { }

    public required Vec2 Cell { get; set; }

    /// <summary>Between neighbouring cells.</summary>
    public Vec2 Gap { get; set; }

    /// <summary>The point of the whole block that lies on the object: (0, 1) is its top left corner.</summary>
    public Vec2 Anchor { get; set; } = Vec2.All(0.5f);

    /// <summary>What the cells cover, in the object's space.</summary>
    public Rect Bounds
    {
        get
        {
            var count = 0;
            foreach (var child in Object.ChildList)
                count += child.Active ? 1 : 0;
            if (count == 0)
                return default;

            var columns = Math.Min(RowLength, count);
            var size = new Vec2(columns, (count + columns - 1) / columns) * (Cell + Gap) - Gap;
            return new(-size * Anchor, size * (Vec2.One - Anchor));
        }
    }

    private protected abstract int RowLength { get; }

    /// <summary>Happens by itself at the end of every frame; call it to read the new positions sooner.</summary>
    public void Arrange()
    {
        var block = Bounds;
        var first = new Vec2(block.Min.X + Cell.X / 2, block.Max.Y - Cell.Y / 2);
        var index = 0;
        foreach (var child in Object.ChildList)
        {
            if (!child.Active)
                continue;
            var (row, column) = Math.DivRem(index++, RowLength);
            child.LocalPosition = first + new Vec2(column, -row) * (Cell + Gap);
        }
    }

    protected override void OnEnabled() => Arrange();

    protected internal override void LateTick() => Arrange();
}

/// <summary>Lays children out in rows, from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set; }

    private protected override int RowLength => Math.Max(Columns, 1);
}

/// <summary>Lays children out from left to right, or from the top down.</summary>
public sealed class ListLayout : Layout
{
    public bool Vertical { get; init; }

    private protected override int RowLength => Vertical ? 1 : int.MaxValue;
}
