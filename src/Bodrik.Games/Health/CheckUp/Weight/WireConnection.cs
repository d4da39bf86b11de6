/*
 * Shows the wiring panel over a darkened room and, on Exit, hides it, fades the game and starts
 * the weighing.
 */
namespace Bodrik.Games.Health.CheckUp.Weight;

/// <summary>The scale's wiring panel, which opens over the room and closes on the weighing.</summary>
public sealed class WireConnection : Component
{
    private const float Beat = 0.5f;

    private float _alpha;

    public required Visual Overlay { get; init; }

    /// <summary>At scale 0.</summary>
    public required SceneObject Popup { get; init; }
    public required WeightMachine Machine { get; init; }

    public bool Opened { get; private set; }

    public void Init()
    {
        Opened = Overlay.Enabled = true;
        Overlay.BlendColor(Beat, Linear, a: _alpha);
        Popup.Scale(1, Beat, OutQuad);
    }

    public void Exit() => Run(Close());

    /// <summary>
    /// The right side is read first, so _alpha keeps the overlay's own alpha for Init to blend back
    /// to.
    /// </summary>
    protected override void Wake() => (_alpha, Overlay.Alpha, Overlay.Enabled) = (Overlay.Alpha, 0, false);

    /// <summary>
    /// Three waits of 0.5 seconds put the weighing 1.5 seconds after the closing starts, during the
    /// fade.
    /// </summary>
    private IEnumerator<Wait> Close()
    {
        Overlay.BlendColor(Beat, Linear, a: 0);
        Popup.Scale(0, Beat, InQuad);
        yield return Wait.Seconds(Beat);
        Opened = Overlay.Enabled = false;
        yield return Wait.Seconds(Beat);
        Fade.Instance.GenericGameFade(raise: 0.3f, duration: Beat);
        yield return Wait.Seconds(Beat);
        Machine.DoTest();
    }
}
