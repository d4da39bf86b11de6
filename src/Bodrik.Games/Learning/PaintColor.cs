namespace Bodrik.Games.Learning;

/// <summary>The colours of the paint pots. An area not painted yet holds none of them.</summary>
public enum PaintColor
{
    Medium_blue = 1,
    Orange,
    Grey,
    Light_blue,
    Blue,
    Green,
    Yellow,
    Red,
    RESET_COLOR,
}
