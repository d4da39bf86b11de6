/*
 * Holds a colour as an immutable value whose operations work on each channel alone and never
 * clamp, so results can leave 0 to 1.
 */
using System.Runtime.CompilerServices;

namespace Bodrik.Engine.Geometry;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written as in SVG: <c>Colour.Hex(0x3b2a4d)</c>.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>
    /// Blends colour and alpha separately, so fading towards Clear also darkens: halfway from White
    /// is (0.5, 0.5, 0.5, 0.5), whereas WithAlpha keeps the hue.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float weight) =>
        new(
            float.Lerp(from.R, to.R, weight),
            float.Lerp(from.G, to.G, weight),
            float.Lerp(from.B, to.B, weight),
            float.Lerp(from.A, to.A, weight)
        );

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Tinting by White changes nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
