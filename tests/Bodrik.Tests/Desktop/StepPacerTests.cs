/*
 * Checks how StepPacer turns elapsed time into game steps, on a fake clock that moves only when a
 * test advances it.
 */
using Bodrik.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Bodrik.Tests.Desktop;

public class StepPacerTests
{
    private readonly FakeTimeProvider _time = new();

    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void Any_display_gets_sixty_steps_a_second(double framesPerSecond)
    {
        var pacer = new StepPacer(_time);

        // One hundred seconds of frames should give 6000 steps. At 24 frames a second each frame
        // is worth 2.5 steps, so fractions must carry over; rounding may leave the last step
        // pending.
        var steps = Enumerable.Range(0, (int)(100 * framesPerSecond)).Sum(_ => StepsAfter(pacer, 1 / framesPerSecond));

        Assert.InRange(steps, 5999, 6000);
    }

    [Fact]
    public void A_stall_is_caught_up_by_five_steps_and_then_forgotten()
    {
        var pacer = new StepPacer(_time);

        // About 180 steps are due after 3.01 seconds, but five are given and the rest dropped, so
        // asking again at once gives none.
        Assert.Equal(5, StepsAfter(pacer, 3.01));
        Assert.Equal(0, pacer.TakeSteps());

        _time.Advance(pacer.UntilNextStep);
        Assert.Equal(1, pacer.TakeSteps());
    }

    private int StepsAfter(StepPacer pacer, double seconds)
    {
        _time.Advance(TimeSpan.FromSeconds(seconds));
        return pacer.TakeSteps();
    }
}
