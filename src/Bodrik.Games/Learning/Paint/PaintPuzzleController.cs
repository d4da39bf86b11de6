namespace Bodrik.Games.Learning.Paint;

/// <summary>
/// The child chooses a picture and paints it like its model: a pot, then an area. A right colour stays, a wrong one is
/// met gently. The picture painted, the game is won.
/// </summary>
public sealed class PaintPuzzleController : Minigame
{
    public required PaintPuzzleManager PuzzleManager { get; init; }
    public required InGameCharacter IngameCharacter { get; init; }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<PaintAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        PuzzleManager.OnConfigLoaded += StartTutorial;
        PuzzleManager.OnCompleted += WellDone;
    }

    /// <summary>Taps the pot of the hint's colour and then its area, until the child first paints.</summary>
    public void StartTutorial()
    {
        PuzzleManager.OnConfigLoaded -= StartTutorial;
        var (pot, area) = PuzzleManager.GetTutorialPoints();
        Hints.Tap([pot, area]);
        PuzzleManager.OnPartPainted += TutorialDone;
    }

    public void TutorialDone()
    {
        PuzzleManager.OnPartPainted -= TutorialDone;
        Hints.End();
    }

    public void WellDone() => IngameCharacter.StartWinAnimation();
}
