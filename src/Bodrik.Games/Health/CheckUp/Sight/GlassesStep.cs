namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>Zelka tries on glasses for as long as the child likes.</summary>
public sealed class GlassesStep : CheckUpStep
{
    private const float Beat = 0.5f;

    private readonly List<GlassesSlot> _slotGlasses = [];

    /// <summary>At scale 0.</summary>
    public required SceneObject Box { get; init; }

    /// <summary>Lays out the pairs.</summary>
    public required SceneObject Context { get; init; }
    public required Template<GlassesSlot> GlassPrefab { get; init; }
    public required Drawing[] GlassSprites { get; init; }
    public required Rig Zelka { get; init; }
    public required string Happy { get; init; }

    /// <summary>The pair she has on.</summary>
    public required Sprite SlotGlass { get; init; }

    /// <summary>The button that leads on; inactive until a pair is tried.</summary>
    public required SceneObject NextStep { get; init; }

    public override IEnumerator<Wait> StartStep()
    {
        yield return Wait.For(base.StartStep());
        Dice.Shuffle(GlassSprites);
        yield return Wait.Seconds(Beat);
        foreach (var (index, glasses) in GlassSprites.Index())
        {
            _slotGlasses.Add(Context.Spawn(GlassPrefab));
            _slotGlasses[index].Init(index, glasses, this);
        }
    }

    public void GlassInt(int index)
    {
        SlotGlass.Drawing = GlassSprites[index];
        if (!NextStep.Active)
        {
            NextStep.Active = true;
            Lines.DoctorVision5Narration.PlayAsNarration(cutPrevious: true);
            StopHandCoroutine();
            Hints.Tap(NextStep.Position);
        }
        if (Zelka.Playing == ZelkaIdle)
            Zelka.Play(Happy, thenLoop: ZelkaIdle);
    }

    /// <summary>The pair she has on is hers for the rest of the visit, which goes on.</summary>
    public void Choose()
    {
        Hints.Hide();
        Doctor.UpdateGlasses(SlotGlass);
        Doctor.NextStep(requiresBodrikIngame: false);
    }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.DoctorVision4Narration.PlayAsNarration(cutPrevious: true);
        Box.Scale(1, Beat, OutQuad);
        yield return Wait.NextFrame;
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(1);
        Hints.Tap(_slotGlasses[^1].Object.Position);
    }

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        Box.Scale(0, Beat, InQuad);
        yield return Wait.Seconds(Beat);
    }
}
