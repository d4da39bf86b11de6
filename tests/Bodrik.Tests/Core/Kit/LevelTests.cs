/*
 * Checks how LevelProgress keeps a level index, or a rotation of levels still to be played, in the
 * game's preferences. Each test opens a bare engine run for its store and builds the progress over
 * the shared key with a given level count.
 */
using Bodrik.Core.Kit.Levels;

namespace Bodrik.Tests.Core.Kit;

public sealed class LevelTests
{
    private const string Key = "Level_TEST";

    /// <summary>
    /// With five levels the valid indexes are 0 to 4. Text is refused even when it reads as a
    /// number, and a refused value is also removed from the store.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false)]
    [InlineData(3, 3, false)]
    [InlineData(5, 0, true)]
    [InlineData(-1, 0, true)]
    [InlineData("2", 0, true)]
    public void A_stored_index_is_read_back_only_if_it_names_a_level(object? stored, int index, bool dropped)
    {
        using var run = Playthrough.OfEngine(_ => { });
        var store = run.Game.Preferences;
        if (stored is int number)
            store.SetInt(Key, number);
        else if (stored is string text)
            store.SetString(Key, text);

        Assert.Equal(index, new LevelProgress(store, Key, count: 5).Index);
        Assert.Equal(stored is not null && !dropped, store.HasKey(Key));
    }

    [Fact]
    public void An_index_is_clamped_advanced_round_and_raised_only()
    {
        using var run = Playthrough.OfEngine(_ => { });
        var progress = new LevelProgress(run.Game.Preferences, Key, count: 3);
        List<int> seen = [];
        void Note() => seen.Add(progress.Index);

        // With three levels 9 is clamped to 2, advancing wraps to 0 and -4 is clamped to 0.
        // Raising to 2 then takes effect, while raising to 1 changes nothing.
        progress.Index = 9;
        Note();
        progress.Advance();
        Note();
        progress.Index = -4;
        Note();
        progress.RaiseTo(2);
        progress.RaiseTo(1);
        Note();

        Assert.Equal([2, 0, 0, 2], seen);
    }

    [Theory]
    [InlineData("", 4, "0,1,2,3")]
    [InlineData(",1,3,", 4, "1,3")]
    [InlineData("x,7,3,,3, 1,-2", 4, "1,3")]
    [InlineData("10,11,12,1", 13, "1,10,11,12")]
    [InlineData("9", 4, "0,1,2,3")]
    [InlineData("0", 1, "0")]
    public void A_rotation_plays_what_is_left_of_it_and_then_every_level_again(string stored, int count, string left)
    {
        using var run = Playthrough.OfEngine(_ => { });
        run.Game.Preferences.SetString(Key, stored);
        var rotation = new LevelProgress(run.Game.Preferences, Key, count);
        string Take(int times) =>
            string.Join(',', Enumerable.Range(0, times).Select(_ => rotation.TakeUnplayed(run.Game.Dice)).Order());

        Assert.Equal(left, Take(left.Split(',').Length));
        Assert.Equal(string.Join(',', Enumerable.Range(0, count)), Take(count));
    }
}
