using Bodrik.Games.Garden.Farm;
using Bodrik.Games.Garden.Farm.Board;
using Bodrik.Games.Garden.Farm.Counting;
using Bodrik.Games.Garden.Farm.Maze;
using Bodrik.Games.Garden.Farm.Pipes;
using Bodrik.Games.Garden.Farm.Rolling;
using Bodrik.Games.Garden.Farm.Snails;
using Bodrik.Games.Garden.Farm.Worms;

namespace Bodrik.Tests.Games.Garden;

/// <summary>Little games of the board that a child finishes by doing only what the hand shows.</summary>
public sealed class BoardHintTests : IDisposable
{
    private Playthrough _run = null!;

    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1024, 768 } };

    public void Dispose() => _run?.Dispose();

    /// <summary>After her first turn the hand leaves her be; when she stops, it taps each piece that is still wrong.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_child_who_stops_after_her_first_turn_joins_the_pipes_where_the_hand_comes_back_to_tap(
        int width,
        int height
    )
    {
        var game = Open<PipesGame>(MicrogameKind.Pipes, width, height);
        var child = new HandFollower();

        child.Follow(_run, () => !game.IsPlaying);

        Assert.True(game.IsSolved());
        Assert.True(child.Made.Count > 1, string.Join(", ", child.Made));
    }

    /// <summary>After a line that misses, the hand taps the restart, draws a line that works and taps the play button.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void After_a_miss_the_hand_shows_each_next_move_until_the_orange_is_in_the_basket(int width, int height)
    {
        var game = Open<RollingGame>(MicrogameKind.Rolling, width, height);
        _run.Finger.Trace([(-1, -2.3), (0.5, -2.3)]);
        _run.Finger.TapWhenReachable(game.PlayButton.Object);
        var child = new HandFollower();

        child.Follow(_run, () => !game.IsPlaying);

        Assert.True(game.Won);
        Assert.Equal(["tap", "drag", "tap"], child.Made.Select(gesture => gesture.Split(' ')[0]));
    }

    /// <summary>
    /// She taps the first worm with the hand, then is too slow for each worm after it: each hides, and the next comes
    /// with the hand and waits for her, until she has caught them all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_child_too_slow_for_the_worms_catches_each_one_the_hand_comes_back_to(int width, int height)
    {
        var game = Open<WormsGame>(MicrogameKind.Worms, width, height);
        var child = new HandFollower();

        child.Follow(_run, () => !game.IsPlaying);

        Assert.Equal(1, game.ProgressBar.CurrentAmount, 3);
        Assert.Equal(game.WormsToCatch, child.Made.Count);
    }

    /// <summary>A child taps the worm's face, which peeks out beside its orange and may lean over the next one.</summary>
    [Fact]
    public void Every_worm_is_caught_by_a_tap_on_its_face()
    {
        var game = Open<WormsGame>(MicrogameKind.Worms, 1024, 768);
        var faces = new HashSet<WormSpot>();
        while (game.IsPlaying)
        {
            var worm = _run.WaitFor<WormSpot>(spot => spot.Rig.Playing == "worm_idle");
            _run.Finger.Tap(worm.Rig.BonePosition("worm_head"));
            Assert.False(worm.WormActivated);
            faces.Add(worm);
        }
        Assert.True(faces.Count > 1);
    }

    /// <summary>After her first snail the hand leaves her be; each time she stops, it carries the nearest one left.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_child_who_stops_after_each_snail_puts_all_in_the_jar_where_the_hand_shows(int width, int height)
    {
        var game = Open<SnailsGame>(MicrogameKind.Snails, width, height);
        var child = new HandFollower();

        child.Follow(_run, () => !game.IsPlaying);

        Assert.All(game.Snails, snail => Assert.True(snail.Removed));
        Assert.Equal(game.Snails.Count, child.Made.Count);
    }

    /// <summary>After a tap whose channel runs dry, the hand taps the taps she has not tried.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void After_a_wrong_tap_the_hand_leads_her_to_the_channel_that_reaches_the_bush(int width, int height)
    {
        var game = Open<MazeGame>(MicrogameKind.Maze, width, height);
        var wrong = game.Buttons[((int)game.Maze.Solution + 1) % game.Buttons.Count];
        _run.Finger.Tap(wrong.Object);
        _run.WaitUntil(() => !wrong.IsEnabled);
        var child = new HandFollower();

        child.Follow(_run, () => !game.IsPlaying);

        Assert.InRange(child.Made.Count, 1, 2);
    }

    /// <summary>
    /// After a wrong count the box empties, and the hand drags a strawberry in, then each next one once she stops, and
    /// taps the tick once the box holds the number.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void After_a_wrong_count_the_hand_leads_her_to_the_right_one(int width, int height)
    {
        var game = Open<CountingGame>(MicrogameKind.Counting, width, height);
        foreach (var berry in game.Strawberries.Take(game.Target + 1))
            _run.Finger.Drag(berry.Object, to: game.Box.Object);
        _run.Finger.Tap(game.TickButton);
        var child = new HandFollower();

        child.Follow(_run, () => !game.IsPlaying);

        Assert.Equal(game.Target, game.Box.Count);
        Assert.Equal(game.Target + 1, child.Made.Count);
        Assert.Equal("tap", child.Made[^1].Split(' ')[0]);
    }

    private T Open<T>(MicrogameKind kind, int width, int height)
        where T : Microgame
    {
        _run = new("Garden", new() { Size = (width, height) });
        // As every child begins: the farm's own hand shows where to dig.
        _run.Finger.Tap(_run.WaitFor<Hand>(hand => hand.IsShown).Object.Position);
        _run.WaitUntil(() => _run.FindAll<Hand>(hand => hand.IsShown) is []);
        var game = (T)_run.Find<MicrogameHost>().Show(kind, _run.Find<Controller>());
        _run.WaitUntil(() => game.IsPlaying);
        return game;
    }
}
