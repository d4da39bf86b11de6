/*
 * Show activates the object and starts the entrance, which leaves the button shut until it has
 * popped up. Each activation passes through OnEnabled, which shrinks the button to nothing, so the
 * entrance can be shown again after Hide.
 */
namespace Bodrik.Core.Kit.Countdowns;

/// <summary>The big play button with which some games open. It is built active, and hides itself until it is shown.</summary>
public sealed class BigPlayOverlay : Component
{
    private const float Pause = 1;
    private const float PopTime = 0.7f;
    private const float IdleTime = 1.2f;

    private float _playButtonInitialScale;

    public required AppDefaultButton PlayButton { get; init; }

    public void Show()
    {
        Object.Active = true;
        Run(Enter());
    }

    public void Hide()
    {
        PlayButton.IsEnabled = false;
        Object.Active = false;
    }

    protected override void Wake()
    {
        // Must be read before OnEnabled zeroes the scale, or the button would grow back to
        // nothing. Only X is kept.
        _playButtonInitialScale = PlayButton.Object.LocalScale.X;
        Object.Active = false;
    }

    protected override void OnEnabled()
    {
        PlayButton.IsEnabled = false;
        PlayButton.Object.LocalScale = Vec2.Zero;
    }

    private IEnumerator<Wait> Enter()
    {
        yield return Wait.Seconds(Pause);
        PlayButton.Object.Scale(_playButtonInitialScale, PopTime, OutElastic);
        yield return Wait.Seconds(PopTime);
        PlayButton.StartIdleAnimation(IdleTime);
        PlayButton.IsEnabled = true;
    }
}
