/*
 * Tests how a StepSequence hands over from one Step to the next, and what a step does with its
 * hand, its camera zoom and its waits. Next starts a handover that takes time, so tests poll
 * IsHandingOver before reading Current or the log. Most steps here are small subclasses that write
 * their start and end into a shared list, whose order is then compared. The last test needs no
 * sequence: it runs one step's script against real taps, drags and strokes.
 */
using Bodrik.Core.Kit.Actions;
using Bodrik.Core.Kit.Cameras;
using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Tests.Core.Kit;

public sealed class StepTests
{
    private static readonly Clip Line = Clip.Line("common_go");

    [Fact]
    public void Steps_hand_over_one_at_a_time_and_the_end_of_the_last_is_told_once()
    {
        using var run = new Playthrough(scene => scene.Minigame(new PlainGame { GameId = GameId.DOCTOR }));
        var log = new List<string>();
        var (first, last) = (Add(run, "first", log), Add(run, "last", log));
        var steps = new StepSequence(run.Find<PlainGame>(), [first, last]) { Pause = 0.3f, Leaving = Leaving };
        var finished = 0;
        steps.Finished += () => finished++;

        Assert.True(steps.Next());
        // A call during a handover is refused, and its fade with it, which is why no Fade is
        // enabled below.
        Assert.False(steps.Next(fade: true));
        run.WaitUntil(() => !steps.IsHandingOver, within: 1);
        Assert.Equal(["first in"], log);
        Assert.Same(first, steps.Current);
        Assert.Empty(run.FindAll<Fade>(fade => fade.ImageStandard.Enabled));

        steps.Next(fade: true);
        // The list pattern asks for exactly one enabled fade.
        run.WaitUntil(() => run.FindAll<Fade>(fade => fade.ImageStandard.Enabled) is [_], within: 1);
        run.WaitUntil(() => !steps.IsHandingOver, within: 3);
        // Leaving waits 0.2 seconds before it writes, so its line can stand before "first out"
        // only if the sequence lets it run to its end before closing the step.
        Assert.Equal(["first in", "leaving first", "first out", "last in"], log);
        Assert.Equal((false, true), (first.Object.Active, last.Object.Active));

        // No step is left to start, so this closes the last one and finishes the sequence; after
        // that Next returns false and Current is null.
        steps.Next();
        run.WaitUntil(() => steps.IsFinished, within: 3);
        Assert.False(steps.Next());
        // A further second gives a second Finished the chance to show itself.
        run.Wait(1);
        Assert.Equal((1, null, "last out"), (finished, steps.Current, log[^1]));

        IEnumerator<Wait> Leaving(Step step)
        {
            yield return Wait.Seconds(0.2f);
            log.Add($"leaving {step.Object.Name}");
        }
    }

    [Fact]
    public void A_game_can_go_back_round_its_steps_and_finishes_after_the_last()
    {
        using var run = new Playthrough(scene => scene.Minigame(new PlainGame { GameId = GameId.DOCTOR }));
        var log = new List<string>();
        var (first, middle, last) = (Add(run, "first", log), Add(run, "middle", log), Add(run, "last", log));
        var steps = new StepSequence(run.Find<PlainGame>(), [first, middle, last]);

        // Null means the step that follows, a number means that place: first, middle, middle
        // again, back to first, then last. Going to the current step ends it and starts it anew,
        // hence "middle out" followed by "middle in".
        foreach (var to in new int?[] { null, 1, 1, 0, 2 })
        {
            steps.Next(to: to);
            run.WaitUntil(() => !steps.IsHandingOver, within: 2);
        }
        Assert.Same(last, steps.Current);
        Assert.Equal((false, false, true), (first.Object.Active, middle.Object.Active, last.Object.Active));
        Assert.Equal(
            ["first in", "first out", "middle in", "middle out", "middle in", "middle out", "first in"],
            log[..7]
        );
        // A negative place is an error, but one past the end, such as the 9 below, closes the
        // sequence like an ordinary last step.
        Assert.Throws<ArgumentOutOfRangeException>(() => steps.Next(to: -1));

        // By name, as well as by place.
        steps.Next(middle, fade: false);
        run.WaitUntil(() => !steps.IsHandingOver, within: 2);
        Assert.Same(middle, steps.Current);
        // A step that isn't in the sequence can't be reached by handing it over.
        Assert.Throws<ArgumentException>(() => steps.Next(Add(run, "stranger", log)));

        steps.Next(to: 9);
        run.WaitUntil(() => steps.IsFinished, within: 2);
    }

