/*
 * Checks when routines resume and what ends them, by recording frame numbers. A Teller component
 * runs iterator methods, Note adds the clock's current frame to the shared _frames list, and
 * Bench.Step moves the game on. Run carries a routine to its first wait at once, so a note before
 * any wait is taken at frame 0.
 */
namespace Bodrik.Tests.Engine.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly Bench _bench = new();
    private readonly List<long> _frames = [];
    private readonly Teller _teller;

    public RoutineTests() => _teller = _bench.Scene.Add("Teller").With(new Teller());

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// The frames follow from steps of 1/60 second: 0.1 s is 6 frames at scale 1 but 2 at scale 3,
    /// where a frame counts as 0.05 s. A wait of zero seconds still costs one frame, and an
    /// unscaled wait runs on at scale 0.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1, 1)]
    [InlineData("seconds", 1, 6)]
    [InlineData("seconds", 3, 2)]
    [InlineData("unscaled", 0, 6)]
    [InlineData("condition", 1, 4)]
    [InlineData("routine", 1, 6)]
    [InlineData("steps", 1, 6)]
    public void A_wait_lasts_its_frames(string kind, float timeScale, long frames)
    {
        _bench.Game.Clock.Scale = timeScale;

        _teller.Run(Story());
        _bench.Step(10);

        Assert.Equal([0, frames], _frames);

        IEnumerator<Wait> Story()
        {
            Note();
            yield return kind switch
            {
                "seconds" => Wait.Seconds(0.1f),
                "unscaled" => Wait.UnscaledSeconds(0.1f),
                "condition" => Wait.Until(() => _bench.Game.Clock.Frame == 4),
                "routine" => _teller.Run(Pause(0.1f)),
                "steps" => Wait.For(Pause(0.1f)),
                _ => Wait.Seconds(0),
            };
            Note();
        }
    }

    /// <summary>
    /// Counting notes once inside Run, then once a frame. Disabling leaves it running, so 1 + 2
    /// steps make 3; destroying lets one more frame through, which makes 2. The other fates end it
    /// at once, and neither a Run on an inactive object nor switching the object on again adds a
    /// note.
    /// </summary>
    [Theory]
    [InlineData("disable", 3)]
    [InlineData("deactivate", 1)]
    [InlineData("blink", 1)]
    [InlineData("stop all", 1)]
    [InlineData("destroy", 2)]
    public void A_routine_ends_with_its_owner(string fate, int stretches)
    {
        _teller.Run(Counting());
        if (fate == "disable")
            _teller.Enabled = false;
        if (fate is "deactivate" or "blink")
            _teller.Object.Active = false;
        if (fate == "deactivate")
            _teller.Run(Counting());
        if (fate == "blink")
            _teller.Object.Active = true;
        if (fate == "stop all")
            _teller.StopAllRoutines();
        if (fate == "destroy")
            _teller.Destroy();

        _bench.Step(2);

        Assert.Equal(stretches, _frames.Count);
    }

    [Fact]
    public void Stopping_frees_the_waiter_and_resuming_skips_the_wait()
    {
        var sleeper = _teller.Run(After(Wait.Seconds(60)));
        _teller.Run(After(sleeper));

        // The waiter goes on in the next frame, 1. Resume then carries the sleeper past its 60
        // seconds without a step, so its note falls on frame 3.
        sleeper.Stop();
        _bench.Step(3);
        sleeper.Resume();

        Assert.Equal([1, 3], _frames);
    }

    [Fact]
    public void A_routine_that_stops_itself_or_fails_takes_no_other_with_it()
    {
        var other = _bench.Scene.Add("Other").With(new Teller());
        other.Run(After(Wait.Until(() => throw new IOException())));
        other.Run(Quitting());
        _teller.Run(After(Wait.NextFrame));

        _bench.Step(3);

        Assert.Contains("Other", _bench.TakeError());
        // The single note is _teller's. Both routines of the other object share _frames, so either
        // would show up here if it got past its last wait.
        Assert.Equal([1], _frames);

        IEnumerator<Wait> Quitting()
        {
            yield return Wait.NextFrame;
            other.StopAllRoutines();
            yield return Wait.NextFrame;
            Note();
        }
    }

    private static IEnumerator<Wait> Pause(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    private IEnumerator<Wait> After(Wait wait)
    {
        yield return wait;
        Note();
    }

    private IEnumerator<Wait> Counting()
    {
        while (true)
        {
            Note();
            yield return Wait.NextFrame;
        }
    }

    private void Note() => _frames.Add(_bench.Game.Clock.Frame);

    private sealed class Teller : Component;
}
