/*
 * Runs tweens on a Toy at (1, 1) on a Shelf at (10, 0), so its world x begins at 11 and its local
 * x at 1. Tweens are started in code or through a stored CodeAnimator, the playthrough moves the
 * clock on, and the Toy is compared with values worked out from the elapsed time. xUnit makes a
 * new instance for each test, so no tween or clock carries over.
 */
namespace Bodrik.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly Playthrough _run = Playthrough.OfEngine(scene => scene.Add("Shelf", (10, 0)).Add("Toy", (1, 1)));

    private SceneObject Toy => _run.Find("Toy");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Tweens_of_different_channels_combine_and_outlast_deactivation()
    {
        Toy.Animate(1, Linear, x: 0);
        Toy.MoveY(3, 0.5f, Linear, delay: 0.5f);
        Toy.Active = false;

        // World x has gone a quarter of the way from 11 to 0, which is 8.25, while y still waits
        // out its delay.
        _run.Wait(0.25f);
        Assert.Equal(8.25f, Toy.Position.X, 0.01f);
        Assert.Equal(1, Toy.Position.Y);
        _run.Wait(1);
        Assert.Equal(new Vec2(0, 3), Toy.Position);
    }

    [Fact]
    public void Callbacks_come_a_frame_apart_after_the_goal_is_reached()
    {
        List<long> frames = [];
        var begun = _run.Game.Clock.Frame;
        void Note() => frames.Add(_run.Game.Clock.Frame - begun);
        var tween = Toy.Animate(
            0,
            Linear,
            scale: 2,
            iterations: 0,
            onBeforeIteration: Note,
            onAfterIteration: Note,
            onComplete: Note
        );

        // With no duration and no iterations the goal is still reached on the first step, and the
        // three callbacks follow on frames 1, 2 and 3.
        _run.Step();
        Assert.Equal(Vec2.All(2), Toy.LocalScale);
        _run.WaitUntil(() => tween.IsDone);
        Assert.Equal([1, 2, 3], frames);
    }

    /// <summary>
    /// Yoyo comes back to the start and Restart ends on the goal. Incremental turns 20 degrees
    /// twice, from 350 through 10 to 30, while x ends at 4: the goal of 2 added to itself, not the
    /// distance of 1 added to 2.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 1, 350)]
    [InlineData(LoopType.Restart, 2, 10)]
    [InlineData(LoopType.Incremental, 4, 30)]
    public void Two_iterations_end_by_their_loop_type_and_turn_the_short_way(LoopType type, float x, float angle)
    {
        Toy.Rotation = 350;
        var tween = Toy.Animate(0.2f, OutBack, x: 2, rotation: 10, localPos: true, iterations: 2, loopType: type);
        while (!tween.IsDone)
        {
            _run.Step();
            // The start at 350 counts as -10 here, so a turn the long way round would leave the
            // range.
            Assert.InRange(Scalar.AngleBetween(0, Toy.Rotation), -10.01, 30.01);
        }
        Assert.Equal(x, Toy.LocalPosition.X);
        Assert.Equal(angle, Toy.Rotation, 0.01f);
    }

    /// <summary>
    /// From 350 to 10 is 20 degrees, a quarter of which gives 355. A difference of whole turns is
    /// kept in full: 20 to 380 passes 110, 20 to -340 passes -70, which is 290, and 20 to 740
    /// passes 200.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 355)]
    [InlineData(20, 380, 110)]
    [InlineData(20, -340, 290)]
    [InlineData(20, 740, 200)]
    public void A_turn_goes_the_short_way_unless_it_is_by_whole_turns(float from, float to, float atAQuarter)
    {
        Toy.Rotation = from;
        Toy.Animate(1, Linear, rotation: to);
        _run.Step();
        _run.Wait(0.25f);
        Assert.Equal(0, Scalar.AngleBetween(atAQuarter, Toy.Rotation), 15f);
        _run.Wait(1);
        Assert.Equal(0, Scalar.AngleBetween(to, Toy.Rotation), 0.01f);
    }

    [Fact]
    public void A_stopped_tween_rests_and_resumes_with_the_time_it_had_left()
    {
        var tween = Toy.MoveX(2, 1, Linear);
        _run.Wait(0.5f);
        tween.Stop();
        _run.Wait(2);
        Assert.Equal(1.5f, Toy.LocalPosition.X, 0.02f);

        tween.Resume();
        // Half of the second was left, so a tween that began its whole duration again would
        // overrun 0.52.
        _run.WaitUntil(() => Toy.LocalPosition.X == 2, within: 0.52f);
    }

    /// <summary>
    /// The delay is 0.2 s and the end would come at 0.7 s. Destroyed at 0.1 s the Toy has had no
    /// callback, and at 0.4 s only onBeforeIteration.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.4f, 1)]
    public void A_destroyed_target_ends_its_tweens_silently(float after, int callbacks)
    {
        var calls = 0;
        Toy.Animate(0.5f, Linear, 0.2f, x: 5, onBeforeIteration: () => calls++, onComplete: () => calls++);
        Toy.Fill(Colour.White).BlendColor(0.5f, Linear, 0.2f, a: 0, onComplete: () => calls++);
        _run.Wait(after);
        Toy.Destroy();
        _run.Wait(1);
        Assert.Equal(callbacks, calls);
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_stands_still()
    {
        var fill = Toy.Fill(Colour.White);
        fill.ColorBlend(Colour.Black, 0.2f, Linear);
        Toy.Animate(0.2f, Linear, y: 5, ignoreTimeScale: true);
        _run.Game.Clock.Scale = 0;
        _run.Wait(1);
        Assert.Equal((5, Colour.White), (Toy.Position.Y, fill.Tint));

        _run.Game.Clock.Scale = 1;
        _run.Wait(0.25f);
        Assert.Equal(Colour.Black, fill.Tint);
    }

    [Fact]
    public void A_paced_tween_changes_on_every_other_frame_and_reaches_its_goal_with_one_that_is_not()
    {
        // Starts where the Toy does, with the same goals and durations, so it gives the place to
        // compare the Toy with on each frame.
        var twin = _run.Find("Shelf").Add("Twin", (1, 1));
        var (paced, plain) = (Toy.Fill(Colour.White), twin.Fill(Colour.White));
        Toy.Animate(0.5f, Linear, x: 0, pace: Pace.EvenFrames);
        paced.BlendColor(0.5f, Linear, a: 0, pace: Pace.EvenFrames);
        twin.Animate(0.5f, Linear, x: 0);
        plain.BlendColor(0.5f, Linear, a: 0);

        List<bool> changed = [];
        var before = (Toy.Position.X, paced.Tint.A);
        while (twin.Position.X > 0 || plain.Tint.A > 0)
        {
            _run.Step();
            var now = (Toy.Position.X, paced.Tint.A);
            // On its beat it is where the other is; off it, where it was.
            Assert.True(now == before || now == (twin.Position.X, plain.Tint.A));
            changed.Add(now != before);
            before = now;
        }
        Assert.Equal((0f, 0f), before);
        // The range leaves room for either first beat: of 31 frames, 15 or 16 may change.
        Assert.InRange(changed.Count(change => change), changed.Count / 2, changed.Count / 2 + 1);
    }

    [Fact]
    public void Looping_tweens_allocate_nothing()
    {
        Toy.ScaleBeating(0.1f, InOutSine);
        Toy.Fill(Colour.White).BlendColor(0.1f, SoftLoop, a: 0, loop: true);
        // Lets both loops go round several times first, so that one-time allocations fall outside
        // the count.
        _run.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the game and not the playthrough, so that only the engine's own allocations count.
        for (var frame = 0; frame < 60; frame++)
            _run.Game.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_stored_relative_move_keeps_its_offset_and_a_from_move_comes_home()
    {
        var hop = Toy.With(
            new CodeAnimator
            {
                XTarget = 2,
                IsRelative = true,
                IsLocal = true,
            }
        );
        // The animator plays by itself when added, from 1 to 3; Play then adds the offset again,
        // from 3 to 5.
        _run.Wait(1);
        hop.Play();
        _run.Wait(1);
        Assert.Equal(new Vec2(5, 1), Toy.LocalPosition);

        // With To false the target is the start: Play puts y at 9 at once and the tween returns it
        // to 1.
        Toy.With(
                new CodeAnimator
                {
                    YTarget = 9,
                    To = false,
                    AutoPlay = false,
                }
            )
            .Play();
        Assert.Equal(9, Toy.Position.Y);
        _run.Wait(1);
        Assert.Equal(new Vec2(5, 1), Toy.LocalPosition);
    }

    [Fact]
    public void A_stored_turn_rewinds_to_the_angle_it_started_from()
    {
        Toy.LocalRotation = 10;
        var turn = Toy.With(
            new CodeAnimator
            {
                AnimationType = AnimationType.Rotate,
                ZTarget = 90,
                Duration = 0.5f,
            }
        );
        _run.Wait(1);
        Assert.Equal(90, Toy.LocalRotation, 0.01f);

        turn.Rewind();
        _run.Wait(1);

        Assert.Equal(10, Toy.LocalRotation, 0.01f);
    }

    [Fact]
    public void A_stored_tween_starts_afresh_when_its_object_comes_back()
    {
        Toy.With(
            new CodeAnimator
            {
                AnimationType = AnimationType.Scale,
                XTarget = 3,
                Duration = 1,
                StartOnEnable = true,
            }
        );
        _run.Wait(0.5f);
        Toy.Active = false;
        Toy.Active = true;
        // The scale goes from 1 to 3 in a second, so 0.25 s after a fresh start it is 1.5.
        // Carrying on from the halfway 2 would give 2.5.
        _run.Wait(0.25f);
        Assert.Equal(1.5f, Toy.LocalScale.X, 0.01f);
    }
}
