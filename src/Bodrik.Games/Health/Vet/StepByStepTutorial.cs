namespace Bodrik.Games.Health.Vet;

public enum TutorialStepType
{
    Press,
    DragAndDrop,
    DragAndHold,

    /// <summary>To the place and from side to side over it, for a tool that works only where it passes.</summary>
    Scrub,
}

/// <summary>One hint of a phase: where the hand goes, and how.</summary>
public sealed record TutorialStep(string Tag, TutorialStepType StepType, IReadOnlyList<SceneObject> Positions)
{
    public GameAudio? AudioInstructions { get; init; }
    public bool CheerWhenCompleted { get; init; }
    public bool IsCompleted { get; set; }

    /// <summary>How far to each side of the place a scrub goes.</summary>
    public float Reach { get; init; } = 1;
}

/// <summary>The hand's hints of a phase, one after another as the scene asks for them.</summary>
public sealed class StepByStepTutorial : Component
{
    private const float HideAfter = 1.5f;
    private const float HoldSwing = 1;

    private int _currentStep = -1;
    private int _completions;

    public required IReadOnlyList<TutorialStep> StepsList { get; init; }
    public bool AutoInit { get; init; }

    /// <summary>Whether a drag hint goes after a while; a hint that has gone does not come back.</summary>
    public bool HideAfterTime { get; init; } = true;

    public TutorialStep? Current =>
        _currentStep >= 0 && _currentStep < StepsList.Count ? StepsList[_currentStep] : null;

    private HandHints Hints => field ??= new(this);

    public void NextStep()
    {
        if (_currentStep + 1 >= StepsList.Count)
            return;
        _currentStep++;
        InitStep(StepsList[_currentStep]);
    }

    /// <summary>
    /// Shows the hints again from the first, after some seconds in which no hint was completed: for a phase that
    /// repeats its gestures on one thing after another, whose next thing the scene has put where the hints point.
    /// </summary>
    public void Remind(float after)
    {
        var progress = _completions;
        Run(Reminding());

        IEnumerator<Wait> Reminding()
        {
            yield return Wait.Seconds(after);
            if (progress != _completions)
                yield break;
            foreach (var step in StepsList)
                step.IsCompleted = false;
            _currentStep = -1;
            NextStep();
        }
    }

    public void OnStepCompleted()
    {
        _completions++;
        if (Current is not { IsCompleted: false } step)
            return;
        step.IsCompleted = true;
        if (step.CheerWhenCompleted)
            ProgressEffects.Get.SmallStep(Vec2.Zero, forceCheering: true);
        Hints.Hide();
    }

    protected override void Start()
    {
        if (AutoInit)
            NextStep();
    }

    private void InitStep(TutorialStep step)
    {
        step.AudioInstructions?.PlayAsNarration(cutPrevious: false);
        var places = step.Positions;
        switch (step.StepType)
        {
            case TutorialStepType.Press:
                Hints.Tap([.. places.Select(place => place.Position)]);
                break;
            case TutorialStepType.DragAndDrop:
                Hints.Drag(places[0], places[1].Position);
                break;
            case TutorialStepType.Scrub:
                var (over, side) = (places[1].Position, Vec2.Right * step.Reach);
                Hints.Trace(places[0], [over + side, over - side, over + side, over - side], HoldSwing);
                break;
            default:
                Hints.Trace(places[0], [places[1].Position], HoldSwing, andBack: true);
                break;
        }
        if (HideAfterTime && step.StepType != TutorialStepType.Press)
            Run(HideCountdown(_currentStep));
    }

    private IEnumerator<Wait> HideCountdown(int index)
    {
        yield return Wait.Seconds(HideAfter);
        if (_currentStep == index)
            Hints.Hide();
    }
}
