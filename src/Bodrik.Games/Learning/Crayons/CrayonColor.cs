namespace Bodrik.Games.Learning.Crayons;

public enum CrayonColor
{
    Red,
    Orange,
    Yellow,
    DarkBlue,
    Blue,
    DarkGreen,
    Green,
}

/// <summary>A colour of the table, and how it is painted.</summary>
public readonly record struct CrayonColorCode(CrayonColor Color, Colour Code);
