using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>One block of a <see cref="Raster"/>'s pixels, painted only once it comes into view.</summary>
internal sealed class Tile(Raster raster, SKRectI area) : IDisposable
{
    // Filtering reads past the edge of what is drawn. With the neighbours' pixels there, tiles meet without a seam.
    private const int Bleed = 2;

    // A tile is drawn in bands of rows, each only as wide as what is inked in it, so that the empty pixels beside the
    // shapes of art are not blended.
    private const int BandHeight = 32;

    // Less empty than this between two inked parts of a band is drawn with them.
    private const int LeastGap = 24;

    private SKImage? _own;
    private TileSheet? _sheet;

    public Raster Raster => raster;

    /// <summary>The pixels, perhaps in a sheet of many; null until they are painted, and for a tile with nothing on it.</summary>
    public SKImage? Image => _sheet?.Image ?? _own;

    /// <summary>Where the first of the pixels painted for it lies in the raster.</summary>
    public SKPointI Origin { get; } = new(area.Left - Bleed, area.Top - Bleed);

    /// <summary>Where the first pixel of <see cref="Image"/> lies in the raster, which is further up and left in a sheet.</summary>
    public SKPointI ImageOrigin { get; private set; } = new(area.Left - Bleed, area.Top - Bleed);

    /// <summary>The part of the raster worth drawing: the tile without its empty margins.</summary>
    public SKRectI Area { get; private set; } = area;

    /// <summary>
    /// The parts of the raster worth drawing, which lie within <see cref="Area"/> and do not overlap: the tile without its
    /// empty margins, cut in bands of rows, and each band in runs of what is inked in it.
    /// </summary>
    public SKRectI[] Bands { get; private set; } = [];

    public bool IsOpaque { get; private set; }

    /// <summary>A few large rectangles of the raster in which every pixel is opaque; none where there is no such one.</summary>
    public SKRectI[] OpaqueCores { get; private set; } = [];
    public long LastUsed { get; set; }
    public int Bytes { get; private set; }

    /// <summary>Rasterises the drawing. Different tiles may be painted at the same time.</summary>
    public void Paint()
    {
        var info = new SKImageInfo(
            Area.Width + 2 * Bleed,
            Area.Height + 2 * Bleed,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-Origin.X, -Origin.Y);
            canvas.Scale(raster.Density, -raster.Density);
            raster.Drawing.Draw(canvas);
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var inked = InkedPart(pixels, info.Width);
        if (inked.IsEmpty)
            return;

        IsOpaque = !pixels.ContainsAnyExceptInRange(0xff000000, 0xffffffff);
        OpaqueCores = IsOpaque ? [SKRectI.Create(Origin, info.Size)] : CoresOf(pixels, info.Width, inked);
        Bands = BandsOf(pixels, info.Width, inked);
        inked.Inflate(1, 1);
        inked.Offset(Origin);
        Area = SKRectI.Intersect(Area, inked);
        bitmap.SetImmutable();
        _own = SKImage.FromBitmap(bitmap);
        Bytes = info.BytesSize;
    }

    /// <summary>Hands over the pixels as they were painted, and is blank from then on.</summary>
    public TilePixels? GiveAway()
    {
        if (_own is null)
            return null;
        var pixels = new TilePixels(_own, Area, Bands, IsOpaque, OpaqueCores, Bytes);
        (_own, Bytes) = (null, 0);
        return pixels;
    }

    /// <summary>Takes pixels that were painted for the same tile elsewhere.</summary>
    public void Take(TilePixels pixels) => (_own, Area, Bands, IsOpaque, OpaqueCores, Bytes) = pixels;

    /// <summary>Lays its pixels into a sheet if its raster's go there, or else hands them to the graphics device if any.</summary>
    public void Keep(TileSheets sheets, GRContext? device)
    {
        if (_own is null)
            return;
        if (raster.InSheets && sheets.Place(_own) is var (sheet, spot))
        {
            (_sheet, ImageOrigin) = (sheet, new(Origin.X - spot.X, Origin.Y - spot.Y));
            _own.Dispose();
            _own = null;
            return;
        }
        if (device is null || _own.ToTextureImage(device) is not { } texture)
            return;
        _own.Dispose();
        _own = texture;
    }

    public void Dispose()
    {
        _own?.Dispose();
        _sheet?.Release();
        _sheet = null;
    }

    // A smaller core is not worth looking for what lies under it.
    private const int SmallestCore = 32;

    // The rows, evenly spaced, across which cores are looked for.
    private const int CoreRows = 3;

