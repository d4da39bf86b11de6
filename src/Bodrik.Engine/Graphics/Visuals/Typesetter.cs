/*
 * Set asks Fit for line breaks and a scale, turns each line into glyph paths, and records these as
 * a picture in the object's units. Fit tries ever smaller scales, having Wrap break the text anew
 * for each. Nothing is kept between calls; Label holds on to the drawing until its text or style
 * changes.
 */
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>Turns text into a drawing, so that it is cached, tinted and masked like any other.</summary>
internal static class Typesetter
{
    // Letters are laid out large and then scaled, because a font rounds its measures at small sizes.
    private const float Em = 100;
    private const float LineHeight = 1.2f * Em;
    private const float CapitalHeight = 0.71f * Em;
    private const float OutlineWidth = 0.1f * Em;
    private const float ShrinkStep = 0.95f;

    public static Drawing Set(string text, TextStyle style)
    {
        using var font = new SKFont(GameFont.Typeface, Em) { Subpixel = true, LinearMetrics = true };
        var (lines, scale) = Fit(text, style, font);
        var margin = style.Outline is null ? 0 : OutlineWidth;
        // The negative height turns Skia's downward y into the upward y of drawings. At size 0.5
        // the scale is 0.005, so capitals 71 high come out at 0.355.
        var toUnits = SKMatrix.CreateScale(scale, -scale);

        var paths = lines.Select((line, row) => font.GetTextPath(line, Origin(line, row))).ToList();
        // Blank lines have empty paths, which must not stretch the extent; with no path left, the
        // default rectangle keeps Aggregate from throwing.
        var extent = paths
            .Where(path => !path.IsEmpty)
            .Select(path => toUnits.MapRect(SKRect.Inflate(path.TightBounds, margin, margin)))
            .DefaultIfEmpty()
            .Aggregate(SKRect.Union);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(extent);
        canvas.Concat(toUnits);
        // A stroke straddles the contour, so twice the margin puts one margin outside it.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * margin,
        };
        // The outline goes first, so that the fill covers its inner half.
        if (style.Outline is { } outline)
            DrawAll(SKPaintStyle.Stroke, outline);
        DrawAll(SKPaintStyle.Fill, style.Colour);
        paths.ForEach(path => path.Dispose());
        return new(text, new VectorPicture(recorder.EndRecording(), extent.ToRect()));

        // Gives the baseline's start. Two lines get 35.5 - 60 = -24.5 and 35.5 + 60 = 95.5, which
        // centres the capitals about zero.
        SKPoint Origin(string line, int row) =>
            new(
                -font.MeasureText(line)
                    * style.Align switch
                    {
                        TextAlign.Left => 0,
                        TextAlign.Right => 1,
                        _ => 0.5f,
                    },
                CapitalHeight / 2 + (row - (lines.Count - 1) / 2f) * LineHeight
            );

        void DrawAll(SKPaintStyle manner, Colour colour)
        {
            (paint.Style, paint.Color) = (manner, colour.ToSkia());
            paths.ForEach(path => canvas.DrawPath(path, paint));
        }
    }

    private static (List<string> Lines, float Scale) Fit(string text, TextStyle style, SKFont font)
    {
        var scale = style.Size / Em;
        // Shrinking could never fit text into a side of zero or less, so such a box counts as
        // none.
        if (style.Box is not { X: > 0, Y: > 0 } box)
            return ([.. text.Split('\n')], scale);

        for (; ; scale *= ShrinkStep)
        {
            // Room is in layout units and grows as the scale falls: a box 2 wide at 0.005 gives
            // 400, or 380 with an outline.
            var room = box.X / scale - (style.Outline is null ? 0 : 2 * OutlineWidth);
            List<string> lines = [.. text.Split('\n').SelectMany(paragraph => Wrap(paragraph, room, font))];
            // Widths are checked too, because Wrap leaves a single word that is too long whole.
            if (lines.Count * LineHeight * scale <= box.Y && lines.All(line => font.MeasureText(line) <= room))
                return (lines, scale);
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, float room, SKFont font)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            if (line is not null && font.MeasureText($"{line} {word}") > room)
            {
                yield return line;
                line = null;
            }
            line = line is null ? word : $"{line} {word}";
        }
        // Split gives at least one piece, so line is set here, and an empty paragraph still takes
        // up a row.
        yield return line!;
    }
}
