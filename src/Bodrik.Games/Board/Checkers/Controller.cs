namespace Bodrik.Games.Board.Checkers;

/// <summary>Whose move it is, in the order a turn goes.</summary>
public enum Turn
{
    /// <summary>The pieces she may play are lit, and then the squares that the chosen one may go to.</summary>
    Child,

    /// <summary>Her move unfolds, with every capture that follows from it.</summary>
    ChildMoving,

    /// <summary>The computer thinks, and then moves.</summary>
    Computer,
    Won,
    Lost,
}

/// <summary>Draughts against a computer that plays at random. There is no draw: whoever cannot move has lost.</summary>
public sealed partial class Controller : Minigame
{
    private Piece? _selected;

    // Until then, the hand taps every piece she may play, and then every square the chosen one may go to.
    private bool _hasMoved;

    public required Squares Squares { get; init; }

    /// <summary>The child's pieces, standing on their squares.</summary>
    public required IReadOnlyList<Piece> WhitePieces { get; init; }
    public required IReadOnlyList<Piece> BlackPieces { get; init; }

    /// <summary>Lights the pieces she may play.</summary>
    public required Colour PlayableColour { get; init; }

    /// <summary>Lights the square of the piece she has chosen.</summary>
    public required Colour SelectedColour { get; init; }

    /// <summary>Lights the squares that the chosen piece may go to.</summary>
    public required Colour TargetColour { get; init; }
    public required InGameCharacter Bodrik { get; init; }
    public required InGameCharacter Mom { get; init; }

    public Turn Turn { get; private set; }

    public void Press(Cell square)
    {
        if (Turn is not Turn.Child || GameFinished)
            return;
        if (!square.Clickable)
        {
            Refuse(square);
            return;
        }
        ManagerSound.Get.CommonSounds.Select.Play();
        if (square.Piece is { } piece)
            Select(piece, square);
        else if (_selected is not null)
            Play(_selected, square);
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<CheckersAudioLibrary>().BackgroundMusic;

    protected override void Start()
    {
        Mom.GetRig.SetMix("idle2", "win", 0);
        Mom.GetRig.SetMix("idle", "win", 0);
        base.Start();
        AudioLibrary.Of<CheckersAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
    }

    protected override void OnStartMinigame() => OfferPieces();

    protected override void OnEndMinigame() => Hints.End();

    protected override IEnumerator<Wait> EndAnimation()
    {
        var won = Turn is Turn.Won;
        if (won)
            FamilyTable.ShowResult(winner: Bodrik, loser: Mom);
        else
        {
            ProgressEffects.Get.WrongOverlayFlash();
            FamilyTable.ShowResult(winner: Mom, loser: Bodrik);
        }
        yield return Wait.Seconds(2.5f);
        if (won)
            Bodrik.JumpAway();
        yield return Wait.Seconds(1);
    }

    /// <summary>Begins her turn: she loses if no piece of hers can move.</summary>
    private void OfferPieces()
    {
        Turn = Turn.Child;
        var options = Squares.Playable(WhitePieces).Select(piece => piece.Cell!).ToList();
        if (options.Count == 0)
            Run(Finish(victory: false));
        else
            Offer(options, PlayableColour);
        if (_hasMoved && options.Count > 0)
        {
            Hints.Clear();
            Hints.Again(ShowMove, firstAfter: HandHints.Stuck);
        }
    }

    // A piece that cannot move shakes, or the chosen one does where its square was missed; the hand then shows a move.
    private void Refuse(Cell square)
    {
        Refusal.Show(this, (square.Piece ?? _selected)?.Object ?? square.Object);
        Hints.Missed();
    }

    private void Select(Piece piece, Cell square)
    {
        _selected = piece;
        ClearLights();
        OfferPieces();
        square.Select(SelectedColour);
        Offer(Squares.TargetsOf(piece), TargetColour);
    }

    private void Play(Piece piece, Cell target)
    {
        Turn = Turn.ChildMoving;
        (_hasMoved, _selected) = (true, null);
        Hints.Clear();
        ClearLights();
        if (!Squares.CanCapture(piece))
        {
            Run(PlainMove(piece, target));
            return;
        }
        ProgressEffects.Get.WinParticlesBurst(piece.Object.Position);
        Run(Capture(piece, target));
        Bodrik.StartGoodActionAnimation();
        Mom.StartLoseAnimation();
    }

    private void Offer(List<Cell> squares, Colour colour)
    {
        foreach (var square in squares)
            square.Select(colour);
        if (!_hasMoved)
            Hints.Tap([.. squares.Select(square => square.Object.Position)]);
    }

    /// <summary>Taps where the chosen piece goes best, or else a good piece to play and where it goes.</summary>
    private void ShowMove()
    {
        if (_selected is { Alive: true } chosen && Squares.Playable(WhitePieces).Contains(chosen))
        {
            Hints.Tap(BestTarget(chosen).Object.Position);
            return;
        }
        var piece = Squares.Playable(WhitePieces).MinBy(piece => Exposed(BestTarget(piece), piece))!;
        Hints.Tap([piece.Cell!.Object.Position, BestTarget(piece).Object.Position]);
    }

    private Cell BestTarget(Piece piece) => Squares.TargetsOf(piece).MinBy(target => Exposed(target, piece))!;

    // How many of her pieces a black man could jump at once, once one of them has gone to a square.
    private int Exposed(Cell target, Piece moving)
    {
        return WhitePieces.Count(white => white.Alive && IsExposed(white == moving ? target : white.Cell!));

        bool IsExposed(Cell at) =>
            ((int[])[-1, 1]).Any(side =>
                PieceAt(at.X + side, at.Y + 1) is { IsWhite: false }
                && Inside(at.X - side)
                && Inside(at.Y - 1)
                && PieceAt(at.X - side, at.Y - 1) is null
            );

        Piece? PieceAt(int x, int y) =>
            !Inside(x) || !Inside(y) ? null
            : Squares[x, y] == target ? moving
            : Squares[x, y] == moving.Cell ? null
            : Squares[x, y].Piece;

        static bool Inside(int line) => line is >= 0 and < Squares.Side;
    }

    private void ClearLights()
    {
        foreach (var square in Squares.All)
            square.Deselect();
    }

    private IEnumerator<Wait> Finish(bool victory)
    {
        yield return Wait.NextFrame;
        if (GameFinished)
            yield break;
        Turn = victory ? Turn.Won : Turn.Lost;
        End(victory);
    }
}
