/*
 * Converts the engine's geometry and colours to SkiaSharp's types and, for rectangles and colours,
 * back again.
 */
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

internal static class SkiaConversions
{
    /// <summary>
    /// SKMatrix takes its values row by row, so each axis fills a column.
    /// </summary>
    public static SKMatrix ToSkia(this Affine m) =>
        new(m.XAxis.X, m.YAxis.X, m.Origin.X, m.XAxis.Y, m.YAxis.Y, m.Origin.Y, 0, 0, 1);

    public static SKPoint ToSkia(this Vec2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKColor ToSkia(this Colour colour) =>
        new(Channel(colour.R), Channel(colour.G), Channel(colour.B), Channel(colour.A));

    public static Rect ToRect(this SKRect rect) => new(new(rect.Left, rect.Top), new(rect.Right, rect.Bottom));

    public static Colour ToColour(this SKColor colour) =>
        new(colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f, colour.Alpha / 255f);

    /// <summary>
    /// The cast truncates, so adding a half first rounds to the nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte Channel(float value) => (byte)(Scalar.Clamp01(value) * 255 + 0.5f);
}
