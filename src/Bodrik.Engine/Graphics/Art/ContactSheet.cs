/*
 * Lays cells out at once but paints them late: each Add goes through Place, which reserves an area
 * and stores a paint callback with its label, and Save replays them all onto one surface. The
 * cursor, right edge and bottom edge are shared by all of this and only move on, so the order of
 * calls is the order on the sheet. Callbacks keep references to the bytes and piece lists they
 * were given, so these must stay unchanged until Save.
 */
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>Labelled pictures laid out in rows under headings, saved as one PNG.</summary>
public sealed class ContactSheet(int width = 1800)
{
    private const int Gap = 8;
    private const int Padding = 8;
    private const int LabelHeight = 20;
    private const int HeadingHeight = 28;
    private const int PivotArm = 5;
    private const uint Paper = 0xffeceaf1;
    private const uint Cell = 0xffc5d3da;
    private const uint Ink = 0xff3b2a4d;
    private const uint PivotMark = 0xc0ff00a0;

    private readonly List<(SKRect Area, Action<SKCanvas, SKRect> Paint)> _cells = [];
    private readonly List<(string Text, SKPoint At, float Size, float Room)> _labels = [];
    private SKPoint _next = new(Gap, Gap);
    /// <summary>
    /// The starting value is the least width of the saved picture, before the closing gap.
    /// </summary>
    private float _right = 300;
    private float _bottom;

    /// <summary>Starts a new row under a heading.</summary>
    public void Heading(string text)
    {
        _labels.Add((text, new SKPoint(Gap, _bottom + HeadingHeight - 6), 18, width));
        _bottom += HeadingHeight;
        _next = new SKPoint(Gap, _bottom);
    }

    /// <summary>Adds an encoded picture, scaled to the given width.</summary>
    public void Add(string label, byte[] png, int cellWidth)
    {
        // Only the dimensions are needed for the layout; the pixels are decoded when the cell is
        // painted. The height is an integer division: 800 by 400 at width 200 becomes 100 high.
        var size = SKBitmap.DecodeBounds(png);
        Place(
            label,
            new SKSize(cellWidth, cellWidth * size.Height / size.Width),
            (canvas, area) =>
            {
                using var image = SKImage.FromEncodedData(png);
                canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        );
    }

    /// <summary>Adds the part <paramref name="view"/> of some pieces in a cell of the given size, and marks the origin.</summary>
    public void Add(string label, IReadOnlyList<PlacedDrawing> pieces, Rect view, int cellWidth, int cellHeight) =>
        Place(
            label,
            new SKSize(cellWidth, cellHeight),
            (canvas, area) =>
            {
                // The tighter axis decides, so the whole view fits: a 4 by 1 view in a 216 by 116
                // cell gives min(50, 100) = 50. The floor of 0.01 avoids dividing by zero for a
                // flat view.
                var scale = Math.Min(
                    (area.Width - 2 * Padding) / Math.Max(view.Width, 0.01f),
                    (area.Height - 2 * Padding) / Math.Max(view.Height, 0.01f)
                );
                canvas.Clear(Cell);
                // Puts the view's centre in the middle of the cell. The y term is added because
                // the art's y points up and the canvas's down.
                canvas.Translate(area.MidX - view.Centre.X * scale, area.MidY + view.Centre.Y * scale);
                canvas.Save();
                canvas.Scale(scale, -scale);
                foreach (var piece in pieces)
                    piece.Paint(canvas);
                // Drops the scale but keeps the translation, so the cross sits on the origin with
                // arms of constant length.
                canvas.Restore();

                using var mark = new SKPaint { Color = PivotMark };
                canvas.DrawLine(-PivotArm, 0, PivotArm, 0, mark);
                canvas.DrawLine(0, -PivotArm, 0, PivotArm, mark);
            }
        );

    public void Save(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)_right + Gap, (int)_bottom + Gap));
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        foreach (var (area, paint) in _cells)
        {
            // Each cell starts from a clean transform, and the clip also confines the Clear that a
            // callback may call.
            canvas.Save();
            canvas.ClipRect(area);
            paint(canvas, area);
            canvas.Restore();
        }

        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var font = new SKFont(GameFont.Typeface) { LinearMetrics = true, Subpixel = true };
        foreach (var (text, at, size, room) in _labels)
        {
            font.Size = size;
            // Only ever shrinks: a label 260 wide with room for 130 goes from size 13 to 6.5. It
            // must follow the reset above, since the font is shared by all labels.
            font.Size *= Math.Min(1, room / font.MeasureText(text));
            canvas.DrawText(text, at, SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private void Place(string label, SKSize size, Action<SKCanvas, SKRect> paint)
    {
        // The first cell of a row never wraps, so one wider than the sheet is still placed and
        // widens the picture.
        if (_next.X > Gap && _next.X + size.Width > width)
            _next = new SKPoint(Gap, _bottom + Gap);

        var area = SKRect.Create(_next, size);
        _cells.Add((area, paint));
        _labels.Add((label, new SKPoint(area.Left, area.Bottom + LabelHeight - 5), 13, size.Width));
        _next.X = area.Right + Gap;
        _right = Math.Max(_right, area.Right);
        // Keeps the lowest label of the row, so the next row clears its tallest cell.
        _bottom = Math.Max(_bottom, area.Bottom + LabelHeight);
    }
}