    [Fact]
    public void A_step_played_again_shows_its_hand_again_though_the_child_understood_it_the_last_time()
    {
        using var run = new Playthrough(scene => scene.Minigame(new PlainGame { GameId = GameId.DOCTOR }));
        var hinted = run.Scene.Add("hinted", active: false).With(new HintedStep { HandEnabled = true });
        var steps = new StepSequence(run.Find<PlainGame>(), [hinted, Add(run, "other", [])]);
        var hand = run.Find<PlainGame>().GetHand();

        // The hinted step is played, left for the other and played again, so the hand should be
        // shown, hidden and shown.
        foreach (var (to, shown) in new (int?, bool)[] { (null, true), (1, false), (0, true) })
        {
            steps.Next(to: to);
            run.WaitUntil(() => !steps.IsHandingOver, within: 2);
            // The hand is looked at one step after the handover, so the tutorial has had a frame
            // to put it up.
            run.Step();
            Assert.Equal(shown, hand.IsShown);
            Assert.True(!shown || hand.Object.Position == HintedStep.Point);
            // Ending the hints stands for the child having understood. If that outlasted the step,
            // the hand would be missing in the third round.
            hinted.Hints.End();
        }
    }

    [Fact]
    public void A_staged_step_zooms_in_shows_its_things_and_goes_on_once_however_often_it_is_finished()
    {
        using var run = new Playthrough(scene => scene.Minigame(new PlainGame { GameId = GameId.DOCTOR }));
        var art = run.Scene.Art("cast/professions");
        var zone = new Vec2(3, 1);
        var press = run.Scene.Place(art["vet"], zone).With(new BoxCollider()).With(new PressAction());
        var tool = run.Scene.Place(art["police"], (-3, 0)).Object;
        // It starts hidden, so only ShowOnStart can bring it in, 1.5 seconds after the step
        // begins.
        press.Object.Active = false;
        var wash = run.Scene.Step(
            "Wash",
            new Step
            {
                ShowOnStart = [new([press.Object], Delay: 1.5f)],
                HideOnFinish = [new([tool])],
                ZoomZone = press.Object,
                PauseAfter = 1,
                FadeToNext = true,
            }
        );
        press.Finishes(wash);
        // The size before any zoom is kept, to compare with once the step is over.
        var (camera, size) = (Camera.Main, Camera.Main.Size);
        var next = Add(run, "next", []);
        var steps = new StepSequence(run.Find<PlainGame>(), [wash, next])
        {
            Camera = camera.With(new CameraController()),
        };
        var finished = 0;
        wash.Finished += () => finished++;

        steps.Next();
        run.Wait(1);
        // One second in, the 1.5 second delay still holds it back.
        Assert.False(press.Object.Active);
        run.WaitUntil(() => press.IsEnabled, within: 1);
        Assert.Equal((zone, wash.ZoomAmount), (camera.Object.Position, camera.Size));

        run.Finger.Tap(press);
        // The tap has already finished the step, so this second call must not raise Finished
        // again. The tool is hidden at once, without waiting for the pause.
        wash.Finish();
        Assert.Equal((1, false), (finished, tool.Active));
        run.Wait(0.5f);
        // Half of the one second PauseAfter has gone, so the step is still current. Nothing calls
        // Next from here on: the finished step brings on the fade and its follower by itself.
        Assert.Same(wash, steps.Current);
        run.WaitUntil(() => run.FindAll<Fade>(fade => fade.ImageStandard.Enabled) is [_], within: 1);
        run.WaitUntil(() => steps.Current == next && !steps.IsHandingOver, within: 3);
        // The camera is back at the origin with its old size, so the zoom did not outlive its
        // step.
        Assert.Equal((1, Vec2.Zero, size, false), (finished, camera.Object.Position, camera.Size, wash.Object.Active));
    }

    [Fact]
    public void A_step_with_no_way_out_hands_over_after_just_the_pause_and_the_step_started_hears_it()
    {
        using var run = new Playthrough(scene => scene.Minigame(new PlainGame { GameId = GameId.DOCTOR }));
        var (first, next) = (run.Scene.Step("first", new Step()), run.Scene.Step("next", new Step()));
        var steps = new StepSequence(run.Find<PlainGame>(), [first, next]) { Pause = 0.5f };
        var started = new List<Step>();
        first.Started += () => started.Add(first);
        next.Started += () => started.Add(next);
        steps.Next();
        // The first step gets one step of the clock to start before it is asked to hand over.
        run.Step();

        steps.Next();
        var frames = 0;
        for (; !next.Object.Active; frames++)
            run.Step();

        // Counted in clock steps, the gap is exactly the pause of half a second: a plain Step adds
        // no time of its own on the way out.
        Assert.Equal(0.5f * Clock.StepsPerSecond, frames);
        Assert.Equal([first, next], started);
    }

