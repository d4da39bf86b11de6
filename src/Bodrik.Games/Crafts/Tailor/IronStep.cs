/*
 * Runs the ironing step of the tailor's game. Prepare dresses the board for the current costume
 * and resets the creases, the rub target, the bar and the iron. Rubbing progress then reaches
 * Smooth, which fades the creases and fills the bar together, and OnCompleteIron moves on to the
 * next step.
 */
namespace Bodrik.Games.Crafts.Tailor;

/// <summary>The garment lies creased on the board; the iron, rubbed over it for a second in all, smooths it out.</summary>
public sealed class IronStep : TailorStep
{
    private SoundSource? _hiss;

    public required Sprite Garment { get; init; }
    public required Sprite Wrinkles { get; init; }
    public required RubTarget Ironing { get; init; }
    public required Tool Iron { get; init; }
    public required SceneObject IronPlace { get; init; }
    public required ActionProgressBar Bar { get; init; }
    public required Particles Steam { get; init; }

    protected override void FirstStart()
    {
        Lines.TaylorIronNarration.PlayAsNarration(cutPrevious: true);
        // Playing and at once stopping the hiss obtains a source that StartEffects can replay; it
        // may be null, hence the null checks.
        _hiss = Lines.Iron.PlayAndGetSource();
        _hiss?.Stop();
    }

    protected override void Prepare()
    {
        var (art, shape) = (ArtFile.Load(Workshop.Costume.Art), Workshop.Garment.Shape);
        Garment.Drawing = art[$"{shape}-piece-{Workshop.IndexPatronSelected}"];
        // Must be read before the next assignment, which gives Wrinkles a drawing and would make
        // this false even the first time.
        var firstTime = Wrinkles.Drawing is null;
        Wrinkles.Drawing = art[$"{shape}-wrinkles"];
        // The ironing area keeps the size of the first garment's creases.
        if (firstTime && Ironing.Area is BoxCollider box)
            box.Size = Wrinkles.Drawing.Bounds.Size;
        // Undoes the fade that Smooth left from an earlier garment.
        Wrinkles.Tint = Colour.White;
        Ironing.Restart();
        Bar.ResetBar();
        Iron.Object.Position = IronPlace.Position;
        Iron.Rest = IronPlace;
        Iron.Enabled = true;
    }

    public void Smooth(float progress)
    {
        // Creases fade as progress grows: at 0.25 their alpha is 0.75, at 1 they are gone.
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

    /// <summary>The bar is full.</summary>
    public void OnCompleteIron()
    {
        DisableHand();
        StopEffects(Iron);
        ProgressEffects.Get.BigStep();
        Run(Routines.Do(2, Workshop.NextStep));
    }

    protected override IEnumerator<Wait> Leave()
    {
        // The iron stays enabled during the two-second wait after completion, so a new rub could
        // have restarted the steam and hiss.
        StopEffects(Iron);
        Iron.Enabled = false;
        yield return Wait.Seconds(0.75f);
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(0.5f);
        Hints.Drag(Iron.Object, Garment.Object.Position);
    }
}
