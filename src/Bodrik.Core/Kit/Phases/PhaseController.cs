namespace Bodrik.Core.Kit.Phases;

/// <summary>Objects that a phase switches together, some seconds after it starts or finishes.</summary>
public sealed record PhaseActivateObjects(IReadOnlyList<SceneObject> ObjectList, float Delay = 0);

/// <summary>One phase of a scripted game. The scene binds <see cref="FinishPhase"/> to its last action.</summary>
public sealed class PhaseController : Component
{
    private const float ZoomInTime = 0.75f;
    private const float ZoomInDelay = 0.2f;
    private const float ZoomOutTime = 1;

    private Action? _onFinishPhase;
    private CameraController? _zoomedCamera;

    public Clip? PhaseInstructions { get; init; }
    public IReadOnlyList<PhaseActivateObjects> ActivateOnStartObjects { get; init; } = [];
    public IReadOnlyList<PhaseActivateObjects> DeactivateOnFinishObjects { get; init; } = [];
    public SceneObject? ZoomZone { get; init; }
    public float ZoomAmount { get; init; } = 2.5f;
    public float DelayAfterFinishingPhase { get; init; }

    /// <summary>Tells the game how to go on to the next phase.</summary>
    public bool FadeToNextPhase { get; init; }

    public void StartPhase(Action onFinish, CameraController camera)
    {
        if (PhaseInstructions is not null)
            ManagerSound.PlayNarration(PhaseInstructions);
        _onFinishPhase = onFinish;
        Switch(ActivateOnStartObjects, active: true);
        if (ZoomZone is null)
            return;
        _zoomedCamera = camera;
        camera.DoCameraFocus(ZoomZone.Position, ZoomAmount, ZoomInTime, delay: ZoomInDelay);
    }

    /// <summary>Counts once for each <see cref="StartPhase"/>.</summary>
    public void FinishPhase()
    {
        if (_onFinishPhase is not { } goOn)
            return;
        _onFinishPhase = null;
        Switch(DeactivateOnFinishObjects, active: false);
        _zoomedCamera?.RestoreCameraFocus(ZoomOutTime);
        ProgressEffects.Get.BigStep();
        Run(Routines.Do(DelayAfterFinishingPhase, goOn));
    }

    private void Switch(IReadOnlyList<PhaseActivateObjects> groups, bool active)
    {
        foreach (var group in groups)
            Run(SetActive(group, active));
    }

    private static IEnumerator<Wait> SetActive(PhaseActivateObjects group, bool active)
    {
        yield return Wait.Seconds(group.Delay);
        foreach (var thing in group.ObjectList)
            thing.Active = active;
    }
}
