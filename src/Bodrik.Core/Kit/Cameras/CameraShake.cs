namespace Bodrik.Core.Kit.Cameras;

/// <summary>
/// Shakes its object, as a rule the camera. A shaken camera has all of the screen painted again at each step, so a shake
/// steps on every other frame, which looks no less of a shake.
/// </summary>
public sealed class CameraShake : Component
{
    private const Pace Steps = Pace.EvenFrames;

    private Vec2 _reset;

    /// <summary>The least and the greatest offset of a soft shake.</summary>
    public (float Min, float Max) XSoftMovement { get; init; }
    public (float Min, float Max) YSoftMovement { get; init; }

    /// <summary>Seconds for one pass, there and back.</summary>
    public float Time { get; init; } = 0.25f;
    public int Iterations { get; init; } = 3;

    public void SoftShake() =>
        CustomImmediateShake(Time, SoftLoop, Draw(XSoftMovement), Draw(YSoftMovement), Iterations);

    public void Soft3DShake() =>
        Custom3DImmediateShake(Time, SoftLoop, Draw(XSoftMovement), Draw(YSoftMovement), Iterations);

    public void SoftYShake() =>
        Object.Animate(Time, SoftLoop, y: Object.Position.Y + Draw(YSoftMovement), iterations: Iterations, pace: Steps);

    /// <summary>Ends where the object was when it woke.</summary>
    public void CustomImmediateShake(float time, CurveType curve, float xVariation, float yVariation, int iterations) =>
        Shake(time, curve, (xVariation, yVariation), iterations, ForceZeroPosition);

    /// <summary>Ends wherever the curve does.</summary>
    public void Custom3DImmediateShake(
        float time,
        CurveType curve,
        float xVariation,
        float yVariation,
        int iterations
    ) => Shake(time, curve, (xVariation, yVariation), iterations, onComplete: null);

    public void ForceZeroPosition() => Object.Position = _reset;

    public IEnumerator<Wait> ForceZeroPosition(float waitingTime) => Routines.Do(waitingTime, ForceZeroPosition);

    protected override void Wake() => _reset = Object.Position;

    private float Draw((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    private void Shake(float time, CurveType curve, Vec2 offset, int iterations, Action? onComplete)
    {
        var (x, y) = Object.Position + offset;
        Object.Animate(time, curve, x: x, y: y, iterations: iterations, onComplete: onComplete, pace: Steps);
    }
}
