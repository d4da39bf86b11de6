/*
 * Turns SVG markup, or several placed drawings, into a recorded Skia picture and the box its
 * shapes fill. Read takes the baked picture if there is one, and otherwise Of builds a command
 * model, tightens its layers, measures it and records it. Measure replays the model's saves,
 * matrices and clips without painting, so its result matches what is drawn. Centred works on
 * pieces that are already in world units and so needs no conversion.
 */
using SkiaSharp;
using Svg.Model.Services;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>SVG markup turned into drawing commands in world units with y upward, and the extent of its shapes.</summary>
internal sealed record VectorPicture(SKPicture Picture, Rect Extent)
{
    // Mitred corners and smoothed edges reach a little past the measured shapes.
    private const float CullMargin = 0.25f;

    /// <summary>
    /// SVG's y runs downward, hence the minus: the pixel (200, 50) becomes (2, -0.5).
    /// </summary>
    private static readonly SKMatrix ToWorld = SKMatrix.CreateScale(
        1 / Drawing.PixelsPerUnit,
        -1 / Drawing.PixelsPerUnit
    );

    /// <summary>The drawing baked from this markup, or else converted now.</summary>
    public static VectorPicture Read(string svg) => BakedArt.Find(svg) ?? Of(svg);

    public static VectorPicture Of(string svg)
    {
        var skia = new SkiaModel(new SKSvgSettings());
        var model = SvgSceneRuntime.CreateModel(SvgService.FromSvg(svg)!, new SkiaSvgAssetLoader(skia));
        // Changes the model in place, so it must come before the model is drawn.
        if (model is not null)
            LayerBounds.Tighten(model, skia);
        // Markup that gives no model yields an empty picture and extent instead of an error.
        var extent = model is null ? SKRect.Empty : Measure(model, skia, ToWorld, clip: null);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Inflate(extent, CullMargin, CullMargin));
        // The same matrix that Measure was given; if the two differed, the extent would no longer
        // fit the picture.
        canvas.Concat(ToWorld);
        if (model is not null)
            skia.Draw(model, canvas, false);
        // Top is the smaller y whichever way the axis runs, so after the flip it is the lower
        // edge.
        return new VectorPicture(
            recorder.EndRecording(),
            new Rect((extent.Left, extent.Top), (extent.Right, extent.Bottom))
        );
    }

    /// <summary>
    /// Pieces that span (1, 0) to (3, 2) are moved by (-2, -1) and get the extent (-1, -1) to (1,
    /// 1). The box comes from each drawing's Bounds, so bounds stated in a file count here.
    /// </summary>
    public static VectorPicture Centred(PlacedDrawing[] pieces)
    {
        var bounds = PlacedDrawing.BoundsOf(pieces);
        var extent = Rect.Around(Vec2.Zero, bounds.Size);
        var (min, max) = extent.Grown(CullMargin);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(min.X, min.Y, max.X, max.Y));
        canvas.Translate(-bounds.Centre.X, -bounds.Centre.Y);
        foreach (var piece in pieces)
            piece.Paint(canvas);
        return new VectorPicture(recorder.EndRecording(), extent);
    }

    // A picture's own bounds include control points and the widest possible mitre, which would misplace whatever is
    // laid out by them.
    private static SKRect Measure(Model.SKPicture picture, SkiaModel skia, SKMatrix matrix, SKRect? clip)
    {
        var extent = SKRect.Empty;
        var saved = new Stack<(SKMatrix, SKRect?)>();
        foreach (var command in picture.Commands ?? [])
        {
            switch (command)
            {
                case Model.SaveCanvasCommand or Model.SaveLayerCanvasCommand:
                    // A restore brings back the clip as well as the matrix, so they are saved as a
                    // pair.
                    saved.Push((matrix, clip));
                    break;
                case Model.RestoreCanvasCommand:
                    (matrix, clip) = saved.Pop();
                    break;
                case Model.SetMatrixCanvasCommand set:
                    // The command holds only the change, which applies to points before the matrix
                    // so far, as on a canvas.
                    matrix = matrix.PreConcat(skia.ToSKMatrix(set.DeltaMatrix));
                    break;
                // Only the box of the clip shape counts, so the extent under a slanted or round
                // clip can be larger than what shows.
                case Model.ClipPathCanvasCommand { ClipPath: { } shape } when skia.ToSKPath(shape) is { } path:
                    clip = Within(clip, BoundsOf(path, matrix, strokeWidth: 0));
                    break;
                case Model.DrawPathCanvasCommand { Path: { } shape, Paint: { } paint }:
                    // Paint.Style decides: a fill ends at its path, while a stroke reaches half
                    // its width beyond.
                    var width = paint.Style == Model.SKPaintStyle.Fill ? 0 : paint.StrokeWidth;
                    extent = Join(extent, Within(clip, BoundsOf(skia.ToSKPath(shape), matrix, width)));
                    break;
                case Model.DrawPictureCanvasCommand { Picture: { } inner }:
                    // The matrix and clip are handed down, so the inner extent is already in world
                    // units and must not be mapped again.
                    extent = Join(extent, Measure(inner, skia, matrix, clip));
                    break;
            }
        }
        return extent;
    }

    /// <summary>
    /// Disposes the path, so the caller must not use it afterwards.
    /// </summary>
    private static SKRect BoundsOf(SKPath path, SKMatrix matrix, float strokeWidth)
    {
        using (path)
        {
            // Transformed before it is measured, since the box of a turned box would be larger
            // than that of the turned shape.
            path.Transform(matrix);
            // A stroke 10 pixels wide reaches 5 pixels, which is 0.05 units at the plain world
            // scale.
            var reach = matrix.MapRadius(strokeWidth / 2);
            return SKRect.Inflate(path.TightBounds, reach, reach);
        }
    }

    private static SKRect Within(SKRect? clip, SKRect rect) => clip is { } area ? SKRect.Intersect(area, rect) : rect;

    /// <summary>
    /// An empty rectangle counts as nothing; a union with it would draw the extent out to the
    /// origin.
    /// </summary>
    private static SKRect Join(SKRect a, SKRect b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : SKRect.Union(a, b);
}
