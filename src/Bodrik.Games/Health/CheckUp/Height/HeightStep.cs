namespace Bodrik.Games.Health.CheckUp.Height;

/// <summary>The child puts the height chart together, and then raises its arrow.</summary>
public sealed class HeightStep : CheckUpStep
{
    private const float FallTime = 0.1f;
    private const float ArrowHintReach = 4;

    private static readonly Vec2 BodrikHidePosition = (10, -10);
    private static readonly Vec2 BodrikShowPosition = (10, -2);

    private HeightChart _chart = null!;
    private bool _placed;

    // The chart is dealt before the controller starts the step.
    public HeightStep() => HookOrder = -1;

    public required IReadOnlyList<HeightChart> Charts { get; init; }

    /// <summary>The loose pieces, at scale 0.</summary>
    public required IReadOnlyList<DragObject> ColorSprites { get; init; }

    /// <summary>The gaps; each has the drop place whose id is its index.</summary>
    public required IReadOnlyList<Sprite> WhiteSprites { get; init; }

    /// <summary>The parts that come with the gaps.</summary>
    public required IReadOnlyList<Sprite> StaticColor { get; init; }

    /// <summary>The heights to which the gaps fall, and then the fixed parts.</summary>
    public required IReadOnlyList<float> PosesOrder { get; init; }
    public required BlackArrow Arrow { get; init; }
    public required Rig Zelka { get; init; }
    public required IReadOnlyList<string> WinAnims { get; init; }
    public required InGameCharacter Bodrik { get; init; }
    public required Clip Collison { get; init; }
    public required Clip Popclip { get; init; }

    public bool IsChartComplete { get; private set; }

    private IEnumerable<SceneObject> All => WhiteSprites.Concat(StaticColor).Select(part => part.Object);

    public void ZelkaAnims() => Zelka.Play(Dice.Pick(WinAnims), thenLoop: ZelkaIdle);

    protected override void Wake()
    {
        foreach (var gap in WhiteSprites.Select(part => part.Object.Get<DropObject>()!))
            gap.OnDrop += () => Fill(gap.Id);
    }

    protected override void Start()
    {
        _chart = Dice.Pick(Charts);
        foreach (var (i, gap) in WhiteSprites.Index())
            gap.Drawing = _chart.WhiteParts[i];
        foreach (var (i, part) in StaticColor.Index())
            part.Drawing = _chart.ColorParts[WhiteSprites.Count + i];

        var pieces = ColorSprites.ToList();
        Dice.ShuffleOutOfPlace(pieces);
        foreach (var (i, piece) in pieces.Index())
            (piece.Id, piece.StartScale, piece.Object.Get<Sprite>()!.Drawing) = (i, Vec2.One, _chart.ColorParts[i]);
        Bodrik.ChangeHideAndShowPos(BodrikHidePosition, BodrikShowPosition);
    }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.DoctorHeight1Narration.PlayAsNarration(cutPrevious: true);
        foreach (var (part, y) in All.Zip(PosesOrder))
        {
            part.MoveY(y, FallTime, OutQuad, onComplete: () => ManagerSound.PlaySound(Collison, randomize: true));
            yield return Wait.Seconds(FallTime);
        }
        yield return Wait.Seconds(PosesOrder.Count * FallTime);

        void Pop() => ManagerSound.PlaySound(Popclip, randomize: true);
        foreach (var piece in ColorSprites)
            piece.Object.Animate(0.3f, OutQuad, delay: Dice.Range(0.1f, 0.3f), scale: 1, onBeforeIteration: Pop);
        yield return Wait.NextFrame;
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(1);
        if (!_placed)
        {
            var piece = Dice.Pick(ColorSprites);
            Hints.Drag(piece.StartPosition, WhiteSprites[piece.Id].Object.Position);
        }
        yield return Wait.Until(() => IsChartComplete);

        var start = Arrow.Object.Position;
        Hints.Drag(start, start + Vec2.Up * ArrowHintReach);
        var pulse = Arrow.Object.Animate(0.4f, SoftLoop, xScale: 1.2f, yScale: 1.1f, loop: true);
        yield return Wait.Until(() => Arrow.Object.Position != start);
        pulse.Stop();
        Arrow.Object.LocalScale = Vec2.One;
        Hints.Hide();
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
        var gap = WhiteSprites[index];
        gap.Drawing = _chart.ColorParts[index];
        Wobble(gap.Object);
        ProgressEffects.Get.WinParticlesBurst(gap.Object.Position);
        _placed = true;
        ZelkaAnims();
        Hints.Hide();
        if (WhiteSprites.Where((part, i) => part.Drawing != _chart.ColorParts[i]).Any())
            return;

        foreach (var part in All)
            Wobble(part, then: () => ProgressEffects.Get.WinParticlesBurst(part.Position, playSound: false));
        IsChartComplete = true;
        Arrow.Enable(true);
        Lines.DoctorHeight2Narration.PlayAsNarration(cutPrevious: true);
    }

    private static void Wobble(SceneObject part, Action? then = null) =>
        part.Animate(0.2f, SoftLoop, xScale: 1.2f, onComplete: then + (() => part.LocalScale = Vec2.One));
}
