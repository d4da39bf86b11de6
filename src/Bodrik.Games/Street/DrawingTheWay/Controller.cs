using Bodrik.Core.Kit.Levels;
using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>The cat rescue: the child draws a way from level to level, and Tibbin rolls along it into Bodrik's arms.</summary>
public sealed partial class Controller : Minigame
{
    private const float ButtonDelay = 0.3f;
    private const float HugTime = 1.33f;
    private const float FadeRise = 0.1f;
    private const float FadeHold = 0.7f;
    private const float DriveOffX = 20;

    /// <summary>In playing order. Each play goes on where the last one stopped.</summary>
    public required IReadOnlyList<Template<DrawingLevel>> DrawingLevels { get; init; }
    public required AppDefaultButton PlayButton { get; init; }
    public required AppDefaultButton RestartButton { get; init; }
    public required NextLevelZone CharacterZone { get; init; }
    public required InGameCharacter Skeleton { get; init; }
    public required Tibbin Tibbin { get; init; }
    public required Tutorial Tutorial { get; init; }
    public required DrawingSound DrawingSound { get; init; }

    /// <summary>The parent of the level in play.</summary>
    public required SceneObject Grid { get; init; }

    /// <summary>Hides the change of level.</summary>
    public required Colour FadeColour { get; init; }
    public required Clip WellDoneSound { get; init; }

    public DrawingLevel CurrentLevel { get; private set; } = null!;

    /// <summary>The level to play next, which each play goes on from.</summary>
    private LevelProgress StoredLevel => new(Game.Preferences, $"CartLevel_{GameId}", DrawingLevels.Count);
    private StrokeDrawer Drawing => CurrentLevel.Strokes;

    /// <summary>Tibbin is home: a round is complete.</summary>
    public void CompleteLevel()
    {
        _stalledFor = 0;
        ProgressEffects.Get.WinParticlesBurst(Tibbin.Object.Position, playSound: true);
        ManagerSound.Get.CommonSounds.PlayRandomCheering();
        ManagerSound.PlaySound(WellDoneSound);
        Tibbin.Vanish();
        Tutorial.Dismiss();
        ToogleButtons(play: false, restart: false, wait: 0);
        Skeleton.GetRig.Play("cat_hug");
        StoredLevel.Advance();
        NextRound();
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<DrawingTheWayAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        if (PlayInstructionOnEnter)
            AudioLibrary.Of<DrawingTheWayAudioLibrary>().Intro.PlayAsNarration(cutPrevious: false);
        CreateLevel();
        Tutorial.Begin(Drawing, CurrentLevel.TutorialPoints, PlayButton.Object);
    }

    protected override void OnNextRound() => Run(ChangeLevel());

    protected override void OnEndMinigame() => Tutorial.Dismiss();

    protected override IEnumerator<Wait> EndAnimation()
    {
        Skeleton.GetRig.Queue("cat_hug_idle", loop: true);
        yield return Wait.Seconds(0.25f);
        Drawing.Clear();
        yield return Wait.Seconds(1.75f);
        Skeleton.Object.Animate(1, Linear, x: DriveOffX, localPos: true);
        yield return Wait.Seconds(1);
        Run(Routines.Do(1, DeleteEnd));
    }

    private void CreateLevel()
    {
        CurrentLevel = Grid.Spawn(DrawingLevels[StoredLevel.Index]);
        Drawing.Grew += OnLineGrew;
        Drawing.Finished += _ => DrawingSound.Stop();

        CharacterZone.Object.Position = CurrentLevel.EndLevelPos;
        CharacterZone.Restart();
        ToogleButtons(play: true, restart: false, wait: 0);
        StartDrawingPhase();
    }

    private void OnLineGrew(Stroke line)
    {
        // The buttons wait for a line, since a dot is nothing to roll along.
        if (line.Points.Count == 2)
            ToogleButtons(play: true, restart: true, ButtonDelay);
        else
            DrawingSound.Follow(line.End);
    }

    /// <summary>The buttons answer or rest at once, but come and go only after their click has been seen.</summary>
    private void ToogleButtons(bool play, bool restart, float wait)
    {
        (PlayButton.IsEnabled, RestartButton.IsEnabled) = (play, restart);
        Run(Routines.Do(wait, () => (PlayButton.Object.Active, RestartButton.Object.Active) = (play, restart)));
    }

    private IEnumerator<Wait> ChangeLevel()
    {
        yield return Wait.Seconds(HugTime);
        Drawing.Clear();
        Fade.Instance.FadeTo(FadeColour.WithAlpha(0), FadeColour, FadeRise, FadeHold);
        yield return Wait.Seconds(FadeRise);
        Skeleton.GetRig.Play("idle", loop: true);
        CurrentLevel.Object.Destroy();
        CreateLevel();
    }

    private void DeleteEnd() => (CharacterZone.Object.Active, CurrentLevel.Object.Active) = (false, false);
}
