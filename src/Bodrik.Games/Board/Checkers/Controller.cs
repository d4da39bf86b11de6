namespace Bodrik.Games.Board.Checkers;

/// <summary>Draughts against a computer that plays at random. There is no draw: whoever cannot move has lost.</summary>
public sealed partial class Controller : Minigame
{
    private Ficha? _selected;
    private bool _win;

    public required Squares Squares { get; init; }

    /// <summary>The child's pieces, standing on their squares.</summary>
    public required IReadOnlyList<Ficha> WhiteFichas { get; init; }
    public required IReadOnlyList<Ficha> BlackFichas { get; init; }
    public required Colour FichaOptionColor { get; init; }
    public required Colour FichaSelectedColor { get; init; }
    public required Colour FichaMovementColor { get; init; }
    public required InGameCharacter Bodrik { get; init; }
    public required InGameCharacter Mom { get; init; }

    public void ClickCell(Cell square)
    {
        if (!square.Clickable || GameFinished)
            return;
        ManagerSound.Get.CommonSounds.Select.Play();
        if (square.FichaInCell is { } piece)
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

    protected override void OnStartMinigame()
    {
        SelectFichasThatCanMove();
    }

    protected override void OnEndMinigame() => Hints.End();

    protected override IEnumerator<Wait> EndAnimation()
    {
        if (_win)
            FamilyTable.ShowResult(winner: Bodrik, loser: Mom);
        else
        {
            ProgressEffects.Get.WrongOverlayFlash();
            FamilyTable.ShowResult(winner: Mom, loser: Bodrik);
        }
        yield return Wait.Seconds(2.5f);
        if (_win)
            Bodrik.JumpAway();
        yield return Wait.Seconds(1);
    }

    private void SelectFichasThatCanMove()
    {
        var options = Squares.Playable(WhiteFichas).Select(piece => piece.Cell!).ToList();
        if (options.Count == 0)
            Run(FinishGame(victory: false));
        else
            Offer(options, FichaOptionColor);
    }

    private void Select(Ficha piece, Cell square)
    {
        _selected = piece;
        ClearCellSelections();
        SelectFichasThatCanMove();
        square.Select(FichaSelectedColor);
        Offer(Squares.TargetsOf(piece), FichaMovementColor);
    }

    private void Play(Ficha piece, Cell target)
    {
        Hints.End();
        ClearCellSelections();
        if (!Squares.CanKill(piece))
        {
            Run(PlainMove(piece, target));
            return;
        }
        ProgressEffects.Get.WinParticlesBurst(piece.Object.Position);
        Run(KillRoutine(piece, target));
        Bodrik.StartGoodActionAnimation();
        Mom.StartLoseAnimation();
    }

    private void Offer(List<Cell> squares, Colour colour)
    {
        foreach (var square in squares)
            square.Select(colour);
        Hints.Tap([.. squares.Select(square => square.Object.Position)]);
    }

    private void ClearCellSelections()
    {
        foreach (var square in Squares.All)
            square.Deselect();
    }

    private IEnumerator<Wait> FinishGame(bool victory)
    {
        yield return Wait.NextFrame;
        Log.Info($"game finished: {GameFinished}");
        if (!GameFinished)
            End(_win = victory);
    }
}
