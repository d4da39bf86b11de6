namespace Bodrik.Games.Learning.Crayons;

/// <summary>Crayons to sort into the boxes of their colours, with Bodrik the teacher beside them.</summary>
public sealed class DragCrayonsController : Minigame
{
    private const float HintSeconds = 1;

    public required DragCrayonManager DragCrayonManager { get; init; }
    public required InGameCharacter IngameCharacter { get; init; }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<CrayonsAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        AudioLibrary.Of<CrayonsAudioLibrary>().Intro.PlayAsNarration(cutPrevious: false);
        DragCrayonManager.OnCrayonBoxFilled += ProgressBox;
        DragCrayonManager.PrepareGame();
        StartTutorial();
    }

    protected override void OnEndMinigame() => DragCrayonManager.OnCrayonBoxFilled -= ProgressBox;

    /// <summary>Shows a crayon of the first box's colour going into it, until the first crayon is stored.</summary>
    public void StartTutorial()
    {
        var (crayon, box) = DragCrayonManager.TutorialPair();
        Hints.Drag(crayon.Object, box.Object.Position, HintSeconds);
        DragCrayonManager.OnCrayonAdded += TutorialDone;
    }

    public void TutorialDone()
    {
        DragCrayonManager.OnCrayonAdded -= TutorialDone;
        Hints.End();
    }

    public void ProgressBox() => IngameCharacter.StartWinAnimation();
}
