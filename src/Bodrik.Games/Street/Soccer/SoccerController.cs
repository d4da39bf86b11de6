/*
 * Runs the rounds of the shoot-out, from the first whistle to the win check. OnStartMinigame
 * subscribes to the ball's contacts and starts DelayedStart, which opens the first round through
 * OnNextRound. There the ball grows back on its spot, and only then does OnUpdate let a tap reach
 * KickBall. The contact handlers in the other half of the class decide the kick and start
 * DelayedNextRound, which updates WinConditionMet and calls NextRound. InPauseBetweenRounds shuts
 * out taps from a kick until the next ball is ready.
 */
namespace Bodrik.Games.Street.Soccer;

/// <summary>A penalty shoot-out: a tap kicks the ball along the swinging arrow, and scoring with half the kicks wins.</summary>
public sealed partial class SoccerController : Minigame
{
    private const float TimeBeforeIntro = 0.5f;
    private const float BallGrowTime = 0.5f;
    private const float TimeBetweenKicks = 1.75f;
    private const float FarBallScale = 0.5f;
    /// <summary>
    /// Four turns of 180 degrees make two full ones, so the ball lands upright. With a flight of
    /// 1.25 seconds each half turn takes 0.3125.
    /// </summary>
    private const int HalfTurnsInFlight = 4;

    private Vec2 _initialBallPosition;
    private LumenAnimation? _ballMovement;
    private LumenAnimation? _ballScale;

    public required ScoreboardController ScoreBoardController { get; init; }
    public required ArrowController ArrowController { get; init; }
    public required GoalkeeperController GoalkeeperController { get; init; }
    public required SoccerBall SoccerBall { get; init; }

    /// <summary>Its parent must not be moved, turned or scaled.</summary>
    public required Sprite MainBall { get; init; }
    public required Particles OnKickParticles { get; init; }
    public required Clip OnKickBallClip { get; init; }
    public required Clip OnBallRespawnClip { get; init; }

    /// <summary>The length of a kick. Only a contact decides one, so it must reach something at every angle.</summary>
    public float DistanceToGoal { get; init; } = 3;
    public float BallTimeToReachGoal { get; init; } = 1.25f;

    /// <summary>Seconds for the instruction, before the first kick.</summary>
    public float TimeBeforeStart { get; init; } = 4;

    /// <summary>Taps are ignored meanwhile.</summary>
    public bool InPauseBetweenRounds { get; private set; } = true;

    private static SoccerAudioLibrary Sounds => AudioLibrary.Of<SoccerAudioLibrary>();
    private SceneObject Ball => MainBall.Object;

    protected override GameAudio BackgroundMusic => Sounds.BackgroundMusic;

    protected override void OnStartMinigame()
    {
        ScoreBoardController.Setup(RoundsToComplete);
        // Taken once, before any kick moves the ball; each round puts the ball back here.
        _initialBallPosition = Ball.Position;
        SoccerBall.OnGoalHit += OnGoalHit;
        SoccerBall.OnGoalKeeperHit += OnGoalKeeperHit;
        SoccerBall.OnGoalPostHit += OnGoalPostHit;
        SoccerBall.OnOutsideAreaHit += OnOutsideAreaHit;
        Run(DelayedStart());
    }

    protected override void OnUpdate()
    {
        if (Game.Pointer.WentDown && !GameFinished && !InPauseBetweenRounds && !IsForAButton())
            KickBall();
    }

    // The whole screen kicks, but for the chrome's and popups' buttons, which take their press for themselves.
    private bool IsForAButton() =>
        Game.Pointer.HitAt(Game.Pointer.Pixel)?.Object is { } hit
        && (hit.FindAbove<IPressListener>() is not null || hit.FindAbove<IClickListener>() is not null);

    protected override void OnNextRound()
    {
        ArrowController.Object.Active = true;
        ArrowController.EnableArrowRotation(true);
        GoalkeeperController.SetMovement(true);

        // Reopens Decide for the coming kick. Without it the next contact would be ignored, and as
        // only a contact schedules a round, the game would stall.
        _ballReachedTarget = false;
        (MainBall.Sorting, GoalPost.Sorting) = (SoccerOrder.Ball, SoccerOrder.PostsBehindBall);
        (Ball.Position, Ball.LocalScale) = (_initialBallPosition, Vec2.Zero);
        // Taps are let in only when the ball has finished growing, so a kick's scale animation
        // does not meet this one.
        Ball.Animate(BallGrowTime, OutBack, scale: 1, onComplete: () => InPauseBetweenRounds = false);
        ManagerSound.PlaySound(OnBallRespawnClip);
        Sounds.RefereeWhistle.Play();
    }

    protected override void OnEndMinigame() => GoalkeeperController.Object.Active = false;

    private IEnumerator<Wait> DelayedStart()
    {
        yield return Wait.Seconds(TimeBeforeIntro);
        Sounds.GameIntro.PlayAsNarration(cutPrevious: false);
        yield return Wait.Seconds(TimeBeforeStart);
        // The first round is opened directly, without NextRound, since no kick has been taken yet.
        OnNextRound();
        Hints.Tap(_initialBallPosition);
    }

    private void KickBall()
    {
        // Set before anything else, so a second tap cannot kick a ball in flight. The next ball's
        // growth clears it.
        InPauseBetweenRounds = true;
        Hints.Hide();
        // The direction is taken while the arrow is still active. The target is a world position
        // but is animated as a local one below, which agrees only while the ball's parent stays
        // unmoved, unturned and unscaled.
        var target = Ball.Position + ArrowController.StopAndGetDirection() * DistanceToGoal;
        ArrowController.Object.Active = false;

        Ball.LocalRotation = 0;
        _ballMovement = Ball.Animate(BallTimeToReachGoal, Linear, x: target.X, y: target.Y, localPos: true);
        _ballScale = Ball.Animate(BallTimeToReachGoal, Linear, scale: FarBallScale);
        Ball.Animate(
            BallTimeToReachGoal / HalfTurnsInFlight,
            Linear,
            rotation: 180,
            iterations: HalfTurnsInFlight,
            loopType: LoopType.Incremental
        );
        OnKickParticles.Play();
        ManagerSound.PlaySound(OnKickBallClip, randomize: true);
    }

    private IEnumerator<Wait> DelayedNextRound()
    {
        yield return Wait.Seconds(TimeBetweenKicks);
        // Doubling the points avoids integer division, so an odd count rounds up: of 5 kicks, 3
        // goals win (6 >= 5) and 2 do not (4 < 5). During the tutorial the condition is met
        // whatever the score.
        WinConditionMet =
            2 * CurrentPoints >= RoundsToComplete || Main.Instance.Service<ITutorial>().IsTutorialInProgress;
        NextRound();
    }
}
