/*
 * Passes shuffles and random vectors on to the current game's Dice, looked up afresh at each call.
 */
namespace Bodrik.Core.Frame.Utilities;

public static partial class Utils
{
    private static Dice Dice => Game.Current.Dice;

    public static void Shuffle<T>(IList<T> list) => Dice.ShuffleOutOfPlace(list);

    public static void ShuffleArray<T>(IList<T> items) => Dice.Shuffle(items);

    public static int[] ShuffledIndexArray(int length) => Dice.ShuffledIndices(length);

    /// <summary>
    /// Each axis has a draw of its own, so the three values are independent.
    /// </summary>
    public static SerializableVector3 RandomVector3Unsigned(float range) =>
        new(Dice.Range(0, range), Dice.Range(0, range), Dice.Range(0, range));

    /// <summary>Two whole numbers below the range.</summary>
    public static Vec2 RandomVector2(int range) => new(Dice.Below(range), Dice.Below(range));
}
