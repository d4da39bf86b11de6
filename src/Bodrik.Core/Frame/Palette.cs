/*
 * Builds each colour from a hexadecimal number with two digits each for red, green and blue: Red,
 * 0xef476f, has ef of red, 47 of green and 6f of blue. Popups share these values, so a change to
 * Ink also alters their shade and the outline of their titles.
 */
namespace Bodrik.Core.Frame;

/// <summary>The colours that all the art is drawn in. Green means go, orange means back.</summary>
public static class Palette
{
    public static Colour Ink => Colour.Hex(0x3b2a4d);
    public static Colour Cream => Colour.Hex(0xfff1d0);
    public static Colour Sky => Colour.Hex(0x7fd3f7);
    public static Colour Grass => Colour.Hex(0x9fdfa4);
    public static Colour Red => Colour.Hex(0xef476f);
    public static Colour Coral => Colour.Hex(0xff6f61);
    public static Colour Orange => Colour.Hex(0xff8a3d);
    public static Colour Yellow => Colour.Hex(0xffd166);
    public static Colour Green => Colour.Hex(0x4cd07d);
    public static Colour Teal => Colour.Hex(0x2bb5a8);
    public static Colour Blue => Colour.Hex(0x4d8fe0);
    public static Colour Violet => Colour.Hex(0x9b7be0);
    public static Colour Pink => Colour.Hex(0xff9ec0);
    public static Colour Wood => Colour.Hex(0xb07a4f);
    public static Colour Slate => Colour.Hex(0x7d7595);
    public static Colour Pavement => Colour.Hex(0xf3e8d8);
}
