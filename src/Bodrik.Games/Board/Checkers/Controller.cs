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
        if (!square.Clickable || Turn is not Turn.Child || GameFinished)
            return;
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
        Hints.End();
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
        Hints.Tap([.. squares.Select(square => square.Object.Position)]);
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
