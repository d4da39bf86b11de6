/*
 * Turns a step count or a progress value into a share of the way from the waking scale to the
 * final one, and announces full scale without waiting for the growth to play out.
 */
namespace Bodrik.Core.Kit.Phases;

/// <summary>Grows its object from the scale it woke with, in steps or by a progress value.</summary>
public sealed class PhasedScale : Component
{
    private const float GrowTime = 0.3f;

    private Vec2 _initialScale;
    private int _currentStep;

    public Vec2 FinalScale { get; init; } = Vec2.One;
    public int Steps { get; init; } = 5;

    public event Action? OnFullScale;

    public void IncrementScalePhase()
    {
        // With 5 steps the second call gives 2 / 5 = 0.4; without the cast it would be 0.
        GrowTo((float)++_currentStep / Steps);
        if (_currentStep == Steps)
            OnCompleteScale();
    }

    public void IncrementByProgress(float progress)
    {
        GrowTo(progress);
        // Only exactly 1 completes: 1.2 is clamped to full size but announces nothing.
        if (progress == 1)
            OnCompleteScale();
    }

    public void OnCompleteScale()
    {
        OnFullScale?.Invoke();
        ProgressEffects.Get.WinParticlesBurst(Object);
    }

    protected override void Wake() => _initialScale = Object.LocalScale;

    private void GrowTo(float share) =>
        Object.Scale(Vec2.Lerp(_initialScale, FinalScale, Scalar.Clamp01(share)), GrowTime, InOutSine);
}
