namespace Bodrik.Core.City.DressUp;

/// <summary>The beating badge on something that has not been tried on yet.</summary>
public sealed class NewMark(SceneObject badge)
{
    private const float BeatTime = 0.2f;

    private readonly Vec2 _restingScale = badge.LocalScale;
    private LumenAnimation? _beat;

    public bool IsShown => badge.Active;

    public void Show()
    {
        _beat?.Stop();
        badge.Active = true;

        // A beat grows from the scale it finds, so one begun in mid-beat would leave the badge larger for good.
        badge.LocalScale = _restingScale;
        _beat = badge.ScaleBeating(BeatTime, InOutSine);
    }

    public void Hide()
    {
        _beat?.Stop();
        badge.Active = false;
    }
}
