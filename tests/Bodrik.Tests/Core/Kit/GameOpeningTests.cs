/*
 * Plays the opening countdowns in simulated time and checks when play begins, what is heard and
 * how a repeated start is taken. Each test builds its own Playthrough, sets a count going by a tap
 * or a direct call, waits past its end and then reads what was recorded.
 */
using Bodrik.Core.Kit.Countdowns;

namespace Bodrik.Tests.Core.Kit;

public sealed class GameOpeningTests
{
    [Theory]
    [InlineData(false, 2, "common_go")]
    [InlineData(true, 4, "countdown_stick")]
    public void The_play_button_counts_the_game_in_once(bool drums, float seconds, string sound)
    {
        List<float> starts = [];
        using var run = new Playthrough(scene =>
        {
            void Begin() => starts.Add(scene.Game.Clock.Time);
            if (drums)
                scene.DrumCountdown(beatsAMinute: 120).OnEndCountDown += Begin;
            else
                scene.Countdown().OnEndCountDown += Begin;
        });
        var play = run.WaitFor<BigPlayOverlay>(overlay => overlay.PlayButton.IsEnabled).PlayButton;

        run.Finger.Tap(play);
        // The delay is measured from here; at 120 beats a minute the drums' 4 seconds are eight
        // beats.
        var tapped = run.Game.Clock.Time;
        run.Finger.Tap(play.Object.Position);
        run.Wait(6);

        Assert.Equal(seconds, Assert.Single(starts) - tapped, 0.1);
        Assert.Contains(sound, run.Sounds);
        Assert.Empty(run.Scene.FindAll<Collider>());
    }

    [Fact]
    public void Numbers_beep_three_times_before_they_go_and_can_count_again()
    {
        using var run = new Playthrough(scene => scene.NumberCountdown());
        var countdown = run.Find<FullScreenCountDownOld>();

        for (var round = 1; round <= 2; round++)
        {
            countdown.StartCountDown();
            // This call comes while the first count is running and must add no beeps: the total is
            // 3 after round one and 6 after round two.
            countdown.StartCountDown();
            run.Wait(5);
            Assert.Equal(3 * round, run.Sounds.Count("countdown_beep".Equals));
            Assert.Equal("countdown_go", run.Sounds.Last());
        }
    }
}
