/*
 * Checks the test harness on engines with nothing added to them: that errors fail a run, that
 * waits run out with a useful message, and that preferences are saved.
 */
namespace Bodrik.Tests;

public class PlaythroughTests
{
    [Fact]
    public void An_error_fails_the_run_unless_it_was_expected()
    {
        using var run = Playthrough.OfEngine(_ => { });

        run.Log.ExpectError("Nowhere", () => run.Game.Scenes.Load("Nowhere"));
        run.Step();
        // A step that brings no error breaks the expectation, so ExpectError demands the error as
        // well as allowing it.
        Assert.Throws<PlaytestException>(() => run.Log.ExpectError("Nowhere", run.Step));

        run.Game.Scenes.Load("Nowhere");
        Assert.Contains("Nowhere", Assert.Throws<PlaytestException>(run.Step).Message);
    }

    [Fact]
    public void A_wait_that_runs_out_says_what_it_awaited()
    {
        using var run = Playthrough.OfEngine(_ => { });

        var fault = Assert.Throws<PlaytestException>(() => run.WaitUntil(() => run.Game.QuitRequested, within: 2));

        Assert.Contains("run.Game.QuitRequested", fault.Message);
        Assert.Equal(2, run.Game.Clock.Time, tolerance: 0.05);
    }

    [Fact]
    public void Preferences_reach_the_disk_within_a_second_of_changing_and_on_quitting()
    {
        using var run = Playthrough.OfEngine(_ => { });
        // A change on each frame leaves no quiet moment, so a save that waited for one would fail
        // here.
        for (var frame = 1; frame <= Clock.StepsPerSecond; frame++)
        {
            run.Game.Preferences.SetInt("frame", frame);
            run.Step();
        }
        Assert.True(new Preferences(run.Game.Data).HasKey("frame"));

        var before = run.Game.Clock.Now;
        // No step follows this change, so only the restart can bring it to the disk.
        run.Game.Preferences.SetInt("frame", -1);
        run.Restart(after: TimeSpan.FromDays(2));

        Assert.Equal(-1, run.Game.Preferences.GetInt("frame"));
        Assert.Equal(2, (run.Game.Clock.Now - before).Days);
    }
}
