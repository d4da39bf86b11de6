namespace Bodrik.Core.City.Submenus;

/// <summary>A room that offers several games. Only the first press of a visit counts.</summary>
public class SubmenuGame : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.75f;

    // The cards swell one after another, so that only one or two of them are moving at any moment.
    private const float PulseGap = 0.5f;
    private const float LoadDelay = 1;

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
        Main.Instance.UIController.ApplyCanvasState(UIState.IN_GAME);
        Run(PulseInTurn());
        Entered?.Invoke();
    }

    private IEnumerator<Wait> PulseInTurn()
    {
        var rest = MathF.Max(PulseTime - Buttons.Count * PulseGap, 0);
        while (true)
        {
            foreach (var button in Buttons)
            {
                button.Object.Animate(PulseTime, SOFT_LOOP, xScale: PulseScale, yScale: PulseScale);
                yield return Wait.Seconds(PulseGap);
            }
            // One card alone swells again only once it is back.
            yield return Wait.Seconds(rest);
        }
    }

    protected virtual IEnumerator<Wait> LoadLevelPreAnimation(string level) =>
        Routines.Do(LoadDelay, () => Transition.Load(level));
}
