namespace Bodrik.Games.Board.Puzzle;

/// <summary>The jigsaw: a picture is cut up into the tray, and comes back on the board piece by piece.</summary>
public sealed class Controller : Minigame
{
    private const float CheerTimePerPiece = 0.1f;
    private const float TimeAfterCheer = 0.5f;
    private const float HandTravelTime = 1.5f;

    private readonly List<Piece> _pieces = [];

    // Until the first piece is in, the hand shows at once where the piece picked up last belongs; then only when she
    // seems lost or has let a piece go amiss, with the piece picked up last or else the top one left.
    private bool _firstFitted;
    private Piece? _pickedLast;

    public required PictureBoard Board { get; init; }

    /// <summary>Only the one that is chosen gets made.</summary>
    public required IReadOnlyList<Func<Drawing>> Pictures { get; init; }
    public required Template<Piece> PieceTemplate { get; init; }

    /// <summary>Inside the tray's rim: the pieces lie in a row across it, each whole and apart from the others.</summary>
    public required Rect Tray { get; init; }

    /// <summary>The largest that a piece is in the tray; they are made smaller where they would not fit.</summary>
    public required float LargestScaleInTray { get; init; }
    public required InGameCharacter Bodrik { get; init; }
    public required InGameCharacter Partner { get; init; }

    /// <summary>From the bottom of the heap to its top.</summary>
    public IReadOnlyList<Piece> Pieces => _pieces;

    /// <summary>Makes a piece for every slot, and lays them out in the tray in a random order.</summary>
    public void CutUp(IReadOnlyList<Slot> slots)
    {
        var order = Dice.ShuffledIndices(slots.Count).Select(index => slots[index]).ToList();
        var outlines = order.Select(slot => slot.Edge.Bounds).ToList();
        var scale = MathF.Min(
            LargestScaleInTray,
            MathF.Min(Tray.Height / outlines.Max(outline => outline.Height), Tray.Width / outlines.Sum(o => o.Width))
        );
        var gap = (Tray.Width - outlines.Sum(outline => outline.Width) * scale) / (slots.Count + 1);
        var left = Tray.Min.X + gap;
        foreach (var (slot, outline) in order.Zip(outlines))
        {
            var at = new Vec2(left - outline.Min.X * scale, Tray.Centre.Y - outline.Centre.Y * scale);
            left += outline.Width * scale + gap;
            var piece = Scene.Spawn(PieceTemplate, at);
            piece.CutFrom(slot, Board.Image);
            piece.LieInTray(scale);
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
