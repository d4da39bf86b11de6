namespace Bodrik.Games.Tailor.Workshop;

/// <summary>Bodrik waits in the costume's place; the finished garment is dragged onto him and he wears it.</summary>
public sealed class DressStep : WorkshopStep
{
    private const float PutOnTime = 0.3f;

    private bool _dressing;
    private Vec2 _home;

    /// <summary>Bodrik and the places, which stay on behind the extras.</summary>
    public required SceneObject Room { get; init; }
    public required InGameCharacter Bodrik { get; init; }
    public required DragObject Garment { get; init; }
    public required DropObject OnBodrik { get; init; }

    /// <summary>One a costume, in the order of the picker.</summary>
    public required IReadOnlyList<SceneObject> Places { get; init; }

    /// <summary>At the height where a hint and the sparkles aim, on Bodrik.</summary>
    public float Aim { get; init; } = -1;

    /// <summary>The garment's size before it is put on, a little larger than he wears it.</summary>
    public required float LooseScale { get; init; }

    /// <summary>The size it shrinks to as it goes on, which is how he wears it.</summary>
    public required float WornScale { get; init; }

    /// <summary>How high above his feet each garment sits on him, the upper one first.</summary>
    public required IReadOnlyList<float> WornHeights { get; init; }

    /// <summary>Stands in the workshop, and not in the costumes' places, but for when it takes a coin.</summary>
    public SceneObject? Jar { get; init; }

    // Every garment is shown how to go on, as the first was.
    protected override bool HintWaits => false;

    protected override void FirstStart()
    {
        // Taken before the garment first wakes, which it does only once the stage is on.
        _home = Garment.Object.Position;
        Lines.DressNarration.PlayAsNarration(cutPrevious: true);
    }

    protected override void Prepare()
    {
        _dressing = false;
        Room.Active = true;
        Jar?.Active = false;
        Bodrik.Skin.ApplySkins();
        for (var index = 0; index < Places.Count; index++)
            Places[index].Active = Costumes.All[index] == Workshop.Costume;
        var art = ArtFile.Load(Workshop.Costume.Art);
        Garment.Object.Get<Sprite>()!.Drawing = art[$"{Workshop.Garment.Shape}-piece-{Workshop.FabricIndex}"];
        Garment.Object.Position = _home;
        Garment.Object.LocalScale = Vec2.All(LooseScale);
        Garment.Object.Active = true;
    }

    /// <summary>The garment was dropped on Bodrik.</summary>
    public void DroppedOnBodrik()
    {
        if (_dressing || Workshop.IsDressed)
            return;
        _dressing = true;
        DisableHand();
        // It goes to its place on him and takes his size, and he wears it from there.
        var worn = Worn;
        Garment.Block(true);
        Garment.Object.Animate(PutOnTime, InQuad, x: worn.X, y: worn.Y);
        Garment.Object.Animate(PutOnTime, InQuad, scale: WornScale);
        Run(PutOn());
    }

    protected override IEnumerator<Wait> Leave()
    {
        // The extras are put on where he stands; a second garment earns the jar a coin.
        if (Workshop.IsDressed)
            yield break;
        Room.Active = false;
        Jar?.Active = true;
        SpecialRewardProgressBar.Instance?.AddCoins(1, Vec2.Zero);
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(0.5f);
        Hints.Drag(Garment.Object, (Bodrik.Object.Position.X, Aim));
    }

    private Vec2 Worn => Bodrik.Object.Position + (0, WornHeights[(int)Workshop.Half]);

    private IEnumerator<Wait> PutOn()
    {
        yield return Wait.Seconds(PutOnTime);
        Garment.Object.Active = false;
        Garment.Block(false);
        Workshop.WearGarment();
        ProgressEffects.Get.SmallStep(Worn, forceCheering: true);
        Bodrik.Skin.ApplySkins();
        yield return Wait.Seconds(2);
        Workshop.GarmentWorn();
    }
}
