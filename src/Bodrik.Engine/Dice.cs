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

    /// <summary>Puts the items in a random order, in which the old one is as likely as any other.</summary>
    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
            Swap(items, i, Between(0, i));
    }

    /// <summary>Puts the items in a random order in which none keeps its place.</summary>
    public void ShuffleOutOfPlace<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
            Swap(items, i, Below(i));
    }

    /// <summary>The whole numbers from 0 up to, but not including, the count, in a random order.</summary>
    public int[] ShuffledIndices(int count)
    {
        int[] indices = [.. Enumerable.Range(0, count)];
        Shuffle(indices);
        return indices;
    }

    private static void Swap<T>(IList<T> items, int a, int b) => (items[a], items[b]) = (items[b], items[a]);
}
