/*
 * Drives the pointing hand directly and through queued scripts, and checks its place, pose and
 * swipe arrow as simulated time passes. The constructor waits for the hand to be spawned, wraps it
 * in a HandInvoker and adds a Tutor component to run the scripts on. A scripted test queues
 * commands first, gives ExecuteLoop to the tutor and then steps the run until a pose or place is
 * reached.
 */
using static Bodrik.Core.Kit.Hints.HandAnimation;

namespace Bodrik.Tests.Core.Kit;

public sealed class HandTests : IDisposable
{
    private static readonly Vec2 From = (-2, 0);
    private static readonly Vec2 To = (3, 1);

    private readonly Playthrough _run = Playthrough.OfEngine(scene => scene.Spawn(Hand.Template));
    private readonly Hand _hand;
    private readonly HandInvoker _script;
    private readonly Tutor _tutor;

    public HandTests()
    {
        _hand = _run.WaitFor<Hand>();
        _script = new(_hand);
        _tutor = _run.Scene.Add("Tutor").With(new Tutor());
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_hand_is_seen_whole_pointing_by_the_bottom_or_the_right_edge(bool right, bool bottom)
    {
        // The fingertip itself reaches a little beyond the point.
        const float inset = 0.5f;
        var view = Camera.Main.View;
        var point = new Vec2(right ? view.Max.X - inset : 0, bottom ? view.Min.Y + inset : 0);
        _hand.Show();
        _hand.Pos(point);
        _run.Step(2);

        var body = _hand.Rig.Bounds;
        Assert.True(view.Contains(body.Min) && view.Contains(body.Max), $"{body} is not within {view}");
        // Fitting the drawing into view must not shift the object itself, which stays exactly on
        // the point.
        Assert.Equal(point, _hand.Object.Position);
    }

    [Fact]
    public void A_traced_path_leaves_out_its_jumps_and_begins_again()
    {
        List<float> path = [];
        // The flag on (1, 0) concerns the leg that leaves it: X leaps from 1 to 3, while the leg
        // from 3 to 4 is travelled and leaves samples between.
        _hand.HoldAndTrace([new((0, 0)), new((1, 0), Jump: true), new((3, 0)), new((4, 0))], speed: 2, delay: 0.2f);
        _run.Stepped += () => path.Add(_hand.Object.Position.X);

        _run.WaitUntil(() => _hand.Object.Position.X == 4);
        // From X = 4 the hand gets below 1 only by starting the path over.
        _run.WaitUntil(() => _hand.Object.Position.X < 1);

        Assert.Contains(path, x => x is > 3.2f and < 3.8f);
        Assert.DoesNotContain(path, x => x is > 1 and < 3);
    }

    [Fact]
    public void A_looped_script_taps_drags_lifts_and_begins_again()
    {
        _script.AddCommand(new CommandTeleport(From, Click), new CommandTravel(To, 1, HoldAndRelease, SwipeAngle: 30));
        _tutor.Run(_script.ExecuteLoop());

        // Each wait goes on from where the last one ended, so the list is checked as a sequence,
        // with the final click proving the second round.
        foreach (
            var (pose, place) in new[] { ("click", From), ("drag", From), ("drag", To), ("out", From), ("click", From) }
        )
            _run.WaitUntil(() => _hand.Rig.Playing == pose && _hand.Object.Position == place, within: 1.7f);
        Assert.Equal((true, 30), (_hand.AngleSwipe.Active, _hand.AngleSwipe.LocalRotation));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1f)]
    public void A_cleared_script_stops_for_good_even_when_another_follows(float clearedAfter)
    {
        // The travel lasts one second, so 0.2 clears the script in mid-travel and 1 clears it at
        // about the end.
        _script.AddCommand(new CommandTravel(To, 1, Hold));
        var first = _tutor.Run(_script.ExecuteLoop());
        _run.Wait(clearedAfter);

        _script.ClearQueue();
        var stoppedAt = _hand.Object.Position;
        // With no place given the teleport leaves the hand where it is, so any movement seen
        // afterwards would come from the cleared script.
        _script.AddCommand(new CommandTeleport(null, Click));
        _tutor.Run(_script.ExecuteLoop());
        _run.Wait(3);

        Assert.True(first.IsDone);
        Assert.Equal(stoppedAt, _hand.Object.Position);
    }

    [Fact]
    public void Dragging_repeats_until_the_hand_is_hidden()
    {
        _hand.HoldAndTravel(From, To, time: 1, holdTime: 0);
        foreach (var place in new[] { To, From, To })
            _run.WaitUntil(() => _hand.Object.Position == place, within: 2);

        // The last wait left the hand at To. A drag that outlived the hiding would have carried it
        // away within the second that follows.
        _hand.Hide();
        _hand.Show();
        _run.Wait(1);
        Assert.Equal(To, _hand.Object.Position);
    }

    [Fact]
    public void A_destroyed_hand_ends_its_script_and_takes_any_call()
    {
        _script.AddCommand(new CommandTravel(To, 1, Hold));
        var loop = _tutor.Run(_script.ExecuteLoop());
        _hand.Hide();
        _hand.Destroy();
        _run.Wait(1);

        // None of these calls may throw on a destroyed hand, nor switch it on again. The click is
        // a script, so it gets a second of running time before the checks.
        _hand.ClickStatic();
        _hand.Swipe(From, To, 1, looping: true, LoopType.Restart);
        _hand.HoldAndTravel(From, To, 1, 0);
        _tutor.Run(_hand.Click());
        _run.Wait(1);

        Assert.True(loop.IsDone);
        Assert.False(_hand.Object.Active);
    }

    private sealed class Tutor : Component;
}
