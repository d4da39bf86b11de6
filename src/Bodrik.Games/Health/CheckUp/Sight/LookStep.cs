namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>The eye chart: the child slides four knobs until their lines cross on the mark.</summary>
public sealed class LookStep : CheckUpStep
{
    /// <summary>Where the knobs begin, and so where the mark never is.</summary>
    private const int MiddleIndex = 4;
    private const float Beat = 0.5f;

    /// <summary>In the order of the hints.</summary>
    public required IReadOnlyList<Medidor> Medidores { get; init; }
    public required Sprite Reference { get; init; }

    /// <summary>The chart's coordinates, on both axes.</summary>
    public required IReadOnlyList<float> RandomPoses { get; init; }
    public required InGameCharacter Character { get; init; }

    /// <summary>The holder of each knob, and the local position that it slides in to.</summary>
    public required IReadOnlyList<(SceneObject Holder, Vec2 Place)> Bars { get; init; }

    /// <summary>The charts, which stay faint behind the mark.</summary>
    public required IReadOnlyList<Sprite> Charts { get; init; }
    public required Sprite Glasses { get; init; }

    public int XMedidor { get; private set; }
    public int YMedidor { get; private set; }

    public override IEnumerator<Wait> StartStep()
    {
        var (y, x) = (Dice.Between(1, RandomPoses.Count - 2), Dice.Between(2, RandomPoses.Count - 3));
        YMedidor = y == MiddleIndex ? y + 1 : y;
        XMedidor = x == MiddleIndex ? x - 1 : x;
        Reference.Object.LocalPosition = new(RandomPoses[XMedidor], RandomPoses[YMedidor]);
        foreach (var knob in Medidores)
        {
            var slot = knob.Vertical ? YMedidor : XMedidor;
            knob.Aim(slot, RandomPoses[slot]);
        }
        yield return Wait.For(base.StartStep());
    }

    public void CheckOculist()
    {
        if (HelpHand())
            return;
        Hints.End();
        ProgressEffects.Get.WinParticlesBurst(Reference.Object.Position);
        Character.StartGoodActionAnimation();
        Run(Routines.Do(2, () => Doctor.NextStep(requiresBodrikIngame: false)));
    }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.DoctorVision3Narration.PlayAsNarration(cutPrevious: true);
        yield return Wait.Seconds(Beat);
        Reference.BlendColor(Beat, Linear, a: 1);
        Glasses.BlendColor(Beat, Linear, a: 1);
        foreach (var chart in Charts)
            chart.BlendColor(Beat, Linear, a: 0.5f);
        yield return Wait.Seconds(Beat / 2);
        foreach (var (holder, place) in Bars)
            holder.Move(place, Beat, OutQuad, localPos: true);
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(1);
        HelpHand();
    }

    /// <summary>Shows where the first unfinished knob must go, if there is one.</summary>
    private bool HelpHand()
    {
        if (Medidores.FirstOrDefault(each => !each.Correct) is not { } knob)
            return false;
        Hints.Drag(knob.Object.Position, knob.Positions[knob.TargetIndex].Position);
        return true;
    }
}
