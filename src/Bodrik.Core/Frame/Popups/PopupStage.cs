namespace Bodrik.Core.Frame.Popups;

/// <summary>What popups and overlays stand on; <see cref="PopupStaging.Popup"/> makes one.</summary>
public sealed class PopupStage(Visual overlayBackground, SceneObject sceneParent)
{
    private const float Dimness = 0.7f;
    private const float DimTime = 0.3f;
    private const float SpringTime = 0.75f;
    private const float ShrinkTime = 0.4f;

    // The second movement of each animation begins this long after the first.
    private const float Stagger = 0.2f;

    private LumenAnimation? _dimming;
    private LumenAnimation? _scaling;

    /// <summary>Dims the screen and swallows every touch that misses the content.</summary>
    public Visual OverlayBackground => overlayBackground;

    /// <summary>Holds the content, and is what springs in.</summary>
    public SceneObject SceneParent => sceneParent;

    public void StopMoving()
    {
        _dimming?.Stop();
        _scaling?.Stop();
    }

    public void Clear()
    {
        StopMoving();
        OverlayBackground.Alpha = 0;
        SceneParent.LocalScale = Vec2.Zero;
    }

    public IEnumerator<Wait> SpringIn()
    {
        _dimming = OverlayBackground.BlendColor(DimTime, Linear, a: Dimness);
        yield return Wait.Seconds(Stagger);
        _scaling = SceneParent.Scale(1, SpringTime, OutElastic);
        yield return Wait.Seconds(SpringTime);
    }

    /// <summary>A quick, plain way in or out, for a popup whose content makes its own entrance.</summary>
    public void Glide(bool open, float time, float delay = 0)
    {
        StopMoving();
        _dimming = OverlayBackground.BlendColor(time, Linear, delay, a: open ? Dimness : 0);
        _scaling = SceneParent.Scale(open ? 1 : 0, time, open ? OutQuad : InQuad, delay);
    }

    public IEnumerator<Wait> ShrinkAway()
    {
        StopMoving();
        _scaling = SceneParent.Scale(0, ShrinkTime, InBack);
        yield return Wait.Seconds(Stagger);
        _dimming = OverlayBackground.BlendColor(ShrinkTime - Stagger, Linear, a: 0);
        yield return Wait.Seconds(ShrinkTime - Stagger);
    }
}
