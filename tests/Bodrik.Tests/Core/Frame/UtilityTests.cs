/*
 * Checks that timed routines advance with the scaled clock and do nothing before the first step.
 */
namespace Bodrik.Tests.Core.Frame;

public sealed class UtilityTests : IDisposable
{
    private readonly Playthrough _run = new(_ => { });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Timed_actions_follow_scaled_time()
    {
        List<float> shares = [];
        var acted = 0;
        _run.Game.Clock.Scale = 18;
        Main.Instance.Run(Routines.DoWhileDo(1, share => shares.Add(MathF.Round(share, 2)), () => acted++));
        Main.Instance.Run(Routines.Do(0, () => acted++));
        Assert.Equal(0, acted);

        // Each step adds 0.3 of the one-second duration, so the fourth share is 1.2, not clamped
        // to 1, and the final action follows.
        _run.Step(4);
        Assert.Equal([0.3f, 0.6f, 0.9f, 1.2f], shares);
        Assert.Equal(2, acted);
    }
}
