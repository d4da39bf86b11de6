using SkiaSharp;

namespace Bodrik.Engine.Graphics;

internal sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Drawing a one-sprite atlas is Skia's only way to tint without making a colour filter for every colour.
    private readonly SKRect[] _atlasPart = new SKRect[1];
    private readonly SKRotationScaleMatrix[] _atlasPlace = new SKRotationScaleMatrix[1];
    private readonly SKColor[] _atlasTint = new SKColor[1];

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
        if (toPixels.Inverse() is not { } fromPixels)
            return;
        if (_record is not null)
        {
            var key = new PaintRecord.Key(5)
                .With(drawing)
                .With((ulong)drawing.Name.GetHashCode())
                .With(part ?? default)
                .With(toPixels.XAxis)
                .With(toPixels.YAxis)
                .With(shown)
                .With(tint)
                .With((ulong)BlendMode)
                .With(Filter);
            _record.Add(key, toPixels.Apply(part ?? drawing.Extent).Grown(2).Within(_visible), toPixels.Origin);
            return;
        }

        var raster = rasters.For(drawing, shown);
        var toRaster = Affine.Of(Vec2.Zero, 0, new(raster.Density, -raster.Density));
        var wanted = ((SKRect)raster.Area).ToRect();
        if (part is { } cut)
            wanted = wanted.Within(toRaster.Apply(cut));
        var inView = (toRaster * fromPixels).Apply(_visible).Within(wanted);
        if (!inView.HasArea)
            return;

        var rasterToPixels = toPixels * toRaster.Inverse()!.Value;
        _canvas.SetMatrix(rasterToPixels.ToSkia());
        var tiles = raster.TilesUnder(inView.ToSkia());
        var pixelsPerPixel = MathF.Abs(rasterToPixels.Determinant);
        for (var row = tiles.Top; row <= tiles.Bottom; row++)
        for (var column = tiles.Left; column <= tiles.Right; column++)
            Draw(rasters.Use(raster, column, row), wanted.ToSkia(), tint.ToSkia(), inView.ToSkia(), pixelsPerPixel);
    }

    private void Draw(Tile tile, SKRect wanted, SKColor tint, SKRect inView, float pixelsPerPixel)
    {
        // A frame that lacks a tile is painted again once it is there, so the rest of this one would be wasted.
        if (rasters.HasMissing || tile.Image is not { } image)
            return;

        var place = SKRect.Intersect(tile.Area, wanted);
        var shown = SKRect.Intersect(place, inView);
        TilesDrawn++;
        PixelsDrawn += (long)(shown.Width * shown.Height * pixelsPerPixel);
        var source = place;
        source.Offset(-tile.Origin.X, -tile.Origin.Y);
        var covers = tile.IsOpaque && tint.Alpha == byte.MaxValue && BlendMode == SKBlendMode.SrcOver && Filter is null;
        var paint = Paint(SKColors.White.WithAlpha(tint.Alpha), covers ? SKBlendMode.Src : BlendMode, smooth: false);

        var opaqueTint = tint.WithAlpha(byte.MaxValue);
        if (opaqueTint == SKColors.White)
            _canvas.DrawImage(image, source, place, Smooth, paint);
        else
        {
            (_atlasPart[0], _atlasTint[0]) = (source, opaqueTint);
            _atlasPlace[0] = SKRotationScaleMatrix.CreateTranslation(place.Left, place.Top);
            _canvas.DrawAtlas(image, _atlasPart, _atlasPlace, _atlasTint, SKBlendMode.Modulate, Smooth, paint);
        }
    }
}
