namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>The eye chart: the child slides four knobs until their lines cross on the mark.</summary>
public sealed class LookStep : CheckUpStep
{
    private const float Beat = 0.5f;

    /// <summary>In the order of the hints.</summary>
    public required IReadOnlyList<ChartKnob> Knobs { get; init; }
    public required Sprite Reference { get; init; }

    /// <summary>The chart's coordinates, on both axes.</summary>
    public required IReadOnlyList<float> Grid { get; init; }
    public required InGameCharacter Bodrik { get; init; }

    /// <summary>The holder of each knob's track, and the local position that it slides in to.</summary>
    public required IReadOnlyList<(SceneObject Holder, Vec2 Place)> Tracks { get; init; }

    /// <summary>The charts, which stay faint behind the mark.</summary>
    public required IReadOnlyList<Sprite> Charts { get; init; }
    public required Sprite Glasses { get; init; }

    public ChartMark Mark { get; private set; }

    public override IEnumerator<Wait> StartStep()
    {
        Mark = ChartMark.Draw(Dice, Grid.Count);
        Reference.Object.LocalPosition = new(Grid[Mark.Column], Grid[Mark.Row]);
        foreach (var knob in Knobs)
            knob.Aim(Mark);
        yield return Wait.For(base.StartStep());
    }

    public void KnobMoved()
    {
        if (ShowNextKnob())
            return;
        Hints.End();
        ProgressEffects.Get.WinParticlesBurst(Reference.Object.Position);
        Bodrik.StartGoodActionAnimation();
        Run(Routines.Do(2, Finish));
    }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.SlideTheKnobs.PlayAsNarration(cutPrevious: true);
        yield return Wait.Seconds(Beat);
        Reference.BlendColor(Beat, Linear, a: 1);
        Glasses.BlendColor(Beat, Linear, a: 1);
        foreach (var chart in Charts)
            chart.BlendColor(Beat, Linear, a: 0.5f);
        yield return Wait.Seconds(Beat / 2);
        foreach (var (holder, place) in Tracks)
            holder.Move(place, Beat, OutQuad, localPos: true);
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(1);
        ShowNextKnob();
    }

    /// <summary>Shows where the first knob that is not yet on the mark must go, if there is one.</summary>
    private bool ShowNextKnob()
    {
        if (Knobs.FirstOrDefault(each => !each.IsOnMark) is not { } knob)
            return false;
        Hints.Drag(knob.Object.Position, knob.Slots[knob.MarkSlot].Position);
        return true;
    }
}
