namespace Bodrik.Core.Kit.Bars;

/// <summary>A small level bar for one task, such as brushing or ironing. It pops away when it is full.</summary>
public sealed class ActionProgressBar : Component
{
    private const float SmoothingTime = 0.125f;
    private const float ScaleOutTime = 0.5f;

    private Vec2 _fillVelocity;
    private bool _alreadyFilled;

    /// <summary>Its x scale follows <see cref="CurrentAmount"/>.</summary>
    public required SceneObject FillBar { get; init; }
    public float CurrentAmount { get; private set; }

    public event Action? OnProgressBarFilled;

    public void SetAmount(float fraction) => CurrentAmount = Scalar.Clamp01(fraction);

    public void ForceScaleOut() => Object.ScaleOut(ScaleOutTime, OutBack);

    /// <summary>Empties it and lets it be filled again. Whoever wants it seen scales it back in.</summary>
    public void ResetBar() => (CurrentAmount, _alreadyFilled) = (0, false);

    protected override void Tick()
    {
        var scale = FillBar.LocalScale;
        FillBar.LocalScale = Spring.Step(
            scale,
            scale with
            {
                X = CurrentAmount,
            },
            ref _fillVelocity,
            SmoothingTime,
            Clock.Delta
        );
        if (CurrentAmount < 1 || _alreadyFilled)
            return;
        _alreadyFilled = true;
        OnProgressBarFilled?.Invoke();
        ProgressEffects.Get.WinParticlesBurst(Object);
        ForceScaleOut();
    }
}
