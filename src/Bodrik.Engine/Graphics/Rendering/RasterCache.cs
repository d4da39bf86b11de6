using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>
/// Keeps drawings as pixels at about the density they are shown at. Densities go in steps of √2, so something that grows
/// or is zoomed into is painted a few times, not every frame.
/// </summary>
/// <param name="device">Where the pixels are kept, or null for main memory.</param>
internal sealed class RasterCache(GRContext? device) : IDisposable
{
    private const long Budget = 48 << 20;
    private const float StepsPerDoubling = 2;

    // A pulse of a few percent is not worth new pixels.
    private const float Tolerance = 0.15f;

    private const float SmallestSide = 8;
    private const float LargestSide = 32768;

    private readonly Dictionary<(Drawing, float), Raster> _rasters = [];
    private readonly List<Tile> _tiles = [];
    private readonly List<Tile> _missing = [];
    private readonly List<Tile> _painting = [];
    private readonly TileSheets _sheets = new(device);
    private long _frame;

    /// <summary>The density of an unscaled drawing in the usual view. It is one of the steps, so it is met exactly.</summary>
    public float UsualDensity { get; set; } = 1;

    /// <summary>Whether this frame asked for a tile that is not painted yet.</summary>
    public bool HasMissing => _missing.Count > 0;

    public long Bytes { get; private set; }

    /// <summary>
    /// The raster for a drawing that is shown at so many pixels a unit: at the step it is shown at, or the one above, and
    /// no finer, however small it is, so that what is shown at a step is shown pixel for pixel, without smoothing.
    /// </summary>
    /// <param name="inSheets">Whether it is drawn many at a time, as particles are, so that its tiles lie in sheets.</param>
    public Raster For(Drawing drawing, float shown, bool inSheets = false)
    {
        var side = MathF.Max(drawing.Extent.Width, drawing.Extent.Height);
        shown = Math.Clamp(shown, SmallestSide / side, LargestSide / side);
        var step = MathF.Ceiling(StepsPerDoubling * MathF.Log2(shown / UsualDensity) - Tolerance);
        var density = DensityOf(step);
        if (!_rasters.TryGetValue((drawing, density), out var raster))
            _rasters[(drawing, density)] = raster = new Raster(drawing, density);
        raster.InSheets |= inSheets;
        return raster;
    }

    /// <summary>A tile for this frame. A new one stays blank until <see cref="PaintMissing"/>.</summary>
    public Tile Use(Raster raster, int column, int row)
    {
        if (raster.Find(column, row) is not { } tile)
            _missing.Add(tile = raster.Add(column, row));
        tile.LastUsed = _frame;
        return tile;
    }

    public void PaintMissing()
    {
        var ahead = Game.Current.State<PaintedAhead>();
        _painting.Clear();
        foreach (var tile in _missing)
        {
            if (!ahead.Fill(tile))
                _painting.Add(tile);
        }
        Parallel.For(0, _painting.Count, index => _painting[index].Paint());
        foreach (var tile in _missing)
        {
            if (ahead.IsCollecting)
                ahead.Keep(tile);
            else
                tile.Keep(_sheets, device);
            Bytes += tile.Bytes;
            _tiles.Add(tile);
        }
        _missing.Clear();
    }

    /// <summary>Frees the tiles longest out of view when over budget, or all that this frame did not show.</summary>
    public void EndFrame(bool freeUnused)
    {
        // What the first frame of a scene did not take, no later frame will.
        if (Game.Current.State<PaintedAhead>() is { IsCollecting: false } ahead)
            ahead.Dispose();
        if (freeUnused)
            Shrink(to: -1);
        else if (Bytes > Budget)
            Shrink(to: Budget * 3 / 4);
        _frame++;
    }

    public void Dispose()
    {
        _frame++;
        Shrink(to: -1);
        _sheets.Dispose();
    }

    private float DensityOf(float step) => UsualDensity * MathF.Pow(2, step / StepsPerDoubling);

    private void Shrink(long to)
    {
        _tiles.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        var count = _tiles.Count;
        while (Bytes > to && _tiles is [.., var tile] && tile.LastUsed < _frame)
        {
            _tiles.RemoveAt(_tiles.Count - 1);
            Bytes -= tile.Bytes;
            tile.Raster.Remove(tile);
            tile.Dispose();
        }
        if (_tiles.Count == count)
            return;

        foreach (var (key, raster) in _rasters)
        {
            if (raster.TileCount == 0)
                _rasters.Remove(key);
        }
        device?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }
}
