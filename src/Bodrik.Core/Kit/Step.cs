namespace Bodrik.Core.Kit;

/// <summary>One screen of a game that runs as a sequence. The game's controller runs its start and its end.</summary>
public abstract class Step : Component
{
    private Routine? _handTutorial;

    public int Id { get; init; }

    /// <summary>Objects elsewhere in the scene that are switched on and off with the step.</summary>
    public IReadOnlyList<SceneObject> StepElements { get; init; } = [];
    public float InAnimationTime { get; init; }
    public float OutAnimationTime { get; init; }

    /// <summary>Whether <see cref="HandTutorial"/> begins once the step is in.</summary>
    public bool HandEnabled { get; set; }

    /// <summary>The step's hints, which go when the step is switched off. <see cref="HandTutorial"/> runs as their script.</summary>
    public HandHints Hints => field ??= new(this);

    public virtual IEnumerator<Wait> StartStep()
    {
        Object.Active = true;
        SetElementsState(true);
        yield return Run(InAnimationImplementation(MathF.Abs(InAnimationTime)));
        if (!HandEnabled)
            yield break;
        // A step played again shows its hand again, though the child understood it the last time.
        Hints.Restart();
        _handTutorial = Hints.Script(HandTutorial());
    }

    public virtual IEnumerator<Wait> EndStep()
    {
        yield return Run(OutAnimationImplementation(MathF.Abs(OutAnimationTime)));
        SetElementsState(false);
        Object.Active = false;
    }

    /// <summary>For a step that leaves differently, depending on which one follows.</summary>
    public virtual IEnumerator<Wait> EndStep(int nextStep) => EndStep();

    public void SetElementsState(bool active)
    {
        foreach (var element in StepElements)
            element.Active = active;
    }

    public void StopHandCoroutine() => _handTutorial?.Stop();

    protected abstract IEnumerator<Wait> HandTutorial();

    protected abstract IEnumerator<Wait> InAnimationImplementation(float animationTime);

    protected abstract IEnumerator<Wait> OutAnimationImplementation(float animationTime);
}
