/*
 * Checks how a rig plays, queues, mixes and layers animations on its tracks. The tests share one
 * rig, built anew for each, whose clips move the arm right or up, so that ArmMove shows the share
 * of each in the pose. Play replaces what runs and drops the queue, Queue waits its turn, and time
 * passes only through the bench's steps, 60 to a second.
 */
namespace Bodrik.Tests.Engine.Rigs;

public sealed class TrackTests : IDisposable
{
    /// <summary>
    /// "right" lasts 60 frames and mixes into "up" over half a second. "nod" moves nothing and
    /// serves to fill 30 frames.
    /// </summary>
    private const string Animations = """
        mix right up 0.5
        anim right 1
          arm move 0:0,0 1:100,0~linear
          event 0:go 0.5:half 1:end
        anim up 1
          arm move 0:0,-100
        anim nod 0.5
        """;

    private readonly Bench _bench = new();
    private readonly ArtFiles _files = new();
    private readonly Rig _rig;

    public TrackTests() => _rig = _bench.Scene.Rig(_files.Rig(Animations));

    /// <summary>
    /// The arm rests one unit above the root, so subtracting that leaves zero in the setup pose.
    /// </summary>
    private Vec2 ArmMove => _rig.BonePosition("arm") - Vec2.Up;

    public void Dispose()
    {
        _bench.Dispose();
        _files.Dispose();
    }

    /// <summary>
    /// The delay counts from the end of the current pass: frame 60, or 120 when a loop is joined at
    /// 70. A moment already past means the next frame, 11 after 10. Once "right" has ended, the
    /// queued clip starts at once, whatever the delay. Completed comes once, even when the clip is
    /// cut short at 30.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 0, 60)]
    [InlineData(false, 10, -0.5f, 30)]
    [InlineData(false, 10, 0.5f, 90)]
    [InlineData(false, 10, -5, 11)]
    [InlineData(false, 70, 0.5f, 70)]
    [InlineData(true, 0, 0, 60)]
    [InlineData(true, 70, 0, 120)]
    public void A_queued_animation_takes_over_on_time(bool loop, int queuedAt, float delay, int takesOverAt)
    {
        var completions = 0;
        _rig.Play("right", loop).Completed += () => completions++;
        _bench.Step(queuedAt);

        _rig.Queue("nod", delay: delay);
        // The limit ends the loop if the clip never takes over.
        while (_rig.Playing != "nod" && _bench.Game.Clock.Frame < 200)
            _bench.Step();

        Assert.Equal((takesOverAt, 1), (_bench.Game.Clock.Frame, completions));
    }

    [Fact]
    public void A_queue_runs_in_order_and_is_dropped_by_play()
    {
        _rig.Queue("nod");
        _rig.Queue("right", loop: true);
        _rig.Queue("up");
        var dropped = _rig.Queue("nod");
        Assert.Equal("nod", _rig.Playing);

        // "nod" takes 30 frames and the loop gives way after one pass of 60, so "up" starts at 90
        // and is 0.25 seconds in at 105.
        _bench.Step(105);
        Assert.Equal("up", _rig.Playing);
        Assert.Equal(0.25f, _rig.Current()!.Time, 0.001f);

        _rig.Play("right");
        _bench.Step(200);
        // An entry dropped before its turn is done, so nobody waits for it, but it is not
        // complete.
        Assert.Equal(("right", true, false), (_rig.Playing, dropped.IsDone, dropped.IsComplete));
        Near.Equal((1, 0), ArmMove);
    }

    /// <summary>
    /// At scale 130 one frame covers about 2.17 passes, and each event still comes in order, with a
    /// single "done" for the whole loop. At scale 0 even the event at time 0 stays silent.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 200, "go half end done")]
    [InlineData(true, 1, 120, "go half end done go half end")]
    [InlineData(false, 0.01f, 3100, "go half")]
    [InlineData(true, 130, 1, "go half end go half end go done")]
    [InlineData(true, 0, 100, "")]
    public void Events_come_once_a_pass_at_any_speed(bool loop, float timeScale, int frames, string expected)
    {
        List<string> heard = [];
        _rig.EventReached += heard.Add;
        _rig.Completed += _ => heard.Add("done");
        _rig.TimeScale = timeScale;

        _rig.Play("right", loop);
        _bench.Step(frames);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_handler_may_replace_what_plays_or_fail()
    {
        // The handler's Play drops the queued "right", and the exception after it is logged
        // without undoing the change.
        _rig.Play("nod").Completed += () =>
        {
            _rig.Play("up");
            throw new InvalidOperationException("oops");
        };
        _rig.Queue("right");

        _bench.Step(200);

        Assert.Equal("up", _rig.Playing);
        Assert.Contains("oops", _bench.TakeError());
    }

    [Theory]
    [InlineData(null, 0.5, 0.5)]
    [InlineData(0f, 0, 1)]
    public void A_pair_is_blended_over_its_mix_time(float? mix, double x, double y)
    {
        if (mix is { } seconds)
            _rig.SetMix("right", "up", seconds);
        _rig.Play("right");
        _bench.Step(60);

        // Fifteen frames are half of the file's mix time, so each clip has half the weight. A mix
        // of 0 set in code overrides the file and switches at once.
        _rig.Play("up");
        _bench.Step(15);
        Near.Equal((x, y), ArmMove);

        _bench.Step(15);
        Near.Equal((0, 1), ArmMove);
    }

    [Fact]
    public void A_higher_track_covers_a_lower_by_its_alpha_until_it_is_emptied()
    {
        var over = _rig.Play("up", track: 100);
        _rig.Play("right");
        _bench.Step(60);
        Near.Equal((0, 1), ArmMove);

        over.Alpha = 0.25f;
        // A quarter of "up" over three quarters of "right", visible without a step.
        Near.Equal((0.75, 0.25), ArmMove);

        // Emptied with no mix, the upper track lets go at once. The lower one fades over 0.5
        // seconds and is half gone after 15 frames.
        _rig.PlayEmpty(track: 100);
        _rig.PlayEmpty(mix: 0.5f);
        _bench.Step(15);
        Near.Equal((0.5, 0), ArmMove);
    }

    [Fact]
    public void Nobody_waits_for_an_unknown_animation_or_a_destroyed_rig()
    {
        var playing = _rig.Play("right");

        // An unknown name still returns an entry, already done, so a waiting routine goes on.
        Assert.True(_rig.Play("yawn").IsDone);
        Assert.Contains("yawn", _bench.TakeError());
        Assert.False(playing.IsDone);

        _rig.Object.Destroy();
        _bench.Step();
        Assert.True(playing.IsDone);
    }

    [Fact]
    public void Playing_and_posing_allocate_nothing()
    {
        _rig.Play("right", loop: true);
        // Seventy frames take the loop past its first wrap, and the read of Bounds below sets up
        // what is made on first use, before counting starts.
        _bench.Step(70);
        var width = _rig.Bounds.Width;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            _bench.Step();
            // Asking for the bounds makes the rig work out its pose in each frame, so that posing
            // is measured too.
            width += _rig.Bounds.Width;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
