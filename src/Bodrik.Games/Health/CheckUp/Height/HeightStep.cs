/*
 * Runs the height check in two stages, first the puzzle and then the arrow. Start deals one chart
 * and gives each piece an id, which is the index of both its part and its gap. A right drop calls
 * Fill, which swaps the gap's drawing for the part; those drawings are also the record of which
 * gaps are filled. When the last one is in, Fill sets IsChartComplete and enables the arrow, and
 * the waiting HandTutorial goes over from the pieces to the arrow.
 */
namespace Bodrik.Games.Health.CheckUp.Height;

/// <summary>The child puts the height chart together, and then raises its arrow.</summary>
public sealed class HeightStep : CheckUpStep
{
    private const float FallTime = 0.1f;
    private const float ArrowHintReach = 4;

    private static readonly Vec2 BodrikHidePosition = (10, -10);
    private static readonly Vec2 BodrikShowPosition = (10, -2);

    private HeightChart _chart = null!;

    // The chart is dealt before the controller starts the step.
    public HeightStep() => HookOrder = -1;

    public required IReadOnlyList<HeightChart> Charts { get; init; }

    /// <summary>The loose pieces, at scale 0.</summary>
    public required IReadOnlyList<DragObject> Pieces { get; init; }

    /// <summary>The gaps; each has the drop place whose id is its index.</summary>
    public required IReadOnlyList<Sprite> Gaps { get; init; }

    /// <summary>The parts that come with the gaps.</summary>
    public required IReadOnlyList<Sprite> Ends { get; init; }

    /// <summary>The heights to which the gaps fall, and then the fixed parts.</summary>
    public required IReadOnlyList<float> Heights { get; init; }
    public required HeightArrow Arrow { get; init; }
    public required Rig Zelka { get; init; }
    public required IReadOnlyList<string> Cheers { get; init; }
    public required InGameCharacter Bodrik { get; init; }
    public required Clip LandSound { get; init; }
    public required Clip PopSound { get; init; }

    public bool IsChartComplete { get; private set; }

    /// <summary>
    /// Gaps first and then Ends, the order in which Heights is paired with them.
    /// </summary>
    private IEnumerable<SceneObject> All => Gaps.Concat(Ends).Select(part => part.Object);

    public void Cheer() => Zelka.Play(Dice.Pick(Cheers), thenLoop: ZelkaIdle);

    protected override void Wake()
    {
        foreach (var gap in Gaps.Select(part => part.Object.Get<DropObject>()!))
            gap.OnDrop += () => Fill(gap.Id);
        foreach (var piece in Pieces)
            piece.OnDropFailed += Hints.Missed;
        Arrow.Drag.OnDropFailed += Hints.Missed;
    }

    protected override void Start()
    {
        _chart = Dice.Pick(Charts);
        foreach (var (i, gap) in Gaps.Index())
            gap.Drawing = _chart.Gaps[i];
        // The ends take the parts after those of the gaps: with four gaps, parts 4 and 5.
        foreach (var (i, part) in Ends.Index())
            part.Drawing = _chart.Parts[Gaps.Count + i];

        // Only a copy is shuffled, so Pieces keeps its own order. The piece that comes second in
        // the copy gets id 1 and part 1, and so belongs in the gap whose drop place has id 1.
        var pieces = Pieces.ToList();
        Dice.ShuffleOutOfPlace(pieces);
        foreach (var (i, piece) in pieces.Index())
            (piece.Id, piece.StartScale, piece.Object.Get<Sprite>()!.Drawing) = (i, Vec2.One, _chart.Parts[i]);
        Bodrik.ChangeHideAndShowPos(BodrikHidePosition, BodrikShowPosition);
    }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.PutTheChartTogether.PlayAsNarration(cutPrevious: true);
        // The parts fall one after another, each starting when the time of the one before is up;
        // six of them take 0.6 seconds.
        foreach (var (part, y) in All.Zip(Heights))
        {
            part.MoveY(y, FallTime, OutQuad, onComplete: () => ManagerSound.PlaySound(LandSound, randomize: true));
            yield return Wait.Seconds(FallTime);
        }
        // A pause as long as the whole fall, before the pieces pop up.
        yield return Wait.Seconds(Heights.Count * FallTime);

        void Pop() => ManagerSound.PlaySound(PopSound, randomize: true);
        foreach (var piece in Pieces)
            piece.Object.Animate(0.3f, OutQuad, delay: Dice.Range(0.1f, 0.3f), scale: 1, onBeforeIteration: Pop);
        yield return Wait.NextFrame;
    }

    // The hand shows a piece that is still loose into its gap, and then the arrow up to the mark; it comes back whenever
    // she stops or lets go in the wrong place.
    protected override IEnumerator<Wait> HandTutorial()
    {
        var pieces = Hints.Again(ShowLoosePiece, firstAfter: 1);
        yield return Wait.Until(() => IsChartComplete);
        // The hint for the pieces has to stop here, or it would go on repeating beside the one for
        // the arrow.
        pieces?.Stop();
        Hints.Hide();

        var pulse = Arrow.Object.Animate(0.4f, SoftLoop, xScale: 1.2f, yScale: 1.1f, loop: true);
        Hints.Again(() => Hints.DrawTowards(Arrow.Object.Position, Arrow.Mark.Position, shortOf: 0));
        yield return Wait.Until(() => Arrow.Drag.IsHeld || Arrow.HasReached);
        pulse.Stop();
        // The pulse may be stopped at any point of its swing, so the scale is put back by hand.
        Arrow.Object.LocalScale = Vec2.One;
        yield return Wait.Until(() => Arrow.HasReached);
        Hints.Clear();
    }

    private void ShowLoosePiece()
    {
        // A gap that does not yet show its part still has its piece loose. Once all are filled
        // nothing is found, and no hand is shown.
        if (Pieces.FirstOrDefault(piece => Gaps[piece.Id].Drawing != _chart.Parts[piece.Id]) is { } piece)
            Hints.Drag(piece.StartPosition, Gaps[piece.Id].Object.Position);
    }

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        Hints.Hide();
        foreach (var part in All)
            part.Scale(0, 0.35f, OutQuad);
        yield return Wait.Seconds(1);
    }

    private void Fill(int index)
    {
        var gap = Gaps[index];
        gap.Drawing = _chart.Parts[index];
        Wobble(gap.Object);
        ProgressEffects.Get.WinParticlesBurst(gap.Object.Position);
        Cheer();
        Hints.Hide();
        // The new part is already in its gap by now, so the last drop finds none missing and goes
        // on to open the arrow.
        if (Gaps.Where((part, i) => part.Drawing != _chart.Parts[i]).Any())
            return;

        foreach (var part in All)
            Wobble(part, then: () => ProgressEffects.Get.WinParticlesBurst(part.Position, playSound: false));
        IsChartComplete = true;
        Arrow.Enable(true);
        Lines.SlideTheArrow.PlayAsNarration(cutPrevious: true);
    }

    /// <summary>
    /// Adding to a null delegate gives just the other one, so the scale is reset with or without a
    /// follow-up; a follow-up runs before the reset.
    /// </summary>
    private static void Wobble(SceneObject part, Action? then = null) =>
        part.Animate(0.2f, SoftLoop, xScale: 1.2f, onComplete: then + (() => part.LocalScale = Vec2.One));
}
