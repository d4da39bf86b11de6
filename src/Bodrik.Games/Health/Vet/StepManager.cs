namespace Bodrik.Games.Health.Vet;

/// <summary>Sub-steps of a phase, each opened by its own button in turn.</summary>
public class StepManager : Component
{
    public required IReadOnlyList<SceneObject> Steps { get; init; }
    public required IReadOnlyList<StepButton> StepButtons { get; init; }
    public bool ShowProgressEffects { get; init; }

    public int CurrentStepIndex { get; private set; }

    public event Action? OnFinishAllSteps;

    protected static VeterinaryAudioLibrary Lines => AudioLibrary.Of<VeterinaryAudioLibrary>();

    /// <summary>Opens the present sub-step, whichever button asked.</summary>
    public virtual void InitStep(StepButton button)
    {
        StepButtons[CurrentStepIndex].SetRunning();
        Steps[CurrentStepIndex].Active = true;
    }

    public void FinishCurrentStep()
    {
        if (CurrentStepIndex >= Steps.Count)
            return;
        StepButtons[CurrentStepIndex].SetDone();
        CurrentStepIndex++;
        if (CurrentStepIndex < Steps.Count)
        {
            EnableNextButton();
            if (ShowProgressEffects)
                ProgressEffects.Get.SmallStep(Vec2.Zero, forceCheering: true);
            return;
        }
        OnFinishAllSteps?.Invoke();
    }

    public void EnableNextButton() => StepButtons[CurrentStepIndex].SetReady();

    /// <summary>Opens the present sub-step without a press, for one whose button is never shown.</summary>
    public void OpenCurrentStep() => InitStep(StepButtons[CurrentStepIndex]);

    protected override void Start()
    {
        foreach (var button in StepButtons)
            button.AddAction(() => InitStep(button));
        StepButtons[0].SetReady();
    }
}

/// <summary>The shower's sub-steps, each with its line.</summary>
public sealed class ShowerStepManager : StepManager
{
    public override void InitStep(StepButton button)
    {
        base.InitStep(button);
        Lines.GetPhase3StepNarration(CurrentStepIndex).PlayAsNarration(cutPrevious: false);
    }
}

/// <summary>The paw's sub-steps; the first is told by the phase itself.</summary>
public sealed class WoundStepManager : StepManager
{
    public override void InitStep(StepButton button)
    {
        base.InitStep(button);
        if (CurrentStepIndex != 0)
            Lines.GetPhase5StepNarration(CurrentStepIndex).PlayAsNarration(cutPrevious: false);
    }
}
