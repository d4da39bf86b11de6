namespace Bodrik.Core.Kit.Actions;

/// <summary>Done when its object is tilted to an angle, or has been held there for a time.</summary>
public sealed class GyroscopicAction : GameAction
{
    private const float SimulatedTiltTime = 0.4f;

    /// <summary>Degrees counter-clockwise that must not be mistaken for almost a whole turn clockwise.</summary>
    private const float Wobble = 10;

    private bool _reachedRotation;
    private float _currentProgress;

    /// <summary>Degrees; negative is clockwise.</summary>
    public float RotationToFinishAction { get; init; } = 45;

    /// <summary>The angle has to be held for <see cref="TimeToComplete"/> seconds, in all.</summary>
    public bool EndAfterProgressionComplete { get; init; }
    public float TimeToComplete { get; init; } = 2;

    /// <summary>The object's angle is left alone and counts as 0.</summary>
    public bool DoNotRotateObject { get; init; }

    /// <summary>Tilts by itself when enabled; otherwise the scene turns the object.</summary>
    public bool SimulateGyroOnEnable { get; init; }
    public Clip? OnRotationReachedAudio { get; init; }

    /// <summary>Raised in every frame in which the angle is held.</summary>
    public event Action? OnReachedRotation;
    public event Action? OnRotationBack;
    public event Action<float>? OnProgress;

    public float GetCurrentRotation() => DoNotRotateObject ? 0 : Object.Rotation;

    public override void EnableAction()
    {
        base.EnableAction();
        Log.Info("Gyro Enabled");
        if (SimulateGyroOnEnable)
            SimulateGyro();
    }

    public void SimulateGyro()
    {
        if (DoNotRotateObject)
            OnReachedGyroAngle();
        else
            Object.Animate(
                SimulatedTiltTime,
                InOutSine,
                rotation: RotationToFinishAction,
                localPos: true,
                onComplete: OnReachedGyroAngle
            );
    }

    public void OnReachedInitialRotation()
    {
        OnRotationBack?.Invoke();
        _reachedRotation = false;
    }

    protected override void Tick()
    {
        if (!IsEnabled)
            return;
        var (angle, target) = (GetCurrentRotation(), RotationToFinishAction);
        if (target >= 0 ? angle >= target : angle > Wobble && angle <= target + 360)
            OnReachedGyroAngle();
        else if (_reachedRotation)
            OnReachedInitialRotation();
    }

    private void OnReachedGyroAngle()
    {
        // The simulated tilt ends two frames after the angle was seen.
        if (!IsEnabled)
            return;
        OnReachedRotation?.Invoke();
        if (!_reachedRotation)
            ManagerSound.PlaySound(OnRotationReachedAudio, randomize: true);
        _reachedRotation = true;

        if (EndAfterProgressionComplete)
        {
            _currentProgress += Clock.Delta;
            OnProgress?.Invoke(Scalar.Progress(0, TimeToComplete, _currentProgress));
            if (_currentProgress < TimeToComplete)
                return;
        }
        Complete();
        DisableAction();
    }
}
