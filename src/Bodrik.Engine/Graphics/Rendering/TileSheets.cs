using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>
/// Large pictures into which small tiles are laid side by side, so that a graphics device draws what is drawn from one of
/// them, one after another, at once. Software OpenGL spends much of a small tile's cost on the main thread in taking up
/// another picture than the draw before sampled; drawn from sheets, a frame's tiles seldom change picture.
/// </summary>
/// <param name="device">Where the sheets are kept, or null for main memory.</param>
internal sealed class TileSheets(GRContext? device) : IDisposable
{
    private const int Side = 1024;

    // On a graphics device every small tile lies in a sheet, and a drawing small enough to be painted whole fits, with
    // the margins of its tile; the tiles of a large one have pictures of their own. In main memory only the tiles of
    // what is drawn many at a time lie in sheets, and those are small.
    private readonly int _largestSide = device is null ? 200 : 400;

    // A sheet starts again only once all of its tiles are gone, so while some stay, the space of those gone is lost; the
    // tiles that do not fit in these many have pictures of their own.
    private readonly int _mostSheets = device is null ? 6 : 12;

    private readonly List<TileSheet> _sheets = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Lays a tile's pixels into a sheet, and says which and where, unless they are too large for one.</summary>
    public (TileSheet Sheet, SKPointI Spot)? Place(SKImage pixels)
    {
        if (pixels.Width > _largestSide || pixels.Height > _largestSide)
            return null;
        foreach (var sheet in _sheets)
        {
            if (sheet.Place(pixels, _copy) is { } spot)
                return (sheet, spot);
        }
        if (_sheets.Count == _mostSheets)
            return null;
        var added = new TileSheet(device, Side);
        _sheets.Add(added);
        return (added, added.Place(pixels, _copy)!.Value);
    }

    public void Dispose()
    {
        foreach (var sheet in _sheets)
            sheet.Dispose();
        _copy.Dispose();
    }
}

/// <summary>One sheet of small tiles, laid in rows, which starts again once the last of them is gone.</summary>
internal sealed class TileSheet(GRContext? device, int side) : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKSurface _surface = device is null
        ? SKSurface.Create(Format(side))
        : SKSurface.Create(device, budgeted: true, Format(side));
    private SKImage? _image;
    private SKPointI _next;
    private int _row;
    private int _tiles;

    /// <summary>A picture of what it holds now; a tile laid in later is in the next.</summary>
    public SKImage Image => _image ??= _surface.Snapshot();

    public SKPointI? Place(SKImage pixels, SKPaint copy)
    {
        if (_next.X + pixels.Width > side)
            (_next, _row) = (new(0, _next.Y + _row), 0);
        if (_next.Y + pixels.Height > side)
            return null;
        var spot = _next;
        // What was drawn from the last picture keeps what it needs, and letting the picture go first has the sheet
        // painted on in place instead of copied.
        _image?.Dispose();
        _image = null;
        _surface.Canvas.DrawImage(pixels, spot.X, spot.Y, Exact, copy);
        _next.X += pixels.Width;
        _row = Math.Max(_row, pixels.Height);
        _tiles++;
        return spot;
    }

    /// <summary>Lets go of a tile, and starts again from the corner once it holds none.</summary>
    public void Release()
    {
        if (--_tiles == 0)
            (_next, _row) = (default, 0);
    }

    private static SKImageInfo Format(int side) => new(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Dispose()
    {
        _image?.Dispose();
        _surface.Dispose();
    }
}
