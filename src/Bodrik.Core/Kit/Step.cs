using Bodrik.Core.Kit.Cameras;

namespace Bodrik.Core.Kit;

/// <summary>Objects that a step switches together, some seconds after it starts or finishes.</summary>
public sealed record StepSwitch(IReadOnlyList<SceneObject> Objects, float Delay = 0);

/// <summary>
/// One stage of a game, run in order with the others by a <see cref="StepSequence"/>. A plain step is staged with its
/// properties and finished by the scene (<see cref="Finish"/> bound to its last action); a step with behaviour of its
/// own derives from this and overrides what it needs.
/// </summary>
public class Step : Component
{
    private const float ZoomInTime = 0.75f;
    private const float ZoomInDelay = 0.2f;
    private const float ZoomOutTime = 1;

    private Routine? _handTutorial;
    private bool _running;
    private CameraController? _zoomedCamera;

    public int Id { get; init; }

    /// <summary>Objects elsewhere in the scene that are switched on and off with the step.</summary>
    public IReadOnlyList<SceneObject> StepElements { get; init; } = [];
    public float InAnimationTime { get; init; }
    public float OutAnimationTime { get; init; }

    /// <summary>Said as the step starts, after whatever is being said.</summary>
    public GameAudio? Instructions { get; init; }

    /// <summary>Switched on as the step starts.</summary>
    public IReadOnlyList<StepSwitch> ShowOnStart { get; init; } = [];

    /// <summary>Switched off when the step is finished.</summary>
    public IReadOnlyList<StepSwitch> HideOnFinish { get; init; } = [];

    /// <summary>Where the sequence's camera closes in while the step runs.</summary>
    public SceneObject? ZoomZone { get; init; }
    public float ZoomAmount { get; init; } = 2.5f;

    /// <summary>Seconds between <see cref="Finish"/> and the hand-over to the next step.</summary>
    public float PauseAfter { get; init; }

    /// <summary>Whether <see cref="Finish"/> plays the kit's big-step cheer.</summary>
    public bool CheersOnFinish { get; init; } = true;

    /// <summary>Whether <see cref="Finish"/> hands over behind a fade.</summary>
    public bool FadeToNext { get; init; }

    /// <summary>Whether <see cref="HandTutorial"/> begins once the step is in.</summary>
    public bool HandEnabled { get; set; }

    /// <summary>The step's hints, which go when the step is switched off. <see cref="HandTutorial"/> runs as their script.</summary>
    public HandHints Hints => field ??= new(this);

    /// <summary>The sequence that runs the step; set by the sequence.</summary>
    public StepSequence? Sequence { get; internal set; }

    /// <summary>Raised as the step starts, once it is switched on.</summary>
    public event Action? Started;

    /// <summary>Raised once for each start, when the step is finished.</summary>
    public event Action? Finished;

    public virtual IEnumerator<Wait> StartStep()
    {
        _running = true;
        Object.Active = true;
        SetElementsState(true);
        Instructions?.PlayAsNarration(cutPrevious: false);
        Switch(ShowOnStart, active: true);
        Started?.Invoke();
        if (ZoomZone is not null && Sequence?.Camera is { } camera)
        {
            _zoomedCamera = camera;
            camera.DoCameraFocus(ZoomZone.Position, ZoomAmount, ZoomInTime, delay: ZoomInDelay);
        }
        yield return Run(InAnimationImplementation(MathF.Abs(InAnimationTime)));
        if (!HandEnabled)
            yield break;
        // A step played again shows its hand again, though the child understood it the last time.
        Hints.Restart();
        _handTutorial = Hints.Script(HandTutorial());
    }

    public virtual IEnumerator<Wait> EndStep()
    {
        _running = false;
        // A step with no way out leaves in the frame it is asked to, so that the next can come in that frame.
        if (Run(OutAnimationImplementation(MathF.Abs(OutAnimationTime))) is { IsDone: false } leaving)
            yield return leaving;
        SetElementsState(false);
        Object.Active = false;
    }

    /// <summary>For a step that leaves differently, depending on which one follows.</summary>
    public virtual IEnumerator<Wait> EndStep(int nextStep) => EndStep();

    /// <summary>
    /// The step's work is done: what it showed goes, the camera comes back, the child is cheered if asked, and after
    /// <see cref="PauseAfter"/> its sequence goes on. Counts once for each start.
    /// </summary>
    public void Finish()
    {
        if (!_running)
            return;
        _running = false;
        Switch(HideOnFinish, active: false);
        _zoomedCamera?.RestoreCameraFocus(ZoomOutTime);
        _zoomedCamera = null;
        if (CheersOnFinish)
            ProgressEffects.Get.BigStep();
        Finished?.Invoke();
        if (Sequence is not { } sequence)
            return;
        if (PauseAfter > 0)
            sequence.Owner.Run(Routines.Do(PauseAfter, () => sequence.Next(fade: FadeToNext)));
        else
            sequence.Next(fade: FadeToNext);
    }

    public void SetElementsState(bool active)
    {
        foreach (var element in StepElements)
            element.Active = active;
    }

    public void StopHandCoroutine() => _handTutorial?.Stop();

    /// <summary>The step's hint script, run once the step is in when <see cref="HandEnabled"/>.</summary>
    protected virtual IEnumerator<Wait> HandTutorial()
    {
        yield break;
    }

    protected virtual IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        yield break;
    }

    protected virtual IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        yield break;
    }

    private void Switch(IReadOnlyList<StepSwitch> groups, bool active)
    {
        foreach (var group in groups)
            if (group.Delay > 0)
                Run(SetActive(group, active));
            else
                SetActive(group.Objects, active);
    }

    private static IEnumerator<Wait> SetActive(StepSwitch group, bool active)
    {
        yield return Wait.Seconds(group.Delay);
        SetActive(group.Objects, active);
    }

    private static void SetActive(IReadOnlyList<SceneObject> things, bool active)
    {
        foreach (var thing in things)
            thing.Active = active;
    }
}
