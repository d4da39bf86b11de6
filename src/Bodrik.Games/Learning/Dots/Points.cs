namespace Bodrik.Games.Learning.Dots;

/// <summary>Which dot one is, from the first; a cleared dot is none of them.</summary>
public enum Points
{
    ONE,
    TWO,
    THREE,
    FOUR,
    FIVE,
    SIX,
    SEVEN,
    EIGHT,
    NINE,
    TEN,
    NONE,
}
