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
    private readonly Dictionary<Drawing, List<Raster>> _densities = [];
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

    /// <summary>How many times tiles have been freed, and with them maybe rasters.</summary>
    public int Freed { get; private set; }

    /// <summary>
    /// The raster for a drawing that is shown at so many pixels a unit: at the step it is shown at, or the one above, and
    /// no finer, however small it is, so that what is shown at a step is shown pixel for pixel, without smoothing.
    /// </summary>
    /// <param name="inSheets">
    /// Whether it is drawn many at a time, as particles are, so that its tiles lie in sheets even in main memory.
    /// </param>
    /// <param name="resting">
    /// Whether it is shown as large as in the frame before. One that grows or shrinks, as a popup springs, is shown from
    /// the nearest finer raster it has until it rests, or from one a step coarser; lacking both, it is painted as fine as
    /// the usual but no more than twice as fine as it is shown, so that on its way it is painted once or twice, not at
    /// every step.
    /// </param>
    public Raster For(Drawing drawing, float shown, bool inSheets = false, bool resting = true)
    {
        var side = MathF.Max(drawing.Extent.Width, drawing.Extent.Height);
        shown = Math.Clamp(shown, SmallestSide / side, LargestSide / side);
        var step = MathF.Ceiling(StepsPerDoubling * MathF.Log2(shown / UsualDensity) - Tolerance);
        if (!_rasters.TryGetValue((drawing, DensityOf(step)), out var raster))
        {
            if (!resting && Finer(drawing, than: DensityOf(step)) is { } finer)
                return finer;
            if (!resting && _rasters.TryGetValue((drawing, DensityOf(step - 1)), out var coarser))
                return coarser;
            var density = DensityOf(resting ? step : Math.Clamp(0, step, step + StepsPerDoubling));
            if (!_rasters.TryGetValue((drawing, density), out raster))
            {
                _rasters[(drawing, density)] = raster = new Raster(drawing, density);
                if (!_densities.TryGetValue(drawing, out var densities))
                    _densities[drawing] = densities = [];
                densities.Add(raster);
            }
        }
        // On a graphics device every small tile lies in a sheet; in main memory a picture of its own costs no more to draw.
        raster.InSheets |= inSheets || device is not null;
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

    /// <summary>The coarsest raster of a drawing that is finer than a density, if it has one.</summary>
    private Raster? Finer(Drawing drawing, float than)
    {
        Raster? finer = null;
        if (_densities.TryGetValue(drawing, out var densities))
        {
            foreach (var raster in densities)
            {
                if (raster.Density >= than && (finer is null || raster.Density < finer.Density))
                    finer = raster;
            }
        }
        return finer;
    }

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
        Freed++;

        foreach (var (key, raster) in _rasters)
        {
            if (raster.TileCount > 0)
                continue;
            _rasters.Remove(key);
            var densities = _densities[raster.Drawing];
            densities.Remove(raster);
            if (densities.Count == 0)
                _densities.Remove(raster.Drawing);
        }
        device?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }
}
