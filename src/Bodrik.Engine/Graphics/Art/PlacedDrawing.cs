using System.Numerics;
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>A drawing as one piece of a larger picture.</summary>
public readonly record struct PlacedDrawing(Drawing Drawing, Matrix3x2 Matrix, Colour Tint)
{
    public PlacedDrawing(Drawing drawing)
        : this(drawing, Matrix3x2.Identity, Colour.White) { }

    /// <summary>The upright box round the given pieces; empty at the origin when there are none.</summary>
    public static Rect BoundsOf(ReadOnlySpan<PlacedDrawing> pieces)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (drawing, matrix, _) in pieces)
        {
            var box = drawing.Bounds;
            if (box.Width == 0 && box.Height == 0)
                continue;
            var half = new Vector2(box.Width, box.Height) / 2;
            var centre = Vector2.Transform(new Vector2(box.X, box.Y) + half, matrix);
            var reach = Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
            (min, max) = (Vector2.Min(min, centre - reach), Vector2.Max(max, centre + reach));
        }
        return min.X > max.X ? default : new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    internal void Paint(SKCanvas canvas)
    {
        var matrix = new SKMatrix(Matrix.M11, Matrix.M21, Matrix.M31, Matrix.M12, Matrix.M22, Matrix.M32, 0, 0, 1);
        if (Tint == Colour.White)
        {
            canvas.DrawPicture(Drawing.Picture, matrix);
            return;
        }
        var tint = (SKColor)new SKColorF(Tint.R, Tint.G, Tint.B, Tint.A);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(Drawing.Picture, matrix, paint);
    }
}
