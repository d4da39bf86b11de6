using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>
/// Gives each see-through group the bounds of what it holds. Without them its layer is as large as the tile being
/// painted, so a tile of a drawing with many see-through parts blends as many tile-sized layers, most of them empty. Bounds
/// that hold everything the group draws change no pixel.
/// </summary>
internal static class LayerBounds
{
    // Keeps rounding from shaving the smoothed edge of what lies on the bounds.
    private const float Margin = 1;

    public static void Tighten(Model.SKPicture picture, SkiaModel skia)
    {
        if (picture.Commands is not { } commands)
            return;
        for (var index = 0; index < commands.Count; index++)
        {
            switch (commands[index])
            {
                case Model.SaveLayerCanvasCommand { Bounds: null } layer when IsPlain(layer.Paint, blendsOver: true):
                    if (Reach(commands, index + 1, skia) is { } reach)
                    {
                        reach.Inflate(Margin, Margin);
                        commands[index] = layer with
                        {
                            Bounds = Model.SKRect.Create(reach.Left, reach.Top, reach.Width, reach.Height),
                        };
                    }
                    break;
                case Model.DrawPictureCanvasCommand { Picture: { } inner }:
                    Tighten(inner, skia);
                    break;
            }
        }
    }

    /// <summary>
    /// What the commands from <paramref name="start"/> to the restore that closes their group can paint, in the space
    /// they begin in; null if some of it cannot be told.
    /// </summary>
    private static SKRect? Reach(IList<Model.CanvasCommand> commands, int start, SkiaModel skia)
    {
        var matrix = SKMatrix.Identity;
        var saved = new Stack<SKMatrix>();
        var reach = SKRect.Empty;
        for (var index = start; index < commands.Count; index++)
        {
            switch (commands[index])
            {
                case Model.SaveCanvasCommand:
                    saved.Push(matrix);
                    break;
                // A layer inside may blend in any way, since with nothing of its own to show it can only take away.
                case Model.SaveLayerCanvasCommand inner when IsPlain(inner.Paint, blendsOver: false):
                    saved.Push(matrix);
                    break;
                case Model.RestoreCanvasCommand:
                    if (!saved.TryPop(out matrix))
                        return reach;
                    break;
                case Model.SetMatrixCanvasCommand set:
                    matrix = matrix.PreConcat(skia.ToSKMatrix(set.DeltaMatrix));
                    break;
                case Model.ClipPathCanvasCommand or Model.ClipRectCanvasCommand:
                    break;
                case Model.DrawPathCanvasCommand { Path: { } shape, Paint: { } paint } when IsPlain(paint, false):
                    if (ReachOf(skia.ToSKPath(shape), paint) is not { } drawn)
                        return null;
                    reach = Join(reach, matrix.MapRect(drawn));
                    break;
                case Model.DrawPictureCanvasCommand { Picture: { } picture }:
                    if (Reach(picture.Commands ?? [], 0, skia) is not { } pictured)
                        return null;
                    reach = Join(reach, matrix.MapRect(pictured));
                    break;
                default:
                    return null;
            }
        }
        return reach;
    }

    /// <summary>What a path can cover, its stroke's mitres and square caps included.</summary>
    private static SKRect? ReachOf(SKPath? path, Model.SKPaint paint)
    {
        if (path is null)
            return null;
        using (path)
        {
            var bounds = path.Bounds;
            if (paint.Style == Model.SKPaintStyle.Fill)
                return bounds;
            if (paint.StrokeWidth <= 0 || paint.IsStrokeNonScaling)
                return null;
            var reach = paint.StrokeWidth / 2 * MathF.Max(MathF.Max(paint.StrokeMiter, 1), MathF.Sqrt(2));
            bounds.Inflate(reach, reach);
            return bounds;
        }
    }

    // A filter may paint where nothing was drawn, and another blend may darken what lies outside the bounds.
    private static bool IsPlain(Model.SKPaint? paint, bool blendsOver) =>
        paint is null
        || paint.ImageFilter is null
            && paint.ColorFilter is null
            && (!blendsOver || paint.Shader is null && paint.BlendMode == Model.SKBlendMode.SrcOver);

    private static SKRect Join(SKRect a, SKRect b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : SKRect.Union(a, b);
}
