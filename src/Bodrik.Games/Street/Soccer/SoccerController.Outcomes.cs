/*
 * Settles a kick from the ball's contact events. Each handler first asks Decide, which lets one
 * contact per kick through, halts the keeper, schedules the next round and raises KickDecided. The
 * handler then marks the scoreboard, plays the effects and gives the ball its last movement. The
 * guard is _ballReachedTarget, which OnNextRound must clear before another kick can count.
 */
namespace Bodrik.Games.Street.Soccer;

public enum KickResult
{
    Goal,
    Save,
    Post,
    Miss,
}

// The four ends of a kick. The ball's first contact decides it.
public sealed partial class SoccerController
{
    private const float DropDelay = 0.15f;
    private const float DropTime = 1;
    private const float ReboundTime = 0.75f;
    private const float ReboundScale = 0.8f;
    private const float GoalStretch = 0.1f;
    private const float GoalStretchTime = 0.125f;

    private bool _ballReachedTarget;

    public required PitchMarks Marks { get; init; }

    /// <summary>Holds the net and the posts, and stretches when the ball lands in it.</summary>
    public required SceneObject Goal { get; init; }
    public required Rig GoalRig { get; init; }
    public required Sprite GoalPost { get; init; }
    public required Particles OnGoalParticles { get; init; }

    /// <summary>The goals scored so far.</summary>
    public int CurrentPoints { get; private set; }

    public event Action<KickResult>? KickDecided;

    private void OnGoalHit()
    {
        if (!Decide(KickResult.Goal))
            return;
        // Still counts towards the win check, though Decide has started DelayedNextRound already:
        // that routine waits before it reads the points. Listeners of KickDecided, however, have
        // run before this and see the old total.
        CurrentPoints++;
        var x = Ball.LocalPosition.X;
        if (Marks.IsCorner(x))
            _ballMovement?.Stop();
        Run(DropBall(Marks.IsCorner(x)));
        (MainBall.Sorting, GoalPost.Sorting) = (SoccerOrder.BallInNet, SoccerOrder.PostsBeforeBall);

        ScoreBoardController.SetMarkerResult(win: true, CurrentRound);
        GoalRig.Play($"goal_{Marks.PartOfNet(x)}");
        Run(StretchGoal());
        ProgressEffects.Get.WinParticlesBurst(Ball.Position);
        OnGoalParticles.Play();
        Sounds.OnGoal.Play();
    }

    private void OnGoalKeeperHit()
    {
        if (!Decide(KickResult.Save))
            return;
        _ballMovement?.Stop();
        Run(DropBall(isOnGoalCorners: false));
        OnWrongHit();
        GoalkeeperController.OnGoalKeeperStopsBall();
        ManagerSound.Get.CommonSounds.GetImpactEmotion(CharacterId.BODRIK)?.Play();
    }

    private void OnGoalPostHit()
    {
        if (!Decide(KickResult.Post))
            return;
        Log.Info("post hit");
        // Both flight animations must end here, or they would go on pulling the ball to its target
        // and shrinking it against the rebound below.
        _ballMovement?.Stop();
        _ballScale?.Stop();
        var rebound = Marks.ReboundFrom(Ball.Position.X);
        Ball.Animate(ReboundTime, OutSine, x: rebound.X, y: rebound.Y, localPos: true);
        Ball.Animate(BallTimeToReachGoal, OutSine, scale: ReboundScale);
        Sounds.BallBounce.Play();
        OnWrongHit();
    }

    private void OnOutsideAreaHit()
    {
        if (!Decide(KickResult.Miss))
            return;
        OnWrongHit();
        Run(RollAway());
    }

    /// <returns>False if an earlier contact has decided this kick.</returns>
    private bool Decide(KickResult result)
    {
        // A ball that touches the keeper and then enters the goal raises two events; the second
        // stops here, so it neither scores nor schedules another round.
        if (_ballReachedTarget)
            return false;
        _ballReachedTarget = true;
        GoalkeeperController.SetMovement(false);
        Run(DelayedNextRound());
        KickDecided?.Invoke(result);
        return true;
    }

    private void OnWrongHit()
    {
        ScoreBoardController.SetMarkerResult(win: false, CurrentRound);
        Sounds.OnFail.Play();
        ProgressEffects.Get.WrongOverlayFlash(playSound: false);
    }

    private IEnumerator<Wait> DropBall(bool isOnGoalCorners)
    {
        // The keeper may hear of the contact after the ball does.
        yield return Wait.EndOfFrame;
        // The keeper is asked first, so a ball counted as a goal still drops at his height if he
        // is touching it. A save always passes false for the corner.
        var rest =
            GoalkeeperController.IsTouchingBall ? Marks.RestAtKeeper
            : isOnGoalCorners ? Marks.RestInCorner
            : Marks.RestInNet;
        Ball.Animate(DropTime, OutBounce, DropDelay, y: rest, localPos: true);
    }

    private IEnumerator<Wait> RollAway()
    {
        // A miss does not stop the flight, so the ball finishes it before dropping. The resting
        // place is worked out afterwards, from where the ball ended up.
        if (_ballMovement is { } flight)
            yield return flight;
        var rest = Marks.RestOutsideFrom(Ball.LocalPosition.X);
        Ball.Animate(DropTime, OutBounce, y: rest.Y, localPos: true);
        Ball.Animate(DropTime, OutSine, x: rest.X, localPos: true);
    }

    private IEnumerator<Wait> StretchGoal()
    {
        // The height is read before stretching and restored at the end. Both halves take 0.25
        // seconds together, far less than the pause between kicks, so a later goal starts from the
        // unstretched height.
        var height = Goal.LocalScale.Y;
        yield return Goal.Animate(GoalStretchTime, OutSine, yScale: height + GoalStretch);
        yield return Goal.Animate(GoalStretchTime, InSine, yScale: height);
    }
}
