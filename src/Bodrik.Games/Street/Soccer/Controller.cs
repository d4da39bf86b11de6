namespace Bodrik.Games.Street.Soccer;

/// <summary>Where the kick in play has got to, in order.</summary>
public enum KickState
{
    /// <summary>Before the first kick, and while a new ball grows on the spot: taps are ignored.</summary>
    Waiting,

    /// <summary>The arrow swings, the keeper runs, and a tap kicks.</summary>
    Aiming,

    /// <summary>The ball is on its way, and has met nothing yet.</summary>
    Flying,

    /// <summary>The ball's first contact has decided the kick; the next comes shortly.</summary>
    Decided,
}

/// <summary>A penalty shoot-out: a tap kicks the ball along the swinging arrow, and scoring with half the kicks wins.</summary>
public sealed partial class Controller : Minigame
{
    private const float TimeBeforeIntro = 0.5f;
    private const float BallGrowTime = 0.5f;
    private const float TimeBetweenKicks = 1.75f;
    private const float FarBallScale = 0.5f;
    private const int HalfTurnsInFlight = 4;

    private Vec2 _spot;
    private LumenAnimation? _flight;
    private LumenAnimation? _shrinking;

    public required Scoreboard Scoreboard { get; init; }
    public required Arrow Arrow { get; init; }
    public required Goalkeeper Goalkeeper { get; init; }

    /// <summary>A tap anywhere that nothing else takes kicks.</summary>
    public required TouchPad Pad { get; init; }

    /// <summary>Its parent must not be moved, turned or scaled.</summary>
    public required Ball Ball { get; init; }
    public required Sprite BallSprite { get; init; }
    public required Particles KickParticles { get; init; }
    public required Clip KickSound { get; init; }
    public required Clip NewBallSound { get; init; }

    /// <summary>The length of a kick. Only a contact decides one, so it must reach something at every angle.</summary>
    public float DistanceToGoal { get; init; } = 3;
    public float BallTimeToReachGoal { get; init; } = 1.25f;

    /// <summary>Seconds for the instruction, before the first kick.</summary>
    public float TimeBeforeStart { get; init; } = 4;

    public KickState State { get; private set; }

    private static SoccerAudioLibrary Sounds => AudioLibrary.Of<SoccerAudioLibrary>();
    private SceneObject BallObject => Ball.Object;

    protected override GameAudio BackgroundMusic => Sounds.BackgroundMusic;

    protected override void OnStartMinigame()
    {
        Scoreboard.Setup(RoundsToComplete);
        _spot = BallObject.Position;
        Ball.EnteredGoal += Scored;
        Ball.ReachedKeeper += Saved;
        Ball.HitPost += HitPost;
        Ball.WentWide += Missed;
        Pad.Pressed += _ => Kick();
        Run(Opening());
    }

    protected override void OnNextRound()
    {
        State = KickState.Waiting;
        Arrow.Object.Active = true;
        Arrow.Swing();
        Goalkeeper.Guard();

        (BallSprite.Sorting, Posts.Sorting) = (SoccerOrder.Ball, SoccerOrder.PostsBehindBall);
        (BallObject.Position, BallObject.LocalScale) = (_spot, Vec2.Zero);
        BallObject.Animate(BallGrowTime, OutBack, scale: 1, onComplete: () => State = KickState.Aiming);
        ManagerSound.PlaySound(NewBallSound);
        Sounds.RefereeWhistle.Play();
    }

    protected override void OnEndMinigame() => Goalkeeper.Object.Active = false;

    private IEnumerator<Wait> Opening()
    {
        yield return Wait.Seconds(TimeBeforeIntro);
        Sounds.Intro.PlayAsNarration(cutPrevious: false);
        yield return Wait.Seconds(TimeBeforeStart);
        OnNextRound();
        Hints.Tap(_spot);
    }

    private void Kick()
    {
        if (State is not KickState.Aiming || GameFinished)
            return;
        State = KickState.Flying;
        Hints.Hide();
        var target = BallObject.Position + Arrow.Stop() * DistanceToGoal;
        Arrow.Object.Active = false;

        BallObject.LocalRotation = 0;
        _flight = BallObject.Animate(BallTimeToReachGoal, Linear, x: target.X, y: target.Y, localPos: true);
        _shrinking = BallObject.Animate(BallTimeToReachGoal, Linear, scale: FarBallScale);
        BallObject.Animate(
            BallTimeToReachGoal / HalfTurnsInFlight,
            Linear,
            rotation: 180,
            iterations: HalfTurnsInFlight,
            loopType: LoopType.Incremental
        );
        KickParticles.Play();
        ManagerSound.PlaySound(KickSound, randomize: true);
    }

    private IEnumerator<Wait> NextKickSoon()
    {
        yield return Wait.Seconds(TimeBetweenKicks);
        WinConditionMet = 2 * Goals >= RoundsToComplete || Main.Instance.Service<ITutorial>().IsTutorialInProgress;
        NextRound();
    }
}
