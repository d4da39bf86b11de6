using Bodrik.Core.Kit.Hints;

namespace Bodrik.Core.Kit.Finish;

/// <summary>An act of the finish screen that ends with the back and play-again buttons.</summary>
public abstract class ChoiceScreen : FinishSubScreen
{
    private const float SlideTime = 0.4f;
    private const float PulseTime = 0.7f;
    private const float PulseScale = 1.1f;
    private const float HiddenHeight = -6.5f;

    /// <summary>
    /// How long the buttons rest before they answer: a child still tapping at the game as they arrive would otherwise
    /// choose for herself before she has seen them.
    /// </summary>
    private const float Settle = 0.5f;

    private readonly List<LumenAnimation> _loopedTransitions = [];

    /// <summary>Each button lies in a holder, which is what slides and pulses.</summary>
    public required AppDefaultButton BackButton { get; init; }
    public required AppDefaultButton PlayAgainButton { get; init; }

    /// <summary>The hand that shows the way to play again, in an act that has one.</summary>
    public Hand? Hand { get; init; }

    /// <summary>Whether both buttons have arrived, answer, and neither has been pressed.</summary>
    public bool IsOffering =>
        Object.IsActive && BackButton.IsEnabled && Holders.All(holder => holder.LocalPosition.Y == 0);

    /// <summary>Whether the child has pressed one of the buttons.</summary>
    protected bool HasChosen { get; private set; }

    private SceneObject[] Holders => [BackButton.Object.Parent!, PlayAgainButton.Object.Parent!];

    private HandHints? Hints => Hand is null ? null : field ??= new(this, () => Hand);

    /// <summary>The child has chosen: both buttons come to rest and answer no more.</summary>
    public void StopLoopedTransitions()
    {
        HasChosen = true;
        Hints?.End();
        Answer(false);
        _loopedTransitions.ForEach(pulse => pulse.Stop());
    }

    public override void Reset()
    {
        base.Reset();
        Hints?.End();
        Answer(false);
        foreach (var holder in Holders)
            holder.LocalPosition = holder.LocalPosition with { Y = HiddenHeight };
    }

    /// <summary>Brings the buttons up, which answer once they have rested for a moment.</summary>
    protected void SlideButtonsIn()
    {
        foreach (var holder in Holders)
            holder.MoveY(0, SlideTime, OutQuad);
        Run(Routines.Do(SlideTime + Settle, () => Answer(!HasChosen)));
    }

    /// <summary>Once the buttons answer, the hand taps the one that plays again, until she chooses.</summary>
    protected void PointAtPlayAgain()
    {
        if (Hints is not { } hints || HasChosen)
            return;
        hints.Restart();
        hints.After(SlideTime + Settle, () => hints.Tap(PlayAgainButton.Object.Position));
    }

    protected void PulseButtons()
    {
        if (HasChosen)
            return;
        foreach (var holder in Holders)
            _loopedTransitions.Add(
                holder.Animate(PulseTime, SoftLoop, xScale: PulseScale, yScale: PulseScale, loop: true)
            );
    }

    private void Answer(bool answers) => BackButton.IsEnabled = PlayAgainButton.IsEnabled = answers;
}