    /// <summary>
    /// For each of a few rows of what is inked, the largest rectangle of opaque pixels that crosses it, unless it adds
    /// little to those found before: not the largest rectangles anywhere, but near them for the shapes that art has, round
    /// ones as well as square, found in a pass over the pixels for each row.
    /// </summary>
    /// <param name="inked">What is inked, in the image's pixels.</param>
    private SKRectI[] CoresOf(ReadOnlySpan<uint> pixels, int width, SKRectI inked)
    {
        Span<int> above = stackalloc int[width];
        Span<int> below = stackalloc int[width];
        Span<SKRectI> found = stackalloc SKRectI[CoreRows];
        var count = 0;
        for (var i = 1; i <= CoreRows; i++)
        {
            var row = inked.Top + inked.Height * i / (CoreRows + 1);
            // How far the opaque pixels of each column reach above the row, and below it, the row included.
            for (var x = inked.Left; x < inked.Right; x++)
            {
                var (top, bottom) = (row, row);
                if (IsOpaque(pixels, row, x))
                {
                    while (top > inked.Top && IsOpaque(pixels, top - 1, x))
                        top--;
                    while (bottom < inked.Bottom && IsOpaque(pixels, bottom, x))
                        bottom++;
                }
                (above[x], below[x]) = (row - top, bottom - row);
            }

            var (core, largest) = (SKRectI.Empty, 0L);
            for (var left = inked.Left; left < inked.Right; left++)
            {
                var (up, down) = (int.MaxValue, int.MaxValue);
                for (var right = left; right < inked.Right && below[right] > 0; right++)
                {
                    (up, down) = (Math.Min(up, above[right]), Math.Min(down, below[right]));
                    var area = (long)(right + 1 - left) * (up + down);
                    if (area > largest)
                        (core, largest) = (new(left, row - up, right + 1, row + down), area);
                    // Wider, it can only be as high or lower.
                    if ((long)(inked.Right - left) * (up + down) <= largest)
                        break;
                }
            }
            if (core.Width < SmallestCore || core.Height < SmallestCore)
                continue;
            var added = largest;
            foreach (var before in found[..count])
                added -= AreaOf(SKRectI.Intersect(before, core));
            if (added >= SmallestCore * SmallestCore)
                found[count++] = core;
        }

        var cores = found[..count].ToArray();
        for (var i = 0; i < cores.Length; i++)
            cores[i].Offset(Origin);
        return cores;

        bool IsOpaque(ReadOnlySpan<uint> all, int y, int x) => all[y * width + x] >= 0xff000000;
        static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;
    }

    /// <summary>
    /// Cuts what is inked, and the pixel all round it that filtering reads, in bands of rows, and each band in runs of
    /// columns: those inked in its rows or in the rows next to them, which filtering reads too, and one more on either
    /// side. Runs closer than a few pixels are one.
    /// </summary>
    /// <param name="inked">What is inked, in the image's pixels.</param>
    private SKRectI[] BandsOf(ReadOnlySpan<uint> pixels, int width, SKRectI inked)
    {
        // Runs are at least a gap and a pixel apart, so a band has at most this many; tiles are painted at the same time,
        // so each has buffers of its own, on the stack.
        var mostRuns = width / (LeastGap + 2) + 1;
        Span<SKRectI> bands = stackalloc SKRectI[mostRuns * ((inked.Height + 2) / BandHeight + 1)];
        Span<uint> columns = stackalloc uint[width];
        var (count, runsAbove) = (0, 0);
        for (var top = inked.Top - 1; top <= inked.Bottom; top += BandHeight)
        {
            var bottom = Math.Min(top + BandHeight, inked.Bottom + 1);
            columns.Clear();
            for (var y = Math.Max(top - 1, inked.Top); y < Math.Min(bottom + 1, inked.Bottom); y++)
                OrInto(columns, pixels.Slice(y * width, width));

            var (first, runs) = (count, 0);
            for (var x = 0; x < width && columns[x..].IndexOfAnyExcept(0u) is >= 0 and var skip; runs++)
            {
                var (left, right) = (x + skip, x + skip);
                while (right < width)
                {
                    right += columns[right..].IndexOf(0u) is >= 0 and var inkedFor ? inkedFor : width - right;
                    if (
                        right >= width
                        || columns[right..].IndexOfAnyExcept(0u) is not (>= 0 and <= LeastGap and var gap)
                    )
                        break;
                    right += gap;
                }
                var run = new SKRectI(left - 1 + Origin.X, top + Origin.Y, right + 1 + Origin.X, bottom + Origin.Y);
                bands[count++] = SKRectI.Intersect(run, Area);
                x = right;
            }
            // A band of one run that lines up with one above it joins that.
            if (runs == 1 && runsAbove == 1 && bands[first - 1] is var above && SameColumns(above, bands[first]))
            {
                bands[first - 1] = above with { Bottom = bands[first].Bottom };
                count--;
            }
            runsAbove = runs;
        }

        var kept = 0;
        foreach (var band in bands[..count])
        {
            if (!band.IsEmpty)
                bands[kept++] = band;
        }
        return bands[..kept].ToArray();

        static bool SameColumns(SKRectI above, SKRectI below) =>
            above.Left == below.Left && above.Right == below.Right && above.Bottom == below.Top;
    }

    private static void OrInto(Span<uint> into, ReadOnlySpan<uint> row)
    {
        var width = Vector<uint>.Count;
        var i = 0;
        for (; i + width <= row.Length; i += width)
            (new Vector<uint>(into[i..]) | new Vector<uint>(row[i..])).CopyTo(into[i..]);
        for (; i < row.Length; i++)
            into[i] |= row[i];
    }

    private static SKRectI InkedPart(ReadOnlySpan<uint> pixels, int width)
    {
        var first = pixels.IndexOfAnyExcept(0u);
        if (first < 0)
            return SKRectI.Empty;

        var (top, bottom) = (first / width, pixels.LastIndexOfAnyExcept(0u) / width + 1);
        var (left, right) = (width, 0);
        for (var y = top; y < bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var start)
                (left, right) = (Math.Min(left, start), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
        }
        return new SKRectI(left, top, right, bottom);
    }
}

/// <summary>What painting a tile made of it.</summary>
internal readonly record struct TilePixels(
    SKImage Image,
    SKRectI Area,
    SKRectI[] Bands,
    bool IsOpaque,
    SKRectI[] OpaqueCores,
    int Bytes
);
