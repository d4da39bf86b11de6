using SkiaSharp;

namespace Bodrik.Engine.Graphics;

internal sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // Drawing a one-sprite atlas is Skia's only way to tint without making a colour filter for every colour.
    private readonly SKRect[] _atlasPart = new SKRect[1];
    private readonly SKRotationScaleMatrix[] _atlasPlace = new SKRotationScaleMatrix[1];
    private readonly SKColor[] _atlasTint = new SKColor[1];
    private readonly List<Rect> _pieces = [];

    // How large each drawing was shown in the frame before the one noted, and in this one, by what showed it.
    private Dictionary<(object, Drawing), float> _shownBefore = [];
    private Dictionary<(object, Drawing), float> _shownNow = [];

    /// <summary>Begins noting another frame.</summary>
    public void NextFrame()
    {
        (_shownBefore, _shownNow) = (_shownNow, _shownBefore);
        _shownNow.Clear();
        NextNotes();
    }

    public void Draw(Drawing drawing, Affine toWorld, Colour tint) =>
        Draw(drawing, part: null, _toPixels * toWorld, Affine.Identity, tint);

    /// <summary>Stretches a part of a drawing over a rectangle. Parts that share an edge meet exactly.</summary>
    public void DrawPart(Drawing drawing, Rect part, Rect into, Affine toWorld, Colour tint)
    {
        if (!part.HasArea || !into.HasArea)
            return;
        var stretch = new Vec2(into.Width / part.Width, into.Height / part.Height);
        Draw(drawing, part, _toPixels * toWorld, Affine.Of(into.Min - part.Min * stretch, 0, stretch), tint);
    }

    private void Draw(Drawing drawing, Rect? part, Affine toPixels, Affine stretch, Colour tint)
    {
        var shown = MathF.Max(toPixels.XAxis.Length, toPixels.YAxis.Length);
        toPixels *= stretch;
        if (tint.A <= 0 || !drawing.Extent.HasArea || !toPixels.Apply(part ?? drawing.Extent).Overlaps(_visible))
            return;
        var raster = rasters.For(drawing, shown, inSheets: InMany, Rests(drawing, shown));
        // What it is but for its turn and scale, by which a slow turn is told from a change.
        var likeness = new PaintRecord.Key(PaintRecord.StepKind.Drawing)
            .With(drawing)
            .With((ulong)drawing.Name.GetHashCode())
            .With(part ?? default)
            .With(raster.Density)
            .With(tint)
            .With((ulong)BlendMode)
            .With(Filter);
        var key = likeness;
        key = key.With(toPixels.XAxis).With(toPixels.YAxis).With(shown);
        var moving = IsMoving(key.With(_owner).Value, toPixels, raster.Density);
        var origin = toPixels.Origin;
        if (moving)
            toPixels = toPixels with { Origin = new(MathF.Floor(origin.X + 0.5f), MathF.Floor(origin.Y + 0.5f)) };
        if (toPixels.Inverse() is not { } fromPixels)
            return;
        if (_record is not null)
        {
            var extent = part ?? drawing.Extent;
            var reach = new Vec2(
                MathF.Max(MathF.Abs(extent.Min.X), MathF.Abs(extent.Max.X)),
                MathF.Max(MathF.Abs(extent.Min.Y), MathF.Abs(extent.Max.Y))
            );
            var moves = moving ? 1ul : 0ul;
            Note(
                key.With(moves),
                toPixels.Apply(extent).Grown(2).Within(_visible),
                new PaintRecord.Placing(likeness.With(moves).Value, origin, toPixels.XAxis, toPixels.YAxis, reach)
            );
            if (_cover is not null)
                Reserve(raster, part, toPixels, fromPixels, tint);
            return;
        }

        if (Place(raster, part, toPixels, fromPixels) is not var (wanted, inView, rasterToPixels))
            return;
        _canvas.SetMatrix(rasterToPixels.ToSkia());
        var tiles = raster.TilesUnder(inView.ToSkia());
        for (var row = tiles.Top; row <= tiles.Bottom; row++)
        for (var column = tiles.Left; column <= tiles.Right; column++)
            Draw(rasters.Use(raster, column, row), wanted.ToSkia(), tint.ToSkia(), inView.ToSkia(), rasterToPixels);
    }

    /// <summary>
    /// Whether a drawing is shown as large as in the frame before. What is shown for the first time rests, as does what
    /// nothing owns. Painting a frame asks what noting it asked, so both choose the same raster.
    /// </summary>
    private bool Rests(Drawing drawing, float shown)
    {
        if (_owner is null)
            return true;
        if (_record is not null && _shownNow.TryAdd((_owner, drawing), shown))
            _taking?.Shown.Add(shown);
        var rests = !_shownBefore.TryGetValue((_owner, drawing), out var was) || was == shown;
        // What grows is shown from another raster, and noted anew in the next frame, when it may rest.
        if (_taking is not null)
            _taking.IsWhole &= rests;
        return rests;
    }

    /// <summary>
    /// Whether a drawing that a raster of this density shows pixel for pixel has moved half a pixel or more since the
    /// last frame, and so is shown at whole pixels, which a device without a graphics card paints without smoothing. At
    /// rest, or drifting more slowly, it lies exactly where it is.
    /// </summary>
    private bool IsMoving(ulong key, Affine toPixels, float density)
    {
        if (_owner is null || !IsPixelForPixel(toPixels.XAxis / density, toPixels.YAxis / -density))
            return false;
        if (_record is null)
            return _lastRecord?.Moved(key, toPixels.Origin) == true;
        var moves = _record.Moves(key, toPixels.Origin);
        if (_taking is not null)
        {
            _taking.Places.Add((key, toPixels.Origin));
            // What moves is noted anew in the next frame, which may find it still moving though it stands still.
            _taking.IsWhole &= !moves;
        }
        return moves;
    }

    /// <summary>Where a drawing's raster lies: the part of it wanted, the part of that in view, and how it is shown.</summary>
    private (Rect Wanted, Rect InView, Affine ToPixels)? Place(
        Raster raster,
        Rect? part,
        Affine toPixels,
        Affine fromPixels
    )
    {
        var toRaster = Affine.Of(Vec2.Zero, 0, new(raster.Density, -raster.Density));
        var wanted = ((SKRect)raster.Area).ToRect();
        if (part is { } cut)
            wanted = wanted.Within(toRaster.Apply(cut));
        var inView = (toRaster * fromPixels).Apply(_visible).Within(wanted);
        return inView.HasArea ? (wanted, inView, toPixels * toRaster.Inverse()!.Value) : null;
    }

    /// <summary>
    /// Asks for the tiles of a drawing that are in view, so that those not painted yet are painted before the frame is,
    /// and notes where those that are painted already will hide what lies under them.
    /// </summary>
    private void Reserve(Raster raster, Rect? part, Affine toPixels, Affine fromPixels, Colour tint)
    {
        if (Place(raster, part, toPixels, fromPixels) is not var (wanted, inView, rasterToPixels))
            return;
        var covers = _mayCover && tint.A >= 1 && BlendMode == SKBlendMode.SrcOver && Filter is null;
        // Smoothing reads beyond each pixel, by more than one of the screen's when the raster is enlarged.
        var margin = 1 + MathF.Max(1, MathF.Max(rasterToPixels.XAxis.Length, rasterToPixels.YAxis.Length));
        var tiles = raster.TilesUnder(inView.ToSkia());
        for (var row = tiles.Top; row <= tiles.Bottom; row++)
        for (var column = tiles.Left; column <= tiles.Right; column++)
        {
            // Every tile in view is asked for, so that those missing are painted before the frame.
            var tile = rasters.Use(raster, column, row);
            if (_taking is not null)
            {
                _taking.Tiles.Add((raster, column, row));
                // One not painted yet hides nothing now, but will once it is.
                _taking.IsWhole &= tile.Image is not null;
            }
            if (tile.Image is null || !covers)
                continue;
            foreach (var opaque in tile.OpaqueCores)
            {
                var core = ((SKRect)SKRectI.Intersect(opaque, tile.Area)).ToRect().Within(wanted);
                // A turned tile hides what lies under the upright part of its core.
                var hidden = rasterToPixels.Inside(core).Grown(-margin).Within(_visible);
                var whole = new Rect(
                    new(MathF.Ceiling(hidden.Min.X), MathF.Ceiling(hidden.Min.Y)),
                    new(MathF.Floor(hidden.Max.X), MathF.Floor(hidden.Max.Y))
                );
                _cover!.Add(_entry, whole);
                _taking?.Hides.Add(whole);
            }
        }
    }

    private void Draw(Tile tile, SKRect wanted, SKColor tint, SKRect inView, Affine rasterToPixels)
    {
        // A frame that lacks a tile is painted again once it is there, so the rest of this one would be wasted.
        if (rasters.HasMissing || tile.Image is not { } image)
            return;

        var place = SKRect.Intersect(tile.Area, wanted);
        var shown = SKRect.Intersect(place, inView);
        var covers = tile.IsOpaque && tint.Alpha == byte.MaxValue && BlendMode == SKBlendMode.SrcOver && Filter is null;
        var paint = Paint(SKColors.White.WithAlpha(tint.Alpha), covers ? SKBlendMode.Src : BlendMode, smooth: false);
        // A raster shown pixel for pixel needs no smoothing. Skia finds that out for an image drawn plainly but not for
        // a tinted one, and smoothing is much of what a device without a graphics card spends on a tile.
        var sampling =
            IsPixelForPixel(rasterToPixels.XAxis, rasterToPixels.YAxis) && IsWhole(rasterToPixels.Origin)
                ? Exact
                : Smooth;

        var onScreen = rasterToPixels.Apply(shown.ToRect());
        onScreen = new Rect(
            new(MathF.Floor(onScreen.Min.X), MathF.Floor(onScreen.Min.Y)),
            new(MathF.Ceiling(onScreen.Max.X), MathF.Ceiling(onScreen.Max.Y))
        ).Within(_visible);
        var hidden = _cover is not null && _cover.Uncover(onScreen, after: _entry, _pieces);
        if (hidden && _pieces.Count == 0)
            return;
        Drawing?.Invoke(!rasterToPixels.IsUpright);
        // Cut band by band, a tile is left out wherever it is hidden, however little of it that is; clipped in pieces, only
        // where much of it is.
        if (_cover is not null && InBands(tile, tint, rasterToPixels))
        {
            TilesDrawn++;
            Draw(image, tile, place, tint, paint, sampling, rasterToPixels, _cover);
            return;
        }
        // A turned tile is left out only where it is hidden whole, since one cut up is smoothed a little differently.
        if (!hidden || !rasterToPixels.IsUpright)
        {
            TilesDrawn++;
            PixelsDrawn += (long)(
                AreaOf(tile, tint, rasterToPixels, place, shown) * MathF.Abs(rasterToPixels.Determinant)
            );
            Draw(image, tile, place, tint, paint, sampling, rasterToPixels);
            return;
        }
        var matrix = _canvas.TotalMatrix;
        foreach (var piece in _pieces)
        {
            TilesDrawn++;
            PixelsDrawn += (long)(piece.Width * piece.Height);
            _canvas.Save();
            _canvas.ResetMatrix();
            _canvas.ClipRect(piece.ToSkia());
            _canvas.SetMatrix(matrix);
            Draw(image, tile, place, tint, paint, sampling, rasterToPixels);
            _canvas.Restore();
        }
    }

    /// <summary>Draws the bands of a tile that lie in a part of its raster.</summary>
    /// <param name="cover">
    /// What the frame paints over the tile, which is left out band by band, each band cut in the runs that show; or
    /// nothing, to draw the bands whole.
    /// </param>
    private void Draw(
        SKImage image,
        Tile tile,
        SKRect place,
        SKColor tint,
        SKPaint paint,
        SKSamplingOptions sampling,
        Affine rasterToPixels,
        Cover? cover = null
    )
    {
        var opaqueTint = tint.WithAlpha(byte.MaxValue);
        if (!InBands(tile, tint, rasterToPixels) || rasterToPixels.Inverse() is not { } pixelsToRaster)
        {
            Draw(image, place, tile.ImageOrigin, opaqueTint, paint, sampling);
            return;
        }
        var matrix = _canvas.TotalMatrix;
        _canvas.ResetMatrix();
        foreach (var band in tile.Bands)
        {
            var part = SKRect.Intersect(band, place);
            if (part.IsEmpty)
                continue;
            var onCanvas = rasterToPixels.Apply(part.ToRect());
            var whole = new SKRect(
                Rounded(onCanvas.Min.X),
                Rounded(onCanvas.Min.Y),
                Rounded(onCanvas.Max.X),
                Rounded(onCanvas.Max.Y)
            );
            if (whole.IsEmpty)
                continue;
            if (cover is null)
                DrawPart(whole);
            else if (SKRect.Intersect(whole, _visible.ToSkia()) is { IsEmpty: false } shown)
            {
                if (!cover.Uncover(shown.ToRect(), after: _entry, _pieces, MostPiecesABand, LeastHiddenOfABand))
                    DrawPart(shown);
                else
                {
                    foreach (var piece in _pieces)
                        DrawPart(piece.ToSkia());
                }
            }
        }
        _canvas.SetMatrix(matrix);

        // A part of a band, at whole pixels, is drawn from the pixels of the raster that the whole band draws there.
        void DrawPart(SKRect onCanvas)
        {
            var source = pixelsToRaster.Apply(onCanvas.ToRect()).ToSkia();
            source.Offset(-tile.ImageOrigin.X, -tile.ImageOrigin.Y);
            _canvas.DrawImage(image, source, onCanvas, sampling, paint);
            if (cover is not null)
                PixelsDrawn += (long)(onCanvas.Width * onCanvas.Height);
        }
    }

    // The bands of a tile are drawn together, so a band cut in several runs costs little more than a whole one.
    private const int MostPiecesABand = 12;
    private const float LeastHiddenOfABand = 0.05f;

    /// <summary>Draws a part of a tile's raster, with the canvas's matrix.</summary>
    private void Draw(
        SKImage image,
        SKRect place,
        SKPointI origin,
        SKColor opaqueTint,
        SKPaint paint,
        SKSamplingOptions sampling
    )
    {
        var source = place;
        source.Offset(-origin.X, -origin.Y);
        if (opaqueTint == SKColors.White)
            _canvas.DrawImage(image, source, place, sampling, paint);
        else if (_canvas.TotalMatrix is var matrix && IsTurnAndScale(matrix))
        {
            // Placed by its own turn instead of the canvas's, with the paint's alpha in its colour, a sprite is drawn at
            // once with those drawn before it from the same sheet.
            var alpha = paint.Color;
            var at = matrix.MapPoint(place.Left, place.Top);
            (paint.Color, _atlasTint[0]) = (SKColors.White, opaqueTint.WithAlpha(alpha.Alpha));
            _canvas.ResetMatrix();
            DrawSprite(new(matrix.ScaleX, matrix.SkewY, at.X, at.Y));
            _canvas.SetMatrix(matrix);
            paint.Color = alpha;
        }
        else
        {
            _atlasTint[0] = opaqueTint;
            DrawSprite(SKRotationScaleMatrix.CreateTranslation(place.Left, place.Top));
        }

        void DrawSprite(SKRotationScaleMatrix placing)
        {
            (_atlasPart[0], _atlasPlace[0]) = (source, placing);
            _canvas.DrawAtlas(image, _atlasPart, _atlasPlace, _atlasTint, SKBlendMode.Modulate, sampling, paint);
        }
    }

    /// <summary>
    /// Whether a tile is drawn in its bands. They are laid at whole pixels, so that those that meet share an edge exactly,
    /// and neither leave a pixel out nor paint one twice; that takes a raster that is upright, and a plain rectangle.
    /// </summary>
    private static bool InBands(Tile tile, SKColor tint, Affine rasterToPixels) =>
        tile.Bands.Length > 1
        && tint.WithAlpha(byte.MaxValue) == SKColors.White
        && rasterToPixels is { IsUpright: true, XAxis.X: > 0, YAxis.Y: > 0 };

    /// <summary>How much of the part of a tile's raster in view is drawn.</summary>
    private static float AreaOf(Tile tile, SKColor tint, Affine rasterToPixels, SKRect place, SKRect shown)
    {
        if (!InBands(tile, tint, rasterToPixels))
            return shown.Width * shown.Height;
        var area = 0f;
        foreach (var band in tile.Bands)
        {
            var part = SKRect.Intersect(SKRect.Intersect(band, place), shown);
            area += part.Width * part.Height;
        }
        return area;
    }

    // As the canvas rounds the edges of what it fills.
    private static float Rounded(float edge) => MathF.Floor(edge + 0.5f);

    private const float Near = 1e-4f;

    /// <summary>Whether a raster's pixels, with these axes, are each the size of one of the canvas's, and upright.</summary>
    private static bool IsPixelForPixel(Vec2 xAxis, Vec2 yAxis) =>
        xAxis.Y == 0 && yAxis.X == 0 && MathF.Abs(xAxis.X - 1) < Near && MathF.Abs(yAxis.Y - 1) < Near;

    private static bool IsTurnAndScale(SKMatrix m) =>
        m.Persp0 == 0
        && m.Persp1 == 0
        && MathF.Abs(m.ScaleX - m.ScaleY) < Near * MathF.Abs(m.ScaleX) + Near
        && MathF.Abs(m.SkewX + m.SkewY) < Near * MathF.Abs(m.SkewY) + Near;

    private static bool IsWhole(Vec2 point) =>
        MathF.Abs(point.X - MathF.Round(point.X)) < Near && MathF.Abs(point.Y - MathF.Round(point.Y)) < Near;
}