    /// <summary>
    /// The muted row expects the same times, so a spoken line takes its full length even when
    /// nothing is heard.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_reads_top_to_bottom_and_counts_only_what_comes_after_each_wait(bool muted)
    {
        using var run = new Playthrough(_ => { }, new() { Muted = muted });
        var art = run.Scene.Art("cast/professions");
        var button = run.Scene.Place(art["vet"], (-4, 2)).With(new BoxCollider());
        var (piece, place) = run.Scene.DragPair(id: 1, art["police"], (-4, -2), art["police"], gapAt: (3, 1));
        // This place wants id 2 while the piece has id 1, so a drop here must not count.
        var wrong = run.Scene.Add("Wrong", (0, 2)).DropPlace(art["police"], new DropObject { Id = 2 });
        var drawer = run.Scene.Add("Drawer").With(new StrokeDrawer { CanDraw = true });
        var story = new List<(string, float)>();
        var clock = run.Game.Clock;
        run.Scene.Add("Teller").With(new PlainStep()).Run(Story());

        // The button is tapped while the line is still being spoken, before the script has come to
        // its wait for a tap.
        run.Finger.Tap(button);
        run.WaitUntil(() => story.Count == 1, within: Line.Length + 0.5f);
        Assert.Equal(Line.Length, story[0].Item2, tolerance: 0.05f);
        run.Wait(0.5f);
        // Half a second later the script still waits, so the early tap was not remembered.
        Assert.Single(story);

        run.Finger.Tap(button);
        run.Finger.Drag(piece, to: wrong);
        // The drop on the wrong place leaves the script waiting, and "tapped" stays the latest
        // entry.
        run.Wait(1.5f);
        Assert.Equal(["spoken", "tapped"], story.Select(told => told.Item1));
        // This stroke comes during the wait for the drop and is lost, so the same stroke has to be
        // drawn again after it.
        run.Finger.Trace([(-1, -3), (1, -3)]);
        run.Finger.Drag(piece, to: place);
        run.Step();
        Assert.Equal("dropped", story[^1].Item1);
        run.Finger.Trace([(-1, -3), (1, -3)]);
        run.Step();
        Assert.Equal(["spoken", "tapped", "dropped", "drawn"], story.Select(told => told.Item1));

        IEnumerator<Wait> Story()
        {
            // The body of an iterator runs only once it is advanced, so the time is measured from
            // the script's real start.
            var start = clock.Time;
            yield return ManagerSound.Speak(Line);
            story.Add(("spoken", clock.Time - start));
            yield return Waits.Tap(button);
            story.Add(("tapped", clock.Time - start));
            yield return Waits.Drop(place);
            story.Add(("dropped", clock.Time - start));
            yield return Waits.Stroke(drawer);
            story.Add(("drawn", clock.Time - start));
        }
    }

    /// <summary>
    /// Steps start inactive, so an active object later shows that the sequence started it. A test
    /// that doesn't read the log passes an empty list.
    /// </summary>
    private static LoggedStep Add(Playthrough run, string name, List<string> log) =>
        run.Scene.Add(name, active: false).With(new LoggedStep { Log = log, InAnimationTime = 0.5f });

    private sealed class PlainGame : Minigame;

    /// <summary>
    /// Cuts a step down to its timing: no hand, an entrance that lasts as long as asked and an exit
    /// of a single frame.
    /// </summary>
    private class PlainStep : Step
    {
        protected override IEnumerator<Wait> HandTutorial()
        {
            yield break;
        }

        protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
        {
            yield return Wait.Seconds(animationTime);
        }

        protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
        {
            yield return Wait.NextFrame;
        }
    }

    private sealed class HintedStep : PlainStep
    {
        public static readonly Vec2 Point = (1, 1);

        protected override IEnumerator<Wait> HandTutorial()
        {
            Hints.Tap(Point);
            yield break;
        }
    }

    private sealed class LoggedStep : PlainStep
    {
        public required List<string> Log { get; init; }

        /// <summary>
        /// There is no yield here, so the entry is written when StartStep is called, not when its
        /// iterator first runs. EndStep works the same way.
        /// </summary>
        public override IEnumerator<Wait> StartStep()
        {
            Log.Add($"{Object.Name} in");
            return base.StartStep();
        }

        public override IEnumerator<Wait> EndStep()
        {
            Log.Add($"{Object.Name} out");
            return base.EndStep();
        }
    }
}
