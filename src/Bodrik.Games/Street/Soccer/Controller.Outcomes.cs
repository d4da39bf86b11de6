/*
 * Turns the ball's contacts into a kick's result and plays out what follows. Scored, Saved,
 * HitPost and Missed listen to the ball's events, and each must get past Decide, which moves State
 * from Flying to Decided, stops the keeper and starts the wait for the next kick. The handler then
 * takes over or waits out the flight that Kick began, and marks the scoreboard.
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
public sealed partial class Controller
{
    private const float DropDelay = 0.15f;
    private const float DropTime = 1;
    private const float ReboundTime = 0.75f;
    private const float ReboundScale = 0.8f;
    private const float GoalStretch = 0.1f;
    private const float GoalStretchTime = 0.125f;

    public required PitchMarks Marks { get; init; }

    /// <summary>Holds the net and the posts, and stretches when the ball lands in it.</summary>
    public required SceneObject Goal { get; init; }
    public required Rig Net { get; init; }
    public required Sprite Posts { get; init; }
    public required Particles GoalParticles { get; init; }

    /// <summary>The goals scored so far.</summary>
    public int Goals { get; private set; }

    public event Action<KickResult>? KickDecided;

    private void Scored()
    {
        if (!Decide(KickResult.Goal))
            return;
        // Decide has already started NextKickSoon, but that waits before it compares Goals with
        // the rounds, so this goal still counts.
        Goals++;
        var x = BallObject.LocalPosition.X;
        if (Marks.IsCorner(x))
            _flight?.Stop();
        Run(DropBall(Marks.IsCorner(x)));
        (BallSprite.Sorting, Posts.Sorting) = (SoccerOrder.BallInNet, SoccerOrder.PostsBeforeBall);

        Scoreboard.Mark(CurrentRound, goal: true);
        // With seams at -0.5 and 0.5, a ball at 0.2 has one seam to its left and plays "goal_2".
        Net.Play($"goal_{Marks.PartOfNet(x)}");
        Run(StretchGoal());
        ProgressEffects.Get.WinParticlesBurst(BallObject.Position);
        GoalParticles.Play();
        Sounds.Goal.Play();
    }

    private void Saved()
    {
        if (!Decide(KickResult.Save))
            return;
        _flight?.Stop();
        Run(DropBall(inCorner: false));
        MarkMiss();
        // Comes after Decide, whose Goalkeeper.Stop starts the idle loop; the other way round,
        // idle would replace the save.
        Goalkeeper.Save();
        ManagerSound.Get.CommonSounds.GetImpactEmotion(CharacterId.BODRIK)?.Play();
    }

    private void HitPost()
    {
        if (!Decide(KickResult.Post))
            return;
        Log.Info("The ball hit a post.");
        _flight?.Stop();
        // Left running, the shrinking would go on towards FarBallScale while the rebound takes the
        // ball to ReboundScale.
        _shrinking?.Stop();
        var rebound = Marks.ReboundFrom(BallObject.Position.X);
        BallObject.Animate(ReboundTime, OutSine, x: rebound.X, y: rebound.Y, localPos: true);
        BallObject.Animate(BallTimeToReachGoal, OutSine, scale: ReboundScale);
        Sounds.Post.Play();
        MarkMiss();
    }

    private void Missed()
    {
        if (!Decide(KickResult.Miss))
            return;
        MarkMiss();
        Run(RollAway());
    }

    /// <returns>False if an earlier contact has decided this kick.</returns>
    private bool Decide(KickResult result)
    {
        if (State is not KickState.Flying)
            return false;
        State = KickState.Decided;
        Goalkeeper.Stop();
        Run(NextKickSoon());
        KickDecided?.Invoke(result);
        return true;
    }

    private void MarkMiss()
    {
        Scoreboard.Mark(CurrentRound, goal: false);
        Sounds.Miss.Play();
        ProgressEffects.Get.WrongOverlayFlash(playSound: false);
    }

    private IEnumerator<Wait> DropBall(bool inCorner)
    {
        // The keeper may hear of the contact after the ball does.
        yield return Wait.EndOfFrame;
        // Touching the keeper outranks the corner, so a goal that brushes him drops to his resting
        // height.
        var rest =
            Goalkeeper.IsTouchingBall ? Marks.RestAtKeeper
            : inCorner ? Marks.RestInCorner
            : Marks.RestInNet;
        BallObject.Animate(DropTime, OutBounce, DropDelay, y: rest, localPos: true);
    }

    private IEnumerator<Wait> RollAway()
    {
        // A wide ball finishes its flight first, so its resting side is read from where it ends
        // up.
        if (_flight is { } flight)
            yield return flight;
        var rest = Marks.RestOutsideFrom(BallObject.LocalPosition.X);
        BallObject.Animate(DropTime, OutBounce, y: rest.Y, localPos: true);
        BallObject.Animate(DropTime, OutSine, x: rest.X, localPos: true);
    }

    private IEnumerator<Wait> StretchGoal()
    {
        // A height of 1 goes to 1.1 and back within a quarter of a second, well before another
        // kick can read it.
        var height = Goal.LocalScale.Y;
        yield return Goal.Animate(GoalStretchTime, OutSine, yScale: height + GoalStretch);
        yield return Goal.Animate(GoalStretchTime, InSine, yScale: height);
    }
}
