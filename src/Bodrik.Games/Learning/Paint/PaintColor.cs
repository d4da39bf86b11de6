namespace Bodrik.Games.Learning.Paint;

/// <summary>The colours of the paint pots, and the white of an area whose wrong colour was washed off.</summary>
public enum PaintColor
{
    MediumBlue = 1,
    Orange,
    Grey,
    LightBlue,
    Blue,
    Green,
    Yellow,
    Red,
    White,
}
