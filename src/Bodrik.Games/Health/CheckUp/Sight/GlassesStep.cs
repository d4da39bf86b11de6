namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>Zelka tries on glasses for as long as the child likes.</summary>
public sealed class GlassesStep : CheckUpStep
{
    private const float Beat = 0.5f;

    private readonly List<GlassesPair> _pairs = [];

    /// <summary>At scale 0.</summary>
    public required SceneObject Case { get; init; }

    /// <summary>Lays out the pairs.</summary>
    public required SceneObject Pairs { get; init; }
    public required Template<GlassesPair> Pair { get; init; }
    public required Drawing[] Drawings { get; init; }
    public required Rig Zelka { get; init; }
    public required string Happy { get; init; }

    /// <summary>The pair she has on.</summary>
    public required Sprite Worn { get; init; }

    /// <summary>The button that leads on; inactive until a pair is tried.</summary>
    public required SceneObject Done { get; init; }

    public override IEnumerator<Wait> StartStep()
    {
        yield return Wait.For(base.StartStep());
        Dice.Shuffle(Drawings);
        yield return Wait.Seconds(Beat);
        foreach (var (index, glasses) in Drawings.Index())
        {
            _pairs.Add(Pairs.Spawn(Pair));
            _pairs[index].Hold(index, glasses, this);
        }
    }

    public void TryOn(int index)
    {
        Worn.Drawing = Drawings[index];
        if (!Done.Active)
        {
            Done.Active = true;
            Lines.TapWhenReady.PlayAsNarration(cutPrevious: true);
        }
        if (Zelka.Playing == ZelkaIdle)
            Zelka.Play(Happy, thenLoop: ZelkaIdle);
    }

    /// <summary>The pair she has on is hers for the rest of the visit, which goes on.</summary>
    public void Choose()
    {
        Hints.Clear();
        Visit.KeepGlasses(Worn);
        Finish();
    }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.PickGlasses.PlayAsNarration(cutPrevious: true);
        Case.Scale(1, Beat, OutQuad);
        yield return Wait.NextFrame;
    }

    // A pair to try on, and once she wears one, the button that leads on.
    protected override IEnumerator<Wait> HandTutorial()
    {
        Hints.Again(() => Hints.Tap(Done.Active ? Done.Position : _pairs[^1].Object.Position), firstAfter: 1);
        yield break;
    }

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        Case.Scale(0, Beat, InQuad);
        yield return Wait.Seconds(Beat);
    }
}
