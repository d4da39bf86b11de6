namespace Bodrik.Games.Learning.Cubes;

/// <summary>
/// A train of numbered cubes with three empty: the child drags each number piece onto its cube. Three filled, the
/// train celebrates and comes again with others; five trains win.
/// </summary>
public sealed class CubesNumbersPuzzleController : Minigame
{
    private const float HandDelay = 2;
    private const float PiecesPerRound = 3;
    private const float RoundWait = 1;
    private const float LastRoundWait = 3;

    private int _iteration;

    public required AreaPuzzleManager PuzzleManager { get; init; }
    public required InGameCharacter IngameCharacter { get; init; }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<CubesAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        AudioLibrary.Of<CubesAudioLibrary>().Intro.PlayAsNarration(cutPrevious: false);
        Hints.After(HandDelay, ShowHint);
        PuzzleManager.OnPieceSetted += TutorialDone;
        PuzzleManager.OnPuzzleComplete += BeforeNextRound;
        PuzzleManager.OnWrong += OnWrongAnswer;
        PuzzleManager.OnPieceSetted += CorrectAnswerBar;
        PuzzleManager.StartPuzzle();
    }

    protected override void OnEndMinigame()
    {
        PuzzleManager.OnPuzzleComplete -= BeforeNextRound;
        PuzzleManager.OnWrong -= OnWrongAnswer;
    }

    protected override void OnNextRound()
    {
        if (CurrentRound < RoundsToComplete)
            PuzzleManager.NextRound();
    }

    public void CorrectAnswerBar() => ReportProgress(++_iteration / (RoundsToComplete * PiecesPerRound));

    public void BeforeNextRound()
    {
        IngameCharacter.StartWinAnimation();
        var last = RoundsToComplete == CurrentRound + 1;
        if (last)
            ProgressEffects.Get.GameWin(particlesSize: 1);
        Run(Routines.Do(last ? LastRoundWait : RoundWait, NextRound));
    }

    public void TutorialDone()
    {
        PuzzleManager.OnPieceSetted -= TutorialDone;
        Hints.End();
    }

    /// <summary>Drags the first piece to its cube, from wherever it is.</summary>
    private void ShowHint() =>
        Hints.Drag(PuzzleManager.PuzzlePieces[0].PieceRenderer, PuzzleManager.GetTutorialPoints().To);
}
