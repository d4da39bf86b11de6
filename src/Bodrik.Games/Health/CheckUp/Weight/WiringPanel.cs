/*
 * Shows the wiring panel over a darkened room and, on Close, hides it, fades the game and starts
 * the weighing.
 */
namespace Bodrik.Games.Health.CheckUp.Weight;

/// <summary>The scale's wiring panel, which opens over the room and closes on the weighing.</summary>
public sealed class WiringPanel : Component
{
    private const float Beat = 0.5f;

    private float _alpha;

    public required Visual Overlay { get; init; }

    /// <summary>At scale 0.</summary>
    public required SceneObject Panel { get; init; }
    public required WeighingScale Scale { get; init; }

    public bool IsOpen { get; private set; }

    public void Open()
    {
        IsOpen = Overlay.Enabled = true;
        Overlay.BlendColor(Beat, Linear, a: _alpha);
        Panel.Scale(1, Beat, OutQuad);
    }

    public void Close() => Run(Closing());

    /// <summary>
    /// The right side is read first, so an overlay built at alpha 0.55 leaves 0.55 in _alpha for
    /// Open to blend back to.
    /// </summary>
    protected override void Wake() => (_alpha, Overlay.Alpha, Overlay.Enabled) = (Overlay.Alpha, 0, false);

    /// <summary>
    /// IsOpen turns false after 0.5 seconds, once the panel has shrunk; the weighing starts at 1.5.
    /// </summary>
    private IEnumerator<Wait> Closing()
    {
        Overlay.BlendColor(Beat, Linear, a: 0);
        Panel.Scale(0, Beat, InQuad);
        yield return Wait.Seconds(Beat);
        IsOpen = Overlay.Enabled = false;
        yield return Wait.Seconds(Beat);
        Fade.Instance.GenericGameFade(raise: 0.3f, duration: Beat);
        yield return Wait.Seconds(Beat);
        Scale.Weigh();
    }
}
