namespace Bodrik.Engine;

/// <summary>A seeded source of chance, so that a run can be replayed.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A whole number from 0 up to, but not including, the count; 0 when the count is 0.</summary>
    public int Below(int count) => _random.Next(count);

    /// <summary>A whole number between the two, both included.</summary>
    public int Between(int least, int most) => least >= most ? least : _random.Next(least, most + 1);

    /// <summary>A real number between the two.</summary>
    public float Range(float from, float to) => float.Lerp(from, to, _random.NextSingle());

    public bool Chance(float probability) => _random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
