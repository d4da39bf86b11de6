namespace Bodrik.Games.Tailor.Workshop;

/// <summary>
/// Leads the workshop: a costume is picked, then each of its garments is cut, sewn, ironed and put on, then the extras,
/// then Bodrik shows it off. There is no wrong answer.
/// </summary>
public sealed class Controller : Minigame, ICostumeMaker
{
    /// <summary>How Bodrik is dressed, in order: a later part covers an earlier one of the same slot.</summary>
    private readonly List<string> _look = [];

    public required ChoiceStep Choice { get; init; }
    public required FabricStep Fabric { get; init; }
    public required CutStep Cut { get; init; }
    public required SewStep Sew { get; init; }
    public required IronStep Iron { get; init; }
    public required DressStep Dress { get; init; }
    public required AccessoriesStep Accessories { get; init; }
    public required FinalStep Final { get; init; }

    /// <summary>Picked at the start: a costume of two garments may begin with either half.</summary>
    public BodyHalf? FirstHalf { get; set; }

    /// <summary>The first costume until one is chosen.</summary>
    public Costume Costume { get; private set; } = Costumes.All[0];

    /// <summary>The half of Bodrik that the garment in hand dresses.</summary>
    public BodyHalf Half { get; private set; }

    /// <summary>The fabric last picked, which the next garment keeps until another is picked.</summary>
    public int FabricIndex { get; set; }

    /// <summary>One, or both halves of a costume that begins with the upper one.</summary>
    public int GarmentsToMake { get; private set; }
    public int GarmentsMade { get; private set; }

    /// <summary>Every garment to make is on.</summary>
    public bool IsDressed => GarmentsToMake > 0 && GarmentsMade == GarmentsToMake;

    public IReadOnlyList<string> Look => _look;

    public Garment Garment => Costume.Garments.First(garment => garment.Half == Half);
    public Fabric ChosenFabric => Costume.Fabrics[FabricIndex];

    /// <summary>The costume has been chosen.</summary>
    public event Action? CostumeChosen;

    // A garment goes round from the fabric to the dressing; each step says whether the screen fades as it hands over.
    private StepSequence Sequence =>
        field ??= new(this, [Choice, Fabric, Cut, Sew, Iron, Dress, Accessories, Final]) { FadeRise = 0.3f };

    /// <summary>The step in play is done: the next comes, behind a fade where the step asks for one.</summary>
    public void NextStep() => Sequence.Next(fade: Sequence.Current?.FadeToNext ?? false);

    /// <summary>Only the first choice counts.</summary>
    public void ChooseCostume(int index)
    {
        if (Sequence.Current != Choice || GarmentsToMake > 0)
            return;
        CostumeChosen?.Invoke();
        Costume = Costumes.All[index];
        Half = Costume.Garments.Count == 1 ? Costume.Garments[0].Half : FirstHalf ??= (BodyHalf)Dice.Between(0, 1);
        // Until the garment is on, he wears the costume's other garment, or plain clothes, and plain clothes where it goes.
        if (Costume.Other(Half) is { } other)
            _look.AddRange([Costume.GarmentSkin(other.Half, 0), Costumes.PlainSkin(Half)]);
        else
            _look.AddRange([Costumes.PlainSkin(BodyHalf.Upper), Costumes.PlainSkin(BodyHalf.Bottom)]);
        GarmentsToMake = Costume.Garments.Count(garment => garment.Half >= Half);
        ReportProgress(Share.Chosen);
        // A figure may be tapped as it bounces in; the fabric comes once they all stand.
        if (Sequence.IsHandingOver)
            Run(NextOnceIn());
        else
            NextStep();
    }

    /// <summary>Puts the garment in hand on Bodrik, in place of what he wore there.</summary>
    public void WearGarment()
    {
        // Walked by index as it shrinks, so that the entry moving into a removed one's place is passed over.
        for (var index = 0; index < _look.Count; index++)
            if (_look[index].Contains("normal", StringComparison.Ordinal))
                _look.RemoveAt(index);
        _look.Add(Costume.GarmentSkin(Half, FabricIndex));
    }

    /// <summary>Puts an extra on Bodrik, over what he wears.</summary>
    public void WearExtra(string skin) => _look.Add(skin);

    /// <summary>A garment is on: the next is cut from the fabric again, or the extras come.</summary>
    public void GarmentWorn()
    {
        GarmentsMade++;
        ReportProgress(Share.Chosen + Share.Garments * GarmentsMade / GarmentsToMake);
        if (IsDressed)
        {
            // The extras are put on where he stands.
            Sequence.Next(fade: false);
            return;
        }
        Half = Costume.Garments.First(garment => garment.Half > Half).Half;
        Sequence.Next(Fabric, fade: true);
    }

    /// <summary>Every extra is on: Bodrik goes to show the costume off.</summary>
    public void ExtrasWorn()
    {
        ReportProgress(Share.Extras);
        NextStep();
    }

    /// <summary>Bodrik has shown the costume off: the game is won.</summary>
    public void ShownOff()
    {
        ReportProgress(1);
        End(victory: true);
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<WorkshopAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        if (PlayInstructionOnEnter)
            AudioLibrary.Of<WorkshopAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
        ProgressEffects.Get.SetOffscreenCharacterPosition(PeekPlace.Left);
        Sequence.Next();
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> NextOnceIn()
    {
        yield return Wait.Until(() => !Sequence.IsHandingOver);
        NextStep();
    }

    /// <summary>How far the workshop has got, of the whole game.</summary>
    private static class Share
    {
        public const float Chosen = 0.1f;

        /// <summary>Shared by the garments that the costume makes.</summary>
        public const float Garments = 0.7f;
        public const float Extras = 0.9f;
    }
}
