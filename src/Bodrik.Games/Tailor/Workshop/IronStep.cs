namespace Bodrik.Games.Tailor.Workshop;

/// <summary>The garment lies creased on the board; the iron, rubbed over it for a second in all, smooths it out.</summary>
public sealed class IronStep : WorkshopStep
{
    private SoundSource? _hiss;

    private const float SlideTime = 1;
    private const float RubReach = 0.9f;
    private const float SlideFrom = 8;

    private Vec2? _holderRest;
    private Vec2? _placeRest;

    /// <summary>Holds the garment and its creases; it slides in from the left as the iron's place does from the right.</summary>
    public required SceneObject Holder { get; init; }
    public required Sprite Garment { get; init; }
    public required Sprite Wrinkles { get; init; }
    public required RubTarget Ironing { get; init; }
    public required Tool Iron { get; init; }
    public required SceneObject IronPlace { get; init; }
    public required ActionProgressBar Bar { get; init; }
    public required Particles Steam { get; init; }

    protected override void FirstStart()
    {
        Lines.IronNarration.PlayAsNarration(cutPrevious: true);
        _hiss = Lines.Iron.PlayAndGetSource();
        _hiss?.Stop();
    }

    protected override void Prepare()
    {
        var (art, shape) = (ArtFile.Load(Workshop.Costume.Art), Workshop.Garment.Shape);
        Garment.Drawing = art[$"{shape}-piece-{Workshop.FabricIndex}"];
        var firstTime = Wrinkles.Drawing is null;
        Wrinkles.Drawing = art[$"{shape}-wrinkles"];
        // The ironing area keeps the size of the first garment's creases.
        if (firstTime && Ironing.Area is BoxCollider box)
            box.Size = Wrinkles.Drawing.Bounds.Size;
        Wrinkles.Tint = Colour.White;
        Ironing.Restart();
        Bar.ResetBar();
        // A let-go iron glides to its place, wherever that has slid to.
        Iron.Rest = IronPlace;
        Iron.Object.LocalPosition = Vec2.Zero;
        Iron.Enabled = true;
        _holderRest ??= Holder.LocalPosition;
        _placeRest ??= IronPlace.LocalPosition;
        Holder.LocalPosition = _holderRest.Value - (SlideFrom, 0);
        IronPlace.LocalPosition = _placeRest.Value + (SlideFrom, 0);
    }

    protected override IEnumerator<Wait> Enter()
    {
        Holder.Animate(SlideTime, OutQuad, x: _holderRest!.Value.X, localPos: true);
        IronPlace.Animate(SlideTime, OutQuad, x: _placeRest!.Value.X, localPos: true);
        yield return Wait.Seconds(SlideTime);
    }

    public void Smooth(float progress)
    {
        Wrinkles.Tint = Colour.White.WithAlpha(1 - progress);
        Bar.SetAmount(progress);
    }

    public void StartEffects(Tool tool)
    {
        Steam.Play();
        _hiss?.Play();
    }

    public void StopEffects(Tool tool)
    {
        Steam.Stop();
        _hiss?.Stop();
    }

    /// <summary>The bar is full: the garment is smooth.</summary>
    public void Ironed()
    {
        DisableHand();
        StopEffects(Iron);
        Finish();
    }

    protected override IEnumerator<Wait> Leave()
    {
        StopEffects(Iron);
        Iron.Enabled = false;
        yield return Wait.Seconds(0.75f);
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Unless(() => false));
        // Creases go only under an iron that moves over them, so the hand rubs it to and fro.
        var (left, right) = (Garment.Object.Position - (RubReach, 0), Garment.Object.Position + (RubReach, 0));
        Hints.Trace([Iron.Object.Position, right, left, right, left], secondsPerLeg: 0.5f);
    }
}
