namespace Bodrik.Core.Kit.Cameras;

/// <summary>Glides and zooms the camera on its object to a point, and back to the view it woke with.</summary>
public sealed class CameraController : Component
{
    private const float YoyoHold = 1;
    private const float YoyoReturn = 1;

    private float _originalCamSize;
    private Vec2 _originalCamPosition;

    public CurveType EasingCurve { get; init; } = InOutSine;

    private Camera Cam => field ??= Object.Get<Camera>()!;

    /// <param name="zoomAmount">The camera size to reach.</param>
    /// <param name="yoyo">Returns by itself after a pause.</param>
    public void DoCameraFocus(Vec2 position, float zoomAmount, float duration, bool yoyo = false, float delay = 0) =>
        Run(Zoom(position, zoomAmount, duration, yoyo, delay));

    public void RestoreCameraFocus(float duration) => DoCameraFocus(_originalCamPosition, _originalCamSize, duration);

    protected override void Wake()
    {
        (_originalCamSize, _originalCamPosition) = (Cam.Size, Object.Position);
        Game.Display.Reshaped.Listen(this, () => _originalCamSize = Cam.Size);
    }

    private IEnumerator<Wait> Zoom(Vec2 position, float size, float duration, bool yoyo, float delay)
    {
        var startSize = Cam.Size;
        yield return Wait.Seconds(delay);
        yield return Wait.NextFrame;

        Object.Move(position, duration, InOutSine, localPos: true);
        yield return Wait.For(
            Routines.Ramp(
                duration,
                share => Cam.Size = float.Lerp(startSize, size, Scalar.Clamp01(EasingCurve.Evaluate(share)))
            )
        );
        if (!yoyo)
            yield break;
        yield return Wait.Seconds(YoyoHold);
        RestoreCameraFocus(YoyoReturn);
    }
}
