namespace Bodrik.Engine.Graphics;

public sealed partial class Sprite
{
    // Keeps the round ends of a bar or board whole.
    private const float UsualBorder = 0.45f;

    // A drawing's smoothed edge reaches a little past its bounds.
    private const float Fringe = 0.05f;

    private Vec2? _size;

    /// <summary>In the object's units; at first the drawing's own. Setting it stretches the middle and keeps the border.</summary>
    public Vec2 Size
    {
        get => _size ?? Drawing?.Bounds.Size ?? Vec2.Zero;
        set => _size = value;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    /// <summary>How far in from each edge a resized drawing stays unstretched; by default nearly half its shorter side.</summary>
    public Vec2? Border { get; set; }

    /// <summary>Repeats the drawing to fill <see cref="Size"/>. Art that runs a little past its bounds joins without a seam.</summary>
    public bool Tiled { get; set; }

    private Rect Frame
    {
        get
        {
            var own = Drawing?.Bounds ?? default;
            if (_size is not { } size || !own.HasArea)
                return own;
            var stretch = new Vec2(MathF.Max(size.X, 0) / own.Width, MathF.Max(size.Y, 0) / own.Height);
            return new(own.Min * stretch, own.Max * stretch);
        }
    }

    private void PaintWhole(Painter painter, Drawing drawing, Affine toWorld)
    {
        if (_size is null || !drawing.Bounds.HasArea)
            painter.Draw(drawing, toWorld, Tint);
        else if (Tiled)
            PaintTiled(painter, drawing, toWorld);
        else
            PaintSliced(painter, drawing, toWorld);
    }

    private void PaintTiled(Painter painter, Drawing drawing, Affine toWorld)
    {
        var (own, frame) = (drawing.Bounds, Frame);
        for (var y = frame.Min.Y; y < frame.Max.Y; y += own.Height)
        for (var x = frame.Min.X; x < frame.Max.X; x += own.Width)
        {
            var into = new Rect(new(x, y), new Vec2(x, y) + own.Size).Within(frame);
            painter.DrawPart(drawing, new(own.Min, own.Min + into.Size), into, toWorld, Tint);
        }
    }

    private void PaintSliced(Painter painter, Drawing drawing, Affine toWorld)
    {
        var (own, frame) = (drawing.Bounds, Frame);
        var border = Border ?? Vec2.All(UsualBorder * MathF.Min(own.Width, own.Height));
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            painter.DrawPart(
                drawing,
                Slice(own, border, column, row),
                Slice(frame, border, column, row),
                toWorld,
                Tint
            );
    }

    private static Rect Slice(Rect whole, Vec2 border, int column, int row)
    {
        static float Cut(float from, float to, float border, int index) =>
            index switch
            {
                0 => from - Fringe,
                1 => MathF.Min(from + border, (from + to) / 2),
                2 => MathF.Max(to - border, (from + to) / 2),
                _ => to + Fringe,
            };

        Vec2 Corner(int x, int y) =>
            new(Cut(whole.Min.X, whole.Max.X, border.X, x), Cut(whole.Min.Y, whole.Max.Y, border.Y, y));

        return new(Corner(column, row), Corner(column + 1, row + 1));
    }
}
