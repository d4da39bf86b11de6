namespace Bodrik.Games.Learning;

/// <summary>The colours of the paint pots.</summary>
public enum PaintColor
{
    White,
    Red,
    Orange,
    Yellow,
    Green,
    Light_blue,
    Medium_blue,
    Blue,
    Pink,
    Violet,
    Brown,
}
