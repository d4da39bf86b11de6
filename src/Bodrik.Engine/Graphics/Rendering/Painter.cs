using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>What visuals paint with. It takes world terms, and allocates nothing.</summary>
internal sealed partial class Painter(RasterCache rasters) : IDisposable
{
    private readonly SKPaint _paint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private readonly SKPathBuilder _path = new();
    private SKCanvas _canvas = null!;
    private PaintRecord? _record;
    private PaintRecord? _lastRecord;
    private Cover? _cover;
    private int _entry;
    private object? _owner;
    private bool _mayCover;

    private Affine _toPixels;
    private Rect _visible;

    // While notes are taken, what is painted inside a clip is noted only where the clip lets it show, and as drawn in it.
    private Clip _clip = Clip.None;

    /// <summary>Told, before a tile is drawn on a canvas, whether it is drawn turned.</summary>
    public Action<bool>? Drawing { get; init; }

    /// <summary>Tiles drawn since this was last set.</summary>
    public int TilesDrawn { get; set; }

    /// <summary>Pixels covered by those tiles, counted as often as they are drawn over.</summary>
    public long PixelsDrawn { get; set; }

    /// <summary>How what is painted next meets what is there.</summary>
    public SKBlendMode BlendMode { get; set; } = SKBlendMode.SrcOver;

    /// <summary>
    /// Whether the drawings painted next are painted many at a time, as particles are, so that they lie in sheets even
    /// without a graphics device, which then draws them at once.
    /// </summary>
    public bool InMany { get; set; }

    /// <summary>Applied to the drawings painted next.</summary>
    public SKColorFilter? Filter
    {
        get;
        set
        {
            if (field != value)
                _paint.ColorFilter = field = value;
        }
    }

    /// <summary>Turns to a canvas, of which only the pixels in <paramref name="visible"/> matter.</summary>
    /// <param name="cover">What the frame will paint over, which need not be painted; or nothing to leave out.</param>
    public void Aim(SKCanvas canvas, Affine worldToPixels, Rect visible, Cover? cover) =>
        (_canvas, _record, _toPixels, _visible, _cover) = (canvas, null, worldToPixels, visible, cover);

    /// <summary>Notes what would be painted, instead of painting it.</summary>
    /// <param name="cover">Where it notes what opaque pixels the frame paints.</param>
    public void Record(PaintRecord record, Affine worldToPixels, Rect visible, Cover? cover)
    {
        (_record, _lastRecord, _toPixels, _visible, _cover, _clip) = (
            record,
            record,
            worldToPixels,
            visible,
            cover,
            Clip.None
        );
        record.Add(new PaintRecord.Key(PaintRecord.StepKind.Aim).With(worldToPixels).With(visible), visible);
    }

    /// <summary>Begins what one entry of the frame paints.</summary>
    /// <param name="entry">Its place among all the frame's entries.</param>
    /// <param name="mayCover">Whether its drawings, painted as they are, can hide what lies under them.</param>
    /// <param name="owner">
    /// What paints it, by which its drawings are told from others like them from one frame to the next; or nothing, to
    /// show them exactly where they lie even while they move.
    /// </param>
    public void Begin(int entry, bool mayCover, object? owner) =>
        (_entry, _mayCover, _owner) = (entry, mayCover, owner);

    public void Fill(Rect area, Affine toWorld, Colour colour)
    {
        var toPixels = _toPixels * toWorld;
        if (_record is not null)
        {
            var key = new PaintRecord.Key(PaintRecord.StepKind.Fill)
                .With(area)
                .With(toPixels)
                .With(colour)
                .With((ulong)BlendMode);
            Note(key, toPixels.Apply(area).Grown(1));
            return;
        }
        _canvas.SetMatrix(toPixels.ToSkia());
        _canvas.DrawRect(area.ToSkia(), Paint(colour.ToSkia(), BlendMode, smooth: !toPixels.IsUpright));
    }

