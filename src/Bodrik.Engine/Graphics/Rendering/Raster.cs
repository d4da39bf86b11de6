using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>
/// A drawing as pixels at one density, with the pivot at the origin and y running down. A large one is cut into tiles, so
/// a long street or a zoomed backdrop costs only what is in view.
/// </summary>
internal sealed class Raster
{
    private const int LargestWhole = 384;

    // Each tile is a draw of its own, which costs a driver without a graphics card more than the empty pixels that a
    // larger tile carries, up to about this size.
    private const int TileOfLarge = 512;

    private readonly Tile?[] _tiles;
    private readonly int _columns;

    public Raster(Drawing drawing, float density)
    {
        Drawing = drawing;
        Density = density;
        var bounds = drawing.Extent;

        // The empty pixel all round lets filtering smooth the edge of a turned sprite.
        Area = new SKRectI(
            (int)MathF.Floor(bounds.Min.X * density) - 1,
            (int)MathF.Floor(-bounds.Max.Y * density) - 1,
            (int)MathF.Ceiling(bounds.Max.X * density) + 1,
            (int)MathF.Ceiling(-bounds.Min.Y * density) + 1
        );
        TileSize = Math.Max(Area.Width, Area.Height) <= LargestWhole ? LargestWhole : TileOfLarge;
        _columns = (Area.Width + TileSize - 1) / TileSize;
        _tiles = new Tile?[_columns * ((Area.Height + TileSize - 1) / TileSize)];
    }

    public Drawing Drawing { get; }

    /// <summary>Pixels to one unit of the drawing.</summary>
    public float Density { get; }

    public SKRectI Area { get; }
    public int TileSize { get; }
    public int TileCount { get; private set; }

    /// <summary>Whether its tiles, if small, lie in sheets.</summary>
    public bool InSheets { get; set; }

    /// <summary>The columns and rows of the tiles under a part of <see cref="Area"/>, right and bottom included.</summary>
    public SKRectI TilesUnder(SKRect part) =>
        new(
            (int)(part.Left - Area.Left) / TileSize,
            (int)(part.Top - Area.Top) / TileSize,
            Math.Min((int)(part.Right - Area.Left), Area.Width - 1) / TileSize,
            Math.Min((int)(part.Bottom - Area.Top), Area.Height - 1) / TileSize
        );

    public Tile? Find(int column, int row) => _tiles[row * _columns + column];

    public Tile Add(int column, int row)
    {
        var area = SKRectI.Create(Area.Left + column * TileSize, Area.Top + row * TileSize, TileSize, TileSize);
        TileCount++;
        return _tiles[row * _columns + column] = new Tile(this, SKRectI.Intersect(area, Area));
    }

    public void Remove(Tile tile)
    {
        _tiles[Array.IndexOf(_tiles, tile)] = null;
        TileCount--;
    }
}
