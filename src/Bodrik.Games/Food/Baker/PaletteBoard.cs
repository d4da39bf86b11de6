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

    /// <summary>The panel in view.</summary>
    public int Current { get; private set; }

    public void TurnForward() => Turn(Current + 1);

    public void TurnBack() => Turn(Current - 1);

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
