/*
 * Sets the buttons pulsing when the room starts, and loads the chosen game one second after the
 * first call to LoadLevel. Rooms extend it by overriding Start, which should still call the base,
 * or LoadLevelPreAnimation.
 */
namespace Bodrik.Core.City.Submenus;

/// <summary>A room that offers several games. Only the first press of a visit counts.</summary>
public class SubmenuGame : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.75f;
    private const float LoadDelay = 1;

    /// <summary>
    /// Once set it stays set, so further presses during the delay cannot start a second load.
    /// </summary>
    private bool _loaded;

    public required IReadOnlyList<AppDefaultButton> Buttons { get; init; }

    /// <summary>Raised when the room opens.</summary>
    public event Action? Entered;

    public void LoadLevel(string nameLevel)
    {
        if (_loaded)
            return;
        _loaded = true;
        Run(LoadLevelPreAnimation(nameLevel));
    }

    protected override void Start()
    {
        Main.Instance.UIController.ApplyCanvasState(UIState.InGame);
        foreach (var button in Buttons)
            button.Object.Animate(PulseTime, SoftLoop, xScale: PulseScale, yScale: PulseScale, loop: true);
        // Raised once from Start, so listeners must be attached before then.
        Entered?.Invoke();
    }

    protected virtual IEnumerator<Wait> LoadLevelPreAnimation(string level) =>
        Routines.Do(LoadDelay, () => Transition.Load(level));
}
