using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>Makes one drawing out of others and of posed figures. What is added later lies on top.</summary>
public sealed class Collage
{
    private readonly List<PlacedDrawing> _pieces = [];

    public Collage Add(Drawing drawing, Vec2 at = default, float scale = 1, Colour? tint = null)
    {
        _pieces.Add(new(drawing, Affine.Of(at, 0, Vec2.All(scale)), tint ?? Colour.White));
        return this;
    }

    /// <summary>Adds the figure in its present pose.</summary>
    public Collage Add(Figure figure, Vec2 at = default, float scale = 1, bool mirrored = false)
    {
        var place = Affine.Of(at, 0, new(mirrored ? -scale : scale, scale));
        foreach (var piece in figure.Pieces)
            _pieces.Add(piece with { Matrix = place * piece.Matrix });
        return this;
    }

    /// <summary>What lies within the shape, with the shape's pivot and extent.</summary>
    public Drawing CutTo(Drawing shape, string name)
    {
        PlacedDrawing[] pieces = [.. _pieces];
        return new(name, () => Cut(pieces, shape));
    }

    /// <summary>
    /// What lies within the shape's extent, with the shape's pivot and extent: for a shape that fills its extent, the
    /// same as <see cref="CutTo"/>, and painted without the layers that a cut takes.
    /// </summary>
    public Drawing CropTo(Drawing shape, string name)
    {
        PlacedDrawing[] pieces = [.. _pieces];
        return new(name, () => Crop(pieces, shape));
    }

    private static VectorPicture Crop(PlacedDrawing[] pieces, Drawing shape)
    {
        var (min, max) = shape.Extent;
        var area = new SKRect(min.X, min.Y, max.X, max.Y);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(area, useRTree: true);
        canvas.ClipRect(area);
        foreach (var piece in pieces)
            piece.Paint(canvas);
        return new(recorder.EndRecording(), shape.Extent);
    }

    private static VectorPicture Cut(PlacedDrawing[] pieces, Drawing shape)
    {
        var (min, max) = shape.Extent;
        var area = new SKRect(min.X, min.Y, max.X, max.Y);
        using var recorder = new SKPictureRecorder();
        using var withinShape = new SKPaint { BlendMode = SKBlendMode.SrcIn };

        var canvas = recorder.BeginRecording(area, useRTree: true);
        canvas.SaveLayer(area, null);
        shape.Draw(canvas);
        canvas.SaveLayer(area, withinShape);
        foreach (var piece in pieces)
            piece.Paint(canvas);
        canvas.RestoreToCount(1);
        return new(recorder.EndRecording(), shape.Extent);
    }
}
