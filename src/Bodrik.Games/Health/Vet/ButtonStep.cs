using Bodrik.Core.Kit.Actions;

namespace Bodrik.Games.Health.Vet;

/// <summary>
/// A part of a step opened by its own button, which the step offers: a press brings the tool, and the part is over once
/// the tool has done its work, with the button ticked.
/// </summary>
public sealed class ButtonStep : Step
{
    public required StepButton Button { get; init; }

    /// <summary>What the press brings, the tool among it; it stays, for the tool to leave as it will.</summary>
    public required SceneObject Work { get; init; }

    public required GameAction Tool { get; init; }

    /// <summary>What the hand shows once the tool has come.</summary>
    public required Gesture Hint { get; init; }

    /// <summary>Said when the button is pressed.</summary>
    public GameAudio? Line { get; init; }

    protected override void Wake() => Tool.OnActionDone += Done;

    /// <summary>Its button was pressed: the tool comes, and the hand shows what to do with it.</summary>
    public void Pressed()
    {
        Hint.Show(Hints);
        Button.SetRunning();
        Work.Active = true;
        Line?.PlayAsNarration(cutPrevious: false);
    }

    private void Done()
    {
        Hints.Hide();
        Button.SetDone();
        Sequence?.Next();
    }
}
