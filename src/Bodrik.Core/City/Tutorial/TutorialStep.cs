namespace Bodrik.Core.City.Tutorial;

/// <summary>One lesson of the first run. It lives where it teaches, and starts when its number is called there.</summary>
public abstract class TutorialStep : Component
{
    private Hand? _tutorialHand;

    public required int StepNumber { get; init; }

    /// <summary>It belongs to the shortened first run.</summary>
    public bool IsAutoMode { get; init; }

    /// <summary>From its start until it is completed or taken away.</summary>
    protected bool IsActive { get; set; }

    private static TutorialManager Manager => CityServices.Get.TutorialManager;

    protected override void Wake() => Manager.OnInitNextStep.Listen(this, CheckIfIsStepNumber);

    /// <summary>Must not complete the step.</summary>
    protected abstract void Init();

    protected void Complete()
    {
        if (!IsActive)
            return;
        IsActive = false;
        HideHand();
        Manager.OnCompleteStep();
    }

    /// <summary>Shows the hand tapping on a point.</summary>
    protected void PointAt(Vec2 point, float scale = 1)
    {
        _tutorialHand ??= Object.Spawn(Hand.Template);
        _tutorialHand.Object.LocalScale = Vec2.All(scale);
        _tutorialHand.Pos(point);
        _tutorialHand.ClickStatic();
    }

    protected void HideHand() => _tutorialHand?.Hide();

    private void CheckIfIsStepNumber(int stepNumber)
    {
        if (stepNumber != StepNumber || !IsRunning || IsAutoMode != Main.Instance.ABTestManager.IsAutoProgressMode())
            return;
        IsActive = true;
        Manager.SetStepInProgress();
        Init();
    }
}