    /// <summary>Joins points with a stroke whose width, in world units, runs evenly from the first to the last.</summary>
    public void Stroke(ReadOnlySpan<Vec2> points, Affine toWorld, float firstWidth, float lastWidth, Colour colour)
    {
        if (points.Length < 2)
            return;

        var reach = toWorld.Apply(Rect.Enclosing(points)).Grown(MathF.Max(firstWidth, lastWidth));
        if (_record is not null)
        {
            var key = new PaintRecord.Key(PaintRecord.StepKind.Stroke)
                .With(_toPixels * toWorld)
                .With(colour)
                .With((ulong)BlendMode);
            foreach (var point in points)
                key = key.With(point);
            Note(key.With(firstWidth).With(lastWidth), _toPixels.Apply(reach).Grown(2));
            return;
        }
        if (firstWidth == lastWidth && BlendMode == SKBlendMode.SrcOver)
        {
            _canvas.SetMatrix(_toPixels.ToSkia());
            // One path is painted once, and much more quickly than a line a piece.
            _path.MoveTo(toWorld.Apply(points[0]).ToSkia());
            for (var i = 1; i < points.Length; i++)
                _path.LineTo(toWorld.Apply(points[i]).ToSkia());
            var even = Paint(colour.ToSkia(), SKBlendMode.SrcOver, smooth: true);
            (even.Style, even.StrokeWidth) = (SKPaintStyle.Stroke, firstWidth);
            BuiltPath.Draw(_canvas, _path, even);
            even.Style = SKPaintStyle.Fill;
            return;
        }
        // Lines of different widths overlap at the joints, which would show unless they are blended as one.
        using var layer =
            colour.A < 1 || BlendMode != SKBlendMode.SrcOver ? Layer(reach, BlendMode, colour.A) : default;
        var paint = Paint(colour.WithAlpha(1).ToSkia(), SKBlendMode.SrcOver, smooth: true);
        _canvas.SetMatrix(_toPixels.ToSkia());
        for (var i = 1; i < points.Length; i++)
        {
            paint.StrokeWidth = float.Lerp(firstWidth, lastWidth, (i - 0.5f) / (points.Length - 1));
            _canvas.DrawLine(toWorld.Apply(points[i - 1]).ToSkia(), toWorld.Apply(points[i]).ToSkia(), paint);
        }
    }

    /// <summary>Keeps painting inside a rectangle until the result is disposed.</summary>
    public Scope ClipTo(Rect area, Affine toWorld)
    {
        var toPixels = _toPixels * toWorld;
        _mayCover = false;
        if (_record is not null)
        {
            var outer = _clip;
            _clip = new(
                new PaintRecord.Key(PaintRecord.StepKind.Clip).With(outer.Key).With(area).With(toPixels).Value,
                toPixels.Apply(area).Grown(1).Within(outer.Pixels)
            );
            return new(null, this, outer);
        }
        _canvas.Save();
        _canvas.SetMatrix(toPixels.ToSkia());
        _canvas.ClipRect(area.ToSkia(), antialias: !toPixels.IsUpright);
        return new(_canvas);
    }

    /// <summary>Paints on a clear sheet over part of the world, which is blended in when the result is disposed.</summary>
    public Scope Layer(Rect area, SKBlendMode mode, float alpha = 1)
    {
        var pixels = _toPixels.Apply(area).Grown(2).Within(_visible);
        _mayCover = false;
        if (_record is not null)
        {
            Note(new PaintRecord.Key(PaintRecord.StepKind.Layer).With(pixels).With((ulong)mode).With(alpha), pixels);
            return default;
        }
        _canvas.ResetMatrix();
        _canvas.SaveLayer(pixels.ToSkia(), Paint(Colour.White.WithAlpha(alpha).ToSkia(), mode, smooth: false));
        return new(_canvas);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _path.Dispose();
    }

    private SKPaint Paint(SKColor colour, SKBlendMode mode, bool smooth)
    {
        (_paint.Color, _paint.BlendMode, _paint.IsAntialias) = (colour, mode, smooth);
        return _paint;
    }

    /// <summary>Notes a step of the frame, as the clips it lies in show it.</summary>
    private void Note(PaintRecord.Key key, Rect pixels) => Note(key, pixels, new(key.Value, default));

    private void Note(PaintRecord.Key key, Rect pixels, in PaintRecord.Placing placing)
    {
        if (_clip.Key == 0)
        {
            _record!.Add(key, pixels, placing);
            _taking?.Steps.Add((key.Value, pixels, placing));
            return;
        }
        _taking?.IsWhole = false;
        // A change of clip is a change of what is drawn in it, never a drift.
        _record!.Add(
            key.With(_clip.Key),
            pixels.Within(_clip.Pixels),
            placing with
            {
                Likeness = new PaintRecord.Key(PaintRecord.StepKind.Clip).With(placing.Likeness).With(_clip.Key).Value,
            }
        );
    }

    /// <summary>Ends a clip or layer.</summary>
    public readonly struct Scope(SKCanvas? canvas, Painter? noting = null, Clip outer = default) : IDisposable
    {
        public void Dispose()
        {
            canvas?.Restore();
            if (noting is not null)
                noting._clip = outer;
        }
    }

    /// <summary>A key for the clips that what is noted lies in, and the pixels they leave; 0 for none.</summary>
    internal readonly record struct Clip(ulong Key, Rect Pixels)
    {
        public static readonly Clip None = new(
            0,
            new(new(float.MinValue, float.MinValue), new(float.MaxValue, float.MaxValue))
        );
    }
}
