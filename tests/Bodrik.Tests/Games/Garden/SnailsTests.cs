/*
 * Opens the snail game at two screen sizes and plays it with the finger. One test records a pass
 * of the hint's hand and repeats it; the other takes the snails one by one, gripping the tweezers
 * at different heights. Both expect the working point 0.7 to 1.2 units above the fingertip and at
 * most 0.5 to its side. Open has to run first in a test, as it fills the playthrough that
 * everything else uses.
 */
using Bodrik.Games.Garden.Farm;
using Bodrik.Games.Garden.Farm.Board;
using Bodrik.Games.Garden.Farm.Snails;

namespace Bodrik.Tests.Games.Garden;

public sealed class SnailsTests : IDisposable
{
    private Playthrough _run = null!;

    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1024, 768 } };

    public void Dispose() => _run?.Dispose();

    /// <summary>The hand takes the tweezers, turns below a snail, where their tips reach it, and goes on to the jar.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_finger_that_goes_where_the_hand_goes_puts_the_snail_above_its_turn_in_the_jar(int width, int height)
    {
        var game = Open(width, height);
        var resting = game.Snails.ToDictionary(snail => snail, snail => snail.Object.Position);
        var tweezers = game.Tweezers.Object;
        var way = OnePass(_run.WaitFor<Hand>(hand => hand.IsShown && hand.Object.Position == tweezers.Position));
        // The turn is the point whose distances to the two ends of the path add up to the most, so
        // it is the far corner of the detour between tweezers and jar.
        var turn = way.MaxBy(point => Vec2.Distance(point, way[0]) + Vec2.Distance(point, way[^1]));

        _run.Finger.Trace(way);
        _run.Wait(0.6f);

        var taken = Assert.Single(game.Snails, snail => snail.Removed);
        var above = resting[taken] - turn;
        Assert.InRange(above.Y, 0.7f, 1.2f);
        Assert.InRange(MathF.Abs(above.X), 0, 0.5f);
    }

    /// <summary>Each snail is taken with the tweezers held somewhere else along them, the lowest first, as none is then in the way.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Wherever_she_takes_the_tweezers_their_tips_work_above_her_fingertip_and_reach_every_snail(
        int width,
        int height
    )
    {
        var game = Open(width, height);
        var tweezers = game.Tweezers;
        var snails = game.Snails.OrderBy(snail => snail.Object.Position.Y).ToList();
        for (var i = 0; i < snails.Count; i++)
        {
            var area = tweezers.Object.Get<Collider>()!.Bounds;
            // The grip runs through 0, 0.5 and 1 as i goes 0, 1, 2, then starts over: 0.2 above
            // the lower edge, the middle, 0.2 below the upper edge.
            _run.Finger.Press((area.Centre.X, float.Lerp(area.Min.Y + 0.2f, area.Max.Y - 0.2f, i % 3 / 2f)));
            _run.Finger.Bring(tweezers.Tip, to: snails[i].Object);

            var above = tweezers.Tip.Object.Position - _run.Game.Pointer.World;
            Assert.InRange(above.Y, 0.7f, 1.2f);
            Assert.InRange(MathF.Abs(above.X), 0, 0.5f);
            Assert.Same(snails[i], game.Held);

            _run.Finger.Bring(tweezers.Tip, to: game.Jar.Object);
            _run.Finger.Release();
            _run.Wait(0.6f);
        }

        Assert.All(game.Snails, snail => Assert.True(snail.Removed));
    }

    private SnailsGame Open(int width, int height)
    {
        _run = new("Garden", new() { Size = (width, height) });
        _run.Wait(1);
        var game = (SnailsGame)_run.Find<MicrogameHost>().Show(MicrogameKind.Snails, _run.Find<Controller>());
        _run.WaitUntil(() => game.IsPlaying);
        return game;
    }

    /// <summary>Where the hand goes in one pass of its gesture, from where it presses to where it lets go.</summary>
    private List<Vec2> OnePass(Hand hand)
    {
        var start = hand.Object.Position;
        List<Vec2> way = [start];
        // While only the start is recorded the hand may still be resting there, so being near the
        // start ends the loop only after it has moved.
        for (var frame = 0; way.Count == 1 || Vec2.Distance(hand.Object.Position, start) > 0.01f; frame++)
        {
            if (frame > 10 * Clock.StepsPerSecond)
                throw new PlaytestException("The hand does not begin again.");
            _run.Step();
            if (Vec2.Distance(hand.Object.Position, way[^1]) > 0.05f)
                way.Add(hand.Object.Position);
        }
        // The hand's return to its start is recorded before the loop ends, so the last point
        // belongs to the next pass.
        return way[..^1];
    }
}
