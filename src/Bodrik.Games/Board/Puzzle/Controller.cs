namespace Bodrik.Games.Board.Puzzle;

/// <summary>The jigsaw: a picture is cut up into the tray, and comes back on the board piece by piece.</summary>
public sealed class Controller : Minigame
{
    private const float CheerTimePerPiece = 0.1f;
    private const float TimeAfterCheer = 0.5f;
    private const float HandTravelTime = 1.5f;

    private static readonly Interval Scatter = (-2, 2.5f);

    private readonly List<Piece> _pieces = [];

    // Until the first piece is in, the hand shows at once where the piece picked up last belongs; then only when she
    // seems lost or has let a piece go amiss, with the piece picked up last or else the top one left.
    private bool _firstFitted;
    private Piece? _pickedLast;

    public required PictureBoard Board { get; init; }

    /// <summary>Only the one that is chosen gets made.</summary>
    public required IReadOnlyList<Func<Drawing>> Pictures { get; init; }
    public required Template<Piece> PieceTemplate { get; init; }

    /// <summary>The pieces are scattered in two rows along its y axis, so its turn and scale fit them to the tray.</summary>
    public required SceneObject Tray { get; init; }

    /// <summary>Where a piece that fits nowhere slides back to.</summary>
    public required SceneObject ReturnPoint { get; init; }
    public required InGameCharacter Bodrik { get; init; }
    public required InGameCharacter Partner { get; init; }

    /// <summary>From the bottom of the heap to its top.</summary>
    public IReadOnlyList<Piece> Pieces => _pieces;

    /// <summary>Makes a piece for every slot, and heaps them in the tray.</summary>
    public void CutUp(IReadOnlyList<Slot> slots)
    {
        // Each piece draws its place from a stretch of its own, so that none is buried under another.
        var stretches = Dice.ShuffledIndices(slots.Count);
        foreach (var (slot, stretch) in slots.Zip(stretches))
        {
            var along = (stretch + Dice.Range(0.3f, 0.7f)) / slots.Count;
            var at = new Vec2(Dice.Between(0, 1), float.Lerp(Scatter.Least, Scatter.Most, along));
            var piece = Scene.Spawn(PieceTemplate, Tray.ToWorld.Apply(at));
            piece.CutFrom(slot, Board.Image);
            piece.Drag.OverrideReturnPosition = ReturnPoint;
            piece.Drag.OnDragStarted += () => ShowWhereItGoes(piece, slot);
            piece.Drag.OnDropFailed += Hints.Missed;
            _pieces.Add(piece);
        }

        Dice.ShuffleOutOfPlace(_pieces);
        for (var i = 0; i < _pieces.Count; i++)
            _pieces[i].LieAt(i);
        AwaitPiece();
    }

    public void Placed()
    {
        Bodrik.StartGoodActionAnimation();
        Partner.StartGoodActionAnimation();
        _firstFitted = true;
        Hints.Hide();
        if (Board.Slots.All(slot => slot.IsFilled))
        {
            Hints.End();
            Run(Complete());
        }
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<PuzzleAudioLibrary>().BackgroundMusic;

    /// <summary>A piece let go over another's slot saddens the two; one let go off the board goes back unremarked.</summary>
    public override void OnWrongAnswer()
    {
        Bodrik.StartLoseAnimation();
        Partner.StartLoseAnimation();
    }

    protected override void Wake() => Board.Image = Dice.Pick(Pictures)();

    protected override void OnStartMinigame() =>
        AudioLibrary.Of<PuzzleAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);

    protected override void OnEndMinigame() => Hints.End();

    private void ShowWhereItGoes(Piece piece, Slot slot)
    {
        _pickedLast = piece;
        if (_firstFitted)
            return;
        Hints.Clear();
        Hints.Drag(piece.Object, slot.Object.Position, HandTravelTime);
        AwaitPiece();
    }

    private void AwaitPiece() => Hints.Again(ShowAPiece, firstAfter: HandHints.Stuck);

    private void ShowAPiece()
    {
        var loose = _pieces.Where(piece => !SlotOf(piece).IsFilled).ToList();
        if ((_pickedLast is { } last && loose.Contains(last) ? last : loose.LastOrDefault()) is { } piece)
            Hints.Drag(piece.Object, SlotOf(piece).Object.Position, HandTravelTime);
    }

    private Slot SlotOf(Piece piece) => Board.Slots.Single(slot => slot.Id == piece.Drag.Id);

    private IEnumerator<Wait> Complete()
    {
        var slots = Board.Slots;
        Board.LockHint();
        ProgressEffects.Get.WinGameSoundFX();
        Bodrik.StartWinAnimation(force: true);
        Partner.StartWinAnimation(force: true);
        foreach (var slot in slots)
            Run(
                Routines.Do(
                    CheerTimePerPiece,
                    () => ProgressEffects.Get.WinParticlesBurst(slot.Object, playSound: false)
                )
            );

        yield return Wait.Seconds(slots.Count * CheerTimePerPiece + TimeAfterCheer);
        End(victory: true);
    }
}
