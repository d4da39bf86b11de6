using Bodrik.Core.Kit.Customisation;

namespace Bodrik.Games.Food.Baker;

/// <summary>
/// The board of the palette shows one panel at a time, with an arrow to each neighbour that there is. The child turns its panels
/// either way and as often as she likes, and each turn shows at once.
/// </summary>
public sealed class PaletteBoard : Component
{
    private const float ArrowGrowTime = 0.4f;

    public required SceneObject BackArrow { get; init; }
    public required SceneObject NextArrow { get; init; }

    /// <summary>In order; at least one.</summary>
    public required IReadOnlyList<SceneObject> Panels { get; init; }

    private readonly HashSet<int> _chosenOn = [];

    /// <summary>The panel in view.</summary>
    public int Current { get; private set; }

    /// <summary>Whether something has been chosen on the panel in view.</summary>
    public bool HasChosenHere => _chosenOn.Contains(Current);

    /// <summary>The choices of the panel in view, which are the buttons that carry a picker.</summary>
    public IEnumerable<SceneObject> Choices => ChoicesOn(Panels[Current]);

    public void TurnForward() => Turn(Current + 1);

    public void TurnBack() => Turn(Current - 1);

    protected override void Start()
    {
        for (var panel = 0; panel < Panels.Count; panel++)
        {
            var index = panel;
            foreach (var choice in ChoicesOn(Panels[panel]))
                choice.Get<AppDefaultButton>()!.OnClick += () => _chosenOn.Add(index);
        }
    }

    private static IEnumerable<SceneObject> ChoicesOn(SceneObject panel) =>
        panel.FindAll<Picker>(inactiveToo: true).Select(picker => picker.Object).Distinct();

    /// <summary>An arrow that comes into view grows in; one already as wanted is left alone.</summary>
    private static void ShowArrow(SceneObject arrow, bool show)
    {
        if (show == arrow.Active)
            return;
        arrow.Active = show;
        if (show)
            arrow.ScaleIn(Vec2.One, ArrowGrowTime, OutBack);
    }

    private void Turn(int to)
    {
        Panels[Current].Active = false;
        Current = Math.Clamp(to, 0, Panels.Count - 1);
        Panels[Current].Active = true;
        ShowArrow(NextArrow, Current < Panels.Count - 1);
        ShowArrow(BackArrow, Current > 0);
    }
}
