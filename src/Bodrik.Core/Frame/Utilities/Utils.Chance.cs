namespace Bodrik.Core.Frame.Utilities;

public static partial class Utils
{
    private static Dice Dice => Game.Current.Dice;

    /// <summary>A random order in which no item keeps its place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
            Swap(list, i, Dice.Below(i));
    }

    /// <summary>A random order; the old one is as likely as any other.</summary>
    public static void ShuffleArray<T>(IList<T> items) => ShuffleTogether<T, T, T>(items, null, null);

    /// <summary>One random order for both, so that items with the same index stay together.</summary>
    public static void ShuffleArray2<T1, T2>(IList<T1> first, IList<T2> second) =>
        ShuffleTogether<T1, T2, T1>(first, second, null);

    public static void ShuffleArray3<T>(IList<T> first, IList<T> second, IList<T> third) =>
        ShuffleTogether(first, second, third);

    public static int[] ShuffledIndexArray(int length)
    {
        var indices = IndexedArray(length);
        ShuffleArray(indices);
        return indices;
    }

    public static SerializableVector3 RandomVector3Unsigned(float range) =>
        new(Dice.Range(0, range), Dice.Range(0, range), Dice.Range(0, range));

    /// <summary>Two whole numbers below the range.</summary>
    public static Vec2 RandomVector2(int range) => new(Dice.Below(range), Dice.Below(range));

    private static void ShuffleTogether<T1, T2, T3>(IList<T1> first, IList<T2>? second, IList<T3>? third)
    {
        for (var i = first.Count - 1; i > 0; i--)
        {
            var other = Dice.Between(0, i);
            Swap(first, i, other);
            Swap(second, i, other);
            Swap(third, i, other);
        }
    }

    private static void Swap<T>(IList<T>? list, int a, int b)
    {
        if (list is not null)
            (list[a], list[b]) = (list[b], list[a]);
    }
}
