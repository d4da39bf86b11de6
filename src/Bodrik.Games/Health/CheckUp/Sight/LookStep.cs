namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>The eye chart: the child slides four knobs until their lines cross on the mark.</summary>
public sealed class LookStep : CheckUpStep
{
    private const float Beat = 0.5f;

    private readonly bool[] _eyesDone = [false, false];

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

    protected override void Wake()
    {
        // Let go short of the mark, the hand shows the way again.
        foreach (var knob in Knobs)
            knob.Drag.OnDropFailed += () =>
            {
                if (!knob.IsOnMark)
                    Hints.Missed();
            };
    }

    public override IEnumerator<Wait> StartStep()
    {
        Array.Fill(_eyesDone, false);
        Mark = ChartMark.Draw(Dice, Grid.Count);
        Reference.Object.LocalPosition = new(Grid[Mark.Column], Grid[Mark.Row]);
        foreach (var knob in Knobs)
            knob.Aim(Mark);
        yield return Wait.For(base.StartStep());
    }

    public void KnobMoved()
    {
        Hints.Hide();
        foreach (var (eye, knobs) in Knobs.Chunk(2).Index())
            if (!_eyesDone[eye] && knobs.All(knob => knob.IsOnMark))
                LinedUp(eye, knobs);
        if (Knobs.Any(knob => !knob.IsOnMark))
            return;
        Hints.Clear();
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
        Hints.Again(ShowNextKnob, firstAfter: 1);
        yield break;
    }

    /// <summary>Shows where the first knob that is not yet on the mark must go, if there is one.</summary>
    private void ShowNextKnob()
    {
        if (Knobs.FirstOrDefault(each => !each.IsOnMark) is { } knob)
            Hints.Drag(knob.Object.Position, knob.Slots[knob.MarkSlot].Position);
    }

    // Both lines of an eye cross on its star: the star is praised, and the child sees that this eye is done.
    private void LinedUp(int eye, ChartKnob[] knobs)
    {
        _eyesDone[eye] = true;
        var (across, upright) = knobs[0].Vertical ? (knobs[0], knobs[1]) : (knobs[1], knobs[0]);
        ProgressEffects.Get.SmallStep(new Vec2(upright.Line.Position.X, across.Line.Position.Y), forceCheering: true);
    }
}
