/*
 * Draws one piece of a composite through its matrix and tint, and finds the box round several
 * pieces so that they can be laid out together.
 */
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>A drawing as one piece of a larger picture.</summary>
public readonly record struct PlacedDrawing(Drawing Drawing, Affine Matrix, Colour Tint)
{
    public PlacedDrawing(Drawing drawing)
        : this(drawing, Affine.Identity, Colour.White) { }

    /// <summary>The upright box round the given pieces; empty at the origin when there are none.</summary>
    public static Rect BoundsOf(ReadOnlySpan<PlacedDrawing> pieces)
    {
        Rect? bounds = null;
        foreach (var (drawing, matrix, _) in pieces)
        {
            // A drawing of no size is passed over, since its box would stretch the result to a
            // bare point.
            if (drawing.Bounds.Size != Vec2.Zero)
                bounds = bounds?.Including(matrix.Apply(drawing.Bounds)) ?? matrix.Apply(drawing.Bounds);
        }
        return bounds ?? default;
    }

    internal void Paint(SKCanvas canvas)
    {
        var tint = (SKColor)new SKColorF(Tint.R, Tint.G, Tint.B, Tint.A);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        // White changes nothing, so it needs no layer. Any other tint multiplies the finished
        // piece as a whole, so overlapping shapes don't show through each other when it is
        // see-through.
        if (Tint == Colour.White)
            canvas.Save();
        else
            canvas.SaveLayer(paint);
        var (x, y, origin) = Matrix;
        canvas.Concat(new SKMatrix(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, 0, 0, 1));
        Drawing.Draw(canvas);
        canvas.Restore();
    }
}
