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

    private Stage _stage;

    private enum Stage
    {
        /// <summary>She draws, and play sends Tibbin off along her lines.</summary>
        Drawing,

        /// <summary>From the press of play: he reaches Bodrik, or she draws again.</summary>
        Rolling,

        /// <summary>In Bodrik's arms, until the next level or the end.</summary>
        Home,
    }

    /// <summary>In playing order. Each play goes on where the last one stopped.</summary>
    public required IReadOnlyList<Template<LevelInPlay>> Levels { get; init; }
    public required AppDefaultButton PlayButton { get; init; }
    public required AppDefaultButton WipeButton { get; init; }

    /// <summary>Bodrik's arms, which go to each level's goal.</summary>
    public required TibbinSensor Goal { get; init; }
    public required InGameCharacter Rescuer { get; init; }
    public required Tibbin Tibbin { get; init; }
    public required DrawingSound DrawingSound { get; init; }

    /// <summary>Follows the hand as it draws the way, hidden until then.</summary>
    public required Trail HandTrail { get; init; }

    /// <summary>The parent of the level in play.</summary>
    public required SceneObject LevelHolder { get; init; }

    /// <summary>Hides the change of level.</summary>
    public required Colour FadeColour { get; init; }

    public LevelInPlay CurrentLevel { get; private set; } = null!;

    /// <summary>The level to play next, which each play goes on from.</summary>
    private LevelProgress StoredLevel => new(Game.Preferences, $"CartLevel_{GameId}", Levels.Count);
    private StrokeDrawer Drawing => CurrentLevel.Drawer;
    private static DrawingTheWayAudioLibrary Sounds => AudioLibrary.Of<DrawingTheWayAudioLibrary>();

    /// <summary>Tibbin is in Bodrik's arms: a round is complete.</summary>
    public void ReachedGoal()
    {
        if (_stage != Stage.Rolling)
            return;
        _stage = Stage.Home;
        _stalledFor = 0;
        ProgressEffects.Get.WinParticlesBurst(Tibbin.Object.Position, playSound: true);
        ManagerSound.Get.CommonSounds.PlayRandomCheering();
        Sounds.Rescued.Play();
        Tibbin.Vanish();
        Hints.Clear();
        ShowButtons(play: false, wipe: false, wait: 0);
        Rescuer.GetRig.Play("cat_hug");
        StoredLevel.Advance();
        NextRound();
    }

    protected override GameAudio BackgroundMusic => Sounds.BackgroundMusic;

    protected override void OnStartMinigame()
    {
        if (PlayInstructionOnEnter)
            Sounds.Intro.PlayAsNarration(cutPrevious: false);
        CreateLevel(hintAfter: null);
        Hints.Script(ShowTheWay(Drawing));
    }

    protected override void OnNextRound() => Run(ChangeLevel());

    protected override void OnEndMinigame() => Hints.End();

    protected override IEnumerator<Wait> EndAnimation()
    {
        Rescuer.GetRig.Queue("cat_hug_idle", loop: true);
        yield return Wait.Seconds(0.25f);
        Drawing.Clear();
        yield return Wait.Seconds(1.75f);
        Rescuer.Object.Animate(1, Linear, x: DriveOffX, localPos: true);
        yield return Wait.Seconds(1);
        Run(Routines.Do(1, ClearStage));
    }

    /// <param name="hintAfter">Seconds untouched before the hand comes; none while the first level's own hand leads.</param>
    private void CreateLevel(float? hintAfter)
    {
        CurrentLevel = LevelHolder.Spawn(Levels[StoredLevel.Index]);
        Drawing.Grew += OnLineGrew;
        Drawing.Finished += _ => DrawingSound.Stop();
        Drawing.HitWall += _ => Sounds.Bump.Play();

        Goal.Object.Position = CurrentLevel.Goal;
        ShowButtons(play: true, wipe: false, wait: 0);
        BeginDrawing(hintAfter);
    }

    /// <summary>The hand of a play's first level: it traces the way until a line is drawn, and then taps play.</summary>
    private IEnumerator<Wait> ShowTheWay(StrokeDrawer drawer)
    {
        TraceTheWay();
        yield return Waits.Stroke(drawer);
        TapPlay();
    }

    /// <summary>What the hand shows a child who waits or whose Tibbin fell: the way to draw, or play once it is drawn.</summary>
    private void ShowNextMove()
    {
        if (Drawing.Strokes.Count == 0)
            TraceTheWay();
        else
            TapPlay();
    }

    private void TraceTheWay()
    {
        Hints.Trace(CurrentLevel.Way);
        HandTrail.Object.SetParent(Hints.Hand.Object, keepWorldPose: false);
        HandTrail.Object.Active = true;
    }

    private void TapPlay()
    {
        HandTrail.Object.Active = false;
        Hints.Tap(PlayButton.Object.Position);
    }

    private void OnLineGrew(Stroke line)
    {
        // The buttons wait for a line, since a dot is nothing to roll along.
        if (line.Points.Count == 2)
            ShowButtons(play: true, wipe: true, ButtonDelay);
        else
            DrawingSound.Follow(line.End);
    }

    /// <summary>The buttons answer or rest at once, but come and go only after their click has been seen.</summary>
    private void ShowButtons(bool play, bool wipe, float wait)
    {
        (PlayButton.IsEnabled, WipeButton.IsEnabled) = (play, wipe);
        Run(Routines.Do(wait, () => (PlayButton.Object.Active, WipeButton.Object.Active) = (play, wipe)));
    }

    private IEnumerator<Wait> ChangeLevel()
    {
        yield return Wait.Seconds(HugTime);
        Drawing.Clear();
        Fade.Instance.FadeTo(FadeColour.WithAlpha(0), FadeColour, FadeRise, FadeHold);
        yield return Wait.Seconds(FadeRise);
        Rescuer.GetRig.Play("idle", loop: true);
        CurrentLevel.Object.Destroy();
        CreateLevel(hintAfter: HandHints.Stuck);
    }

    private void ClearStage() => (Goal.Object.Active, CurrentLevel.Object.Active) = (false, false);
}
