namespace Bodrik.Games.Learning.Crayons;

public enum CrayonColor
{
    Red,
    Orange,
    Yellow,
    Dark_Blue,
    Blue,
    Dark_Green,
    Green,
}

/// <summary>A colour of the table, and how it is painted.</summary>
public readonly record struct CrayonColorCode(CrayonColor CrayonColor, Colour ColorCode);
