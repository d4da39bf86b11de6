namespace Bodrik.Games.Food.Baker;

/// <summary>Shows one panel of a list at a time, with an arrow to each neighbour that there is.</summary>
public sealed class PhaseSelector : Component
{
    private const float ArrowGrowTime = 0.4f;

    public required SceneObject LeftArrow { get; init; }
    public required SceneObject RightArrow { get; init; }

    /// <summary>The panels in order; at least one.</summary>
    public required IReadOnlyList<SceneObject> PhaseList { get; init; }

    /// <summary>The panel in view.</summary>
    public int CurrentPhase { get; set; }

    public void OnForwardPress() => ShowPhase(CurrentPhase + 1);

    public void OnBackPress() => ShowPhase(CurrentPhase - 1);

    public void RefreshArrows()
    {
        SetArrowState(RightArrow, CurrentPhase < PhaseList.Count - 1);
        SetArrowState(LeftArrow, CurrentPhase > 0);
    }

    /// <summary>An arrow that comes into view grows in; one already as wanted is left alone.</summary>
    public static void SetArrowState(SceneObject arrow, bool show)
    {
        if (show == arrow.Active)
            return;
        arrow.Active = show;
        if (show)
            arrow.ScaleIn(Vec2.One, ArrowGrowTime, OUT_BACK);
    }

    private void ShowPhase(int phase)
    {
        PhaseList[CurrentPhase].Active = false;
        CurrentPhase = Math.Clamp(phase, 0, PhaseList.Count - 1);
        PhaseList[CurrentPhase].Active = true;
        RefreshArrows();
    }
}
