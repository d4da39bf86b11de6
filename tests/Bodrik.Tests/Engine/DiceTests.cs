/*
 * Checks the shuffles of Dice: which orders they can reach, that indices are neither lost nor
 * repeated, and that a seed gives fixed results.
 */
namespace Bodrik.Tests.Engine;

public sealed class DiceTests
{
    /// <summary>
    /// Shuffles fresh copies of the letters with seeds 0 to 199 and keeps the distinct results, so
    /// the set shows which orders were reached.
    /// </summary>
    private static HashSet<string> Orders(Action<Dice, char[]> shuffle, string letters) =>
        [
            .. Enumerable
                .Range(0, 200)
                .Select(seed =>
                {
                    char[] items = [.. letters];
                    shuffle(new Dice(seed), items);
                    return new string(items);
                }),
        ];

    [Fact]
    public void A_shuffle_reaches_every_order_and_one_out_of_place_moves_every_item()
    {
        // Four letters have 4 × 3 × 2 × 1 = 24 orders.
        Assert.Equal(24, Orders((dice, items) => dice.Shuffle(items), "abcd").Count);

        var moved = Orders((dice, items) => dice.ShuffleOutOfPlace(items), "abcd");
        Assert.All(moved, order => Assert.All(order.Zip("abcd"), pair => Assert.NotEqual(pair.First, pair.Second)));
        // Of the six orders of three letters, only these two leave no letter in its place; "acb",
        // for one, keeps its a.
        Assert.Equal(["bca", "cab"], Orders((dice, items) => dice.ShuffleOutOfPlace(items), "abc").Order());
    }

    [Fact]
    public void Shuffled_indices_hold_each_index_once_even_when_there_are_none_or_one()
    {
        Assert.Empty(new Dice(1).ShuffledIndices(0));
        Assert.Equal([0], new Dice(1).ShuffledIndices(1));
        Assert.Equal(Enumerable.Range(0, 9), new Dice(1).ShuffledIndices(9).Order());
    }

    /// <summary>Every game lays its things out by these draws: a change here moves them in every recorded picture.</summary>
    [Fact]
    public void A_seed_replays_the_same_orders()
    {
        var dice = new Dice(1);
        Assert.Equal([4, 6, 7, 5, 3, 2, 0, 1], dice.ShuffledIndices(8));
        List<int> moved = [0, 1, 2, 3, 4, 5, 6, 7];
        // This uses the same dice after the eight-index shuffle, so its result also depends on how
        // many draws that one made. Swapping the calls or adding a draw between them changes the
        // expected list.
        dice.ShuffleOutOfPlace(moved);
        Assert.Equal([1, 2, 5, 4, 7, 3, 0, 6], moved);
    }
}
