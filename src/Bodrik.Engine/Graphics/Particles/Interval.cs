namespace Bodrik.Engine.Graphics;

/// <summary>A range to draw a number from. A number or a pair such as <c>(0.5, 2)</c> converts to one.</summary>
public readonly record struct Interval(float Least, float Most)
{
    public float Draw(Dice dice) => dice.Range(Least, Most);

    public static implicit operator Interval(double value) => new((float)value, (float)value);

    public static implicit operator Interval((double Least, double Most) pair) =>
        new((float)pair.Least, (float)pair.Most);
}
