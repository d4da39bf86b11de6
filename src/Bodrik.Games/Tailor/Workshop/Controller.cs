namespace Bodrik.Games.Tailor.Workshop;

/// <summary>
/// Leads the workshop: a costume is picked, then each of its garments is cut, sewn, ironed and put on, then the extras,
/// then Bodrik shows it off. There is no wrong answer.
/// </summary>
public sealed class Controller : Minigame, ICostumeMaker
{
    public const int Choice = 0;
    public const int Fabric = 1;
    public const int Dressing = 5;
    public const int Accessories = 6;

    private bool _sceneSelected;

    /// <summary>The costume choice, fabric, cutting, sewing, ironing, dressing, extras and the end, in that order.</summary>
    public required IReadOnlyList<Step> Steps { get; init; }

    /// <summary>Makes only one garment whatever the costume.</summary>
    public bool JustOneGarment { get; init; }

    /// <summary>Picked at the start: a costume of two garments may begin with either.</summary>
    public int? FirstCloth { get; set; }

    public int IndexScene { get; private set; }
    public int IndexCloth { get; private set; }
    public int IndexPatronSelected { get; set; }

    /// <summary>How Bodrik is dressed, in order: a later part covers an earlier one of the same slot.</summary>
    public List<string> SkinAdded { get; } = [];

    IReadOnlyList<string> ICostumeMaker.SkinAdded => SkinAdded;

    public Costume Costume => PatronData.Costumes[IndexScene];
    public Garment Garment => Costume.Garments.First(garment => garment.Cloth == IndexCloth);
    public Fabric ChosenFabric => Costume.Fabrics[IndexPatronSelected];

    /// <summary>The costume has been chosen.</summary>
    public event Action? OnCheckHand;

    private StepSequence Sequence => field ??= new(this, Steps) { FadeRise = 0.3f };

    /// <summary>Asked for by a step that is done; ignored while a hand-over runs.</summary>
    public void NextStep() => Sequence.Next(fade: Fades(Sequence.Index + 1));

    public void SetScenario(int index)
    {
        if (_sceneSelected)
            return;
        _sceneSelected = true;
        OnCheckHand?.Invoke();
        IndexScene = index;
        IndexCloth = Costume.Garments.Count == 1 ? Costume.Garments[0].Cloth : FirstCloth ??= Dice.Between(0, 1);
        // Until the garment is on, he wears the costume's other garment, or plain clothes, and plain clothes where it goes.
        if (Costume.Other(IndexCloth) is { } other)
            SkinAdded.AddRange([Costume.GarmentSkin(other.Cloth, 0), PlainSkin(IndexCloth)]);
        else
            SkinAdded.AddRange([PlainSkin(0), PlainSkin(1)]);
        NextStep();
    }

    /// <summary>Puts the garment in hand on Bodrik, in place of what he wore there.</summary>
    public void PutOn()
    {
        // Walked by index as it shrinks, so that the entry moving into a removed one's place is passed over.
        for (var index = 0; index < SkinAdded.Count; index++)
            if (SkinAdded[index].Contains("normal", StringComparison.Ordinal))
                SkinAdded.RemoveAt(index);
        SkinAdded.Add(Costume.GarmentSkin(IndexCloth, IndexPatronSelected));
    }

    /// <summary>Whether a garment is still to be made.</summary>
    public bool MakesAnother => !JustOneGarment && Costume.Garments.Any(garment => garment.Cloth == IndexCloth);

    /// <summary>A garment is on: the next one, or the extras.</summary>
    public void CheckCurrentStep()
    {
        IndexCloth++;
        Sequence.Next(fade: MakesAnother, to: MakesAnother ? Fabric : Accessories);
    }

    public void SetEndScene() => NextStep();

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<TailorAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        if (PlayInstructionOnEnter)
            AudioLibrary.Of<TailorAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
        ProgressEffects.Get.SetOffscreenCharacterPosition(PeekPlace.Left);
        NextStep();
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.NextFrame;
    }

    private static string PlainSkin(int cloth) => PatronData.PlainSkin(cloth);

    // The cut turns into sewing, and sewing into ironing, on the same table; the extras join Bodrik where he stands.
    private static bool Fades(int next) => next is not (0 or 3 or 4 or Accessories);
}
