namespace Bodrik.Core.Kit.Finish;

/// <summary>An act of the finish screen that ends with the back and play-again buttons.</summary>
public abstract class ChoiceScreen : FinishSubScreen
{
    private const float SlideTime = 0.4f;
    private const float PulseTime = 0.7f;
    private const float PulseScale = 1.1f;
    private const float HiddenHeight = -6.5f;

    private readonly List<LumenAnimation> _loopedTransitions = [];

    /// <summary>Each button lies in a holder, which is what slides and pulses.</summary>
    public required AppDefaultButton BackButton { get; init; }
    public required AppDefaultButton PlayAgainButton { get; init; }

    /// <summary>Whether both buttons have arrived and neither has been pressed.</summary>
    public bool IsOffering =>
        Object.IsActive && BackButton.IsEnabled && Holders.All(holder => holder.LocalPosition.Y == 0);

    private SceneObject[] Holders => [BackButton.Object.Parent!, PlayAgainButton.Object.Parent!];

    /// <summary>The child has chosen: both buttons come to rest and answer no more.</summary>
    public void StopLoopedTransitions()
    {
        BackButton.IsEnabled = PlayAgainButton.IsEnabled = false;
        _loopedTransitions.ForEach(pulse => pulse.Stop());
    }

    public override void Reset()
    {
        base.Reset();
        foreach (var holder in Holders)
            holder.LocalPosition = holder.LocalPosition with { Y = HiddenHeight };
    }

    protected void SlideButtonsIn()
    {
        foreach (var holder in Holders)
            holder.MoveY(0, SlideTime, OUT_QUAD);
    }

    protected void PulseButtons()
    {
        if (!BackButton.IsEnabled)
            return;
        foreach (var holder in Holders)
            _loopedTransitions.Add(
                holder.Animate(PulseTime, SOFT_LOOP, xScale: PulseScale, yScale: PulseScale, loop: true)
            );
    }
}
