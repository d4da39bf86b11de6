namespace Bodrik.Engine.Graphics;

/// <summary>Drawings on a grid under one tint. Cell (0, 0) is centred on the object, and rows count upward.</summary>
public sealed class TileGrid : Visual
{
    // Neighbours overlap by a hair, or the background would shine through their smoothed edges.
    private const float Overlap = 1.02f;

    private readonly Dictionary<(int Column, int Row), (Drawing Drawing, Affine Pose)> _cells = [];

    public Vec2 CellSize { get; init; } = Vec2.One;

    public override Rect LocalBounds
    {
        get
        {
            Rect? all = null;
            foreach (var (drawing, pose) in _cells.Values)
                all = all?.Including(pose.Apply(drawing.Bounds)) ?? pose.Apply(drawing.Bounds);
            return all ?? default;
        }
    }

    internal override IEnumerable<Drawing> Drawings => _cells.Values.Select(cell => cell.Drawing);

    /// <summary>Puts a drawing on a cell, turned counter-clockwise, or empties the cell.</summary>
    public void Set(int column, int row, Drawing? drawing, float degrees = 0)
    {
        if (drawing is null)
            _cells.Remove((column, row));
        else
            _cells[(column, row)] = (drawing, Affine.Of(new Vec2(column, row) * CellSize, degrees, Vec2.All(Overlap)));
    }

    internal override void Paint(Painter painter)
    {
        foreach (var (drawing, pose) in _cells.Values)
            painter.Draw(drawing, Object.ToWorld * pose, Tint);
    }
}
