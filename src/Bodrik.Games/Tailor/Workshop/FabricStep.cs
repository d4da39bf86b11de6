/*
 * Lets the player choose a cloth for the current garment and keeps the choice in
 * Workshop.FabricIndex, from which later steps build the names of their drawings. FirstStart has
 * to run before Prepare, which puts the rolls back at the positions recorded there. Enter plays
 * the timed entrance, PickFabric answers a choice and brings up the button, and Leave closes the
 * step to further picks. Roll only raises an event with its Index and knows nothing of the step.
 */
namespace Bodrik.Games.Tailor.Workshop;

/// <summary>
/// Bodrik walks up to the table and thinks of the garment; rolls of cloth slide on, a tap on one shows the garment in
/// it, and the green button goes on.
/// </summary>
public sealed class FabricStep : WorkshopStep
{
    private const float GarmentScale = 0.4f;

    /// <summary>
    /// World positions of the rolls before their first slide, in the order of Rolls; the slide
    /// itself ends at a local x.
    /// </summary>
    private readonly List<Vec2> _starts = [];
    private LumenAnimation? _pulse;
    private bool _picked;
    private bool _leaving;

    public required InGameCharacter Bodrik { get; init; }
    public required float BodrikRest { get; init; }
    public required SceneObject Balloon { get; init; }
    public required Sprite Garment { get; init; }
    public required IReadOnlyList<Sprite> Rolls { get; init; }

    /// <summary>Where each roll comes to rest on the table, in the order of <see cref="Rolls"/>.</summary>
    public required IReadOnlyList<float> RollRests { get; init; }
    public required AppDefaultButton NextButton { get; init; }

    protected override void FirstStart()
    {
        foreach (var roll in Rolls)
            _starts.Add(roll.Object.Position);
        // The walk ends 2.5 seconds in (1.5 of delay and 1 of moving), within the 3 seconds that
        // Enter waits before the balloon.
        Bodrik.GetRig.Play("walk", loop: true);
        Bodrik.Object.Animate(
            1,
            Linear,
            delay: 1.5f,
            x: BodrikRest,
            localPos: true,
            onComplete: () =>
            {
                Bodrik.GetRig.Play("idle", loop: true);
                Lines.ChooseFabricNarration.PlayAsNarration(cutPrevious: true);
            }
        );
    }

    protected override void Prepare()
    {
        _picked = false;
        Balloon.LocalScale = Vec2.Zero;
        NextButton.Object.Active = false;
        for (var index = 0; index < Rolls.Count; index++)
            Rolls[index].Object.Position = _starts[index];
        Bodrik.Skin.ApplySkins();
        var costume = Workshop.Costume;
        var art = ArtFile.Load(costume.Art);
        Garment.Object.LocalScale = Vec2.All(GarmentScale);
        for (var index = 0; index < Rolls.Count; index++)
            Rolls[index].Drawing = art[$"{Workshop.Garment.Shape}-roll-{index}"];
        Garment.Drawing = art[$"{Workshop.Garment.Shape}-base"];
    }

    protected override IEnumerator<Wait> Enter()
    {
        _leaving = false;
        yield return Wait.Seconds(3);
        Balloon.Animate(0.5f, OutBack, xScale: 1, yScale: 1);
        Lines.BalloonPop.Play();
        yield return Wait.Seconds(0.7f);
        // Rolls set off 0.1 seconds apart and slide for 1 second. With four, the last starts at
        // 0.3 and rests at 1.3, before the wobble begins at 1.6.
        for (var index = 0; index < Rolls.Count; index++)
        {
            Rolls[index].Object.Animate(1, OutBack, x: RollRests[index], localPos: true);
            Lines.RollSlide.Play();
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(1.2f);
        foreach (var roll in Rolls)
        {
            roll.Object.Animate(0.25f, SoftLoop, xScale: 1.1f, yScale: 1.1f);
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>A roll was tapped: the garment is shown in its cloth, until another is tapped.</summary>
    public void PickFabric(int index)
    {
        // A pick during the exit would change FabricIndex after the choice was made.
        if (_leaving)
            return;
        _picked = true;
        // While the rig plays another clip, a tap still changes the cloth but skips this effect.
        if (Bodrik.GetRig.Playing == "idle")
            ProgressEffects.Get.SmallStep(Vec2.Zero);
        Workshop.FabricIndex = index;
        Garment.Drawing = ArtFile.Load(Workshop.Costume.Art)[$"{Workshop.Garment.Shape}-piece-{index}"];
        Garment.Object.LocalScale = Vec2.Zero;
        Garment.Object.Animate(0.25f, OutQuad, xScale: GarmentScale, yScale: GarmentScale);
        Bodrik.StartGoodActionAnimation();
        // An active button means its pulse already runs, so a second pick starts no other loop and
        // _pulse keeps the one that Leave must stop.
        if (NextButton.Object.Active)
            return;
        NextButton.Object.Active = true;
        _pulse = NextButton.Object.Animate(1, SoftLoop, xScale: 1.1f, yScale: 1.1f, loop: true);
    }

    protected override IEnumerator<Wait> Leave()
    {
        _leaving = true;
        _pulse?.Stop();
        yield break;
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.For(Unless(() => _picked));
        // Asked again, since a roll may have been tapped during the wait.
        if (!_picked)
            Hints.Tap(Dice.Pick(Rolls).Object.Position);
        yield return Wait.Until(() => _picked);
        yield return Wait.For(Unless(() => _leaving));
        Hints.Tap(NextButton.Object.Position);
    }
}

/// <summary>A roll of cloth on the table, which tells its place in the row when tapped.</summary>
public sealed class Roll : Component, IClickListener
{
    /// <summary>
    /// Has to equal the roll's position in Rolls, because that number also picks the piece's
    /// drawing: 2 gives "robe-piece-2".
    /// </summary>
    public required int Index { get; init; }

    public event Action<int>? Picked;

    public void PointerClicked() => Picked?.Invoke(Index);
}
