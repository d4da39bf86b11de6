/*
 * Carries an overlay from waking to unloading. Wake lists it with ManagerScenes; Start clears the
 * stage, starts the opening routine and switches the chrome to its overlay state. CloseOverlay
 * swaps the opening for the closing routine, which undoes all this once the way out has played.
 */
namespace Bodrik.Core.Frame.Navigation;

/// <summary>Controls a scene that is shown over the main one like a popup, and unloaded when it closes.</summary>
public class OverlayScene : Component
{
    private UIState _oldCanvasState;
    private Routine? _opening;
    private bool _closing;

    public static Signal OnOpenOverlay => Game.Current.State<Signals>().Opening;

    /// <summary>Not raised for an overlay that goes with the main scene.</summary>
    public static Signal OnCloseOverlay => Game.Current.State<Signals>().Closed;

    public required PopupStage Stage { get; init; }
    public string SceneName => Scene.Name;

    private static UIController Chrome => Main.Instance.UIController;

    public void OpenOverlay() => _opening = Run(Open());

    public void CloseOverlay()
    {
        if (_closing)
            return;
        _closing = true;
        // Closed while still springing in, the overlay must not go on to InAnimationCompleted.
        _opening?.Stop();
        Run(Close());
    }

    protected override void Wake() => ManagerScenes.RegisterOverlay(this);

    protected override void Start()
    {
        PrepareAnimation();
        OpenOverlay();
        // Read before the next line overwrites it, because Close gives this state back to the
        // chrome.
        _oldCanvasState = Chrome.State;
        Chrome.ApplyCanvasState(UIState.Overlay);
    }

    /// <summary>
    /// After Close the overlay is already off the list, so this second call finds nothing to remove
    /// and does not unload the scene again.
    /// </summary>
    protected override void OnDestroyed() => ManagerScenes.UnregisterOverlay(this);

    protected virtual void PrepareAnimation() => Stage.Clear();

    protected virtual IEnumerator<Wait> InAnimation() => Stage.SpringIn();

    protected virtual IEnumerator<Wait> OutAnimation() => Stage.ShrinkAway();

    protected virtual void InAnimationCompleted() { }

    protected virtual void OutAnimationStarts() { }

    private IEnumerator<Wait> Open()
    {
        OnOpenOverlay.Raise();
        yield return Wait.For(InAnimation());
        InAnimationCompleted();
    }

    private IEnumerator<Wait> Close()
    {
        OutAnimationStarts();
        yield return Wait.For(OutAnimation());
        ManagerScenes.UnregisterOverlay(this);
        Chrome.ApplyCanvasState(_oldCanvasState);
        OnCloseOverlay.Raise();
        Object.Destroy();
    }

    private sealed class Signals
    {
        public Signal Opening { get; } = new();
        public Signal Closed { get; } = new();
    }
}
