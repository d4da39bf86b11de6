namespace Bodrik.Games.Tailor.Workshop;

/// <summary>Bodrik waits in the costume's place; the finished garment is dragged onto him and he wears it.</summary>
public sealed class DressStep : TailorStep
{
    private bool _dressing;

    /// <summary>Bodrik and the places, which stay on behind the extras.</summary>
    public required SceneObject Room { get; init; }
    public required InGameCharacter Bodrik { get; init; }
    public required DragObject Garment { get; init; }
    public required DropObject OnBodrik { get; init; }

    /// <summary>One a costume, in the order of the picker.</summary>
    public required IReadOnlyList<SceneObject> Places { get; init; }

    /// <summary>At the height where a hint and the sparkles aim, on Bodrik.</summary>
    public float Aim { get; init; } = -1;

    protected override void FirstStart() => Lines.TaylorPlacePartNarration.PlayAsNarration(cutPrevious: true);

    protected override void Prepare()
    {
        _dressing = false;
        Room.Active = true;
        Bodrik.Skin.ApplySkins();
        for (var index = 0; index < Places.Count; index++)
            Places[index].Active = index == Workshop.IndexScene;
        var art = ArtFile.Load(Workshop.Costume.Art);
        Garment.Object.Get<Sprite>()!.Drawing = art[$"{Workshop.Garment.Shape}-piece-{Workshop.IndexPatronSelected}"];
        Garment.Object.Position = Garment.StartPosition;
        Garment.Object.Active = true;
    }

    /// <summary>The garment was dropped on Bodrik.</summary>
    public void ChangeSlotAndSkin()
    {
        if (_dressing || Workshop.IndexCloth > 1)
            return;
        _dressing = true;
        DisableHand();
        Garment.Object.Active = false;
        Run(ChangeSkin());
    }

    protected override IEnumerator<Wait> Leave()
    {
        // The extras are put on where he stands; a second garment earns the jar a coin.
        if (!Workshop.MakesAnother)
            yield break;
        Room.Active = false;
        SpecialRewardProgressBar.Instance?.AddCoins(1, Vec2.Zero);
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(0.5f);
        Hints.Drag(Garment.Object, (Bodrik.Object.Position.X, Aim));
    }

    private IEnumerator<Wait> ChangeSkin()
    {
        Workshop.PutOn();
        ProgressEffects.Get.SmallStep((Bodrik.Object.Position.X, Aim), forceCheering: true);
        Bodrik.Skin.ApplySkins();
        yield return Wait.Seconds(2);
        Workshop.CheckCurrentStep();
    }
}
