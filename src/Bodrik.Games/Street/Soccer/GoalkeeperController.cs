/*
 * Runs the keeper between two posts by a chain of animations: MoveRight and MoveLeft each hand the
 * other to RunTo as what to do on completion, so the run goes on until SetMovement(false) stops
 * the current one. The trigger callbacks separately keep IsTouchingBall up to date, whether he
 * runs or not.
 */
namespace Bodrik.Games.Street.Soccer;

/// <summary>The keeper, who runs from post to post whatever the ball does.</summary>
public sealed class GoalkeeperController : Component, ITriggerEnterListener, ITriggerExitListener
{
    private const float CheerDelay = 0.5f;

    private LumenAnimation? _movementAnimation;
    private bool _firstMovement = true;

    public required Collider BallCollider { get; init; }
    public required Particles StopBallParticles { get; init; }
    public required Rig Skeleton { get; init; }
    public required KeeperAnimations Animations { get; init; }

    /// <summary>How far he runs to either side of the middle.</summary>
    public float Reach { get; init; } = 1.75f;
    public float SideMoveTime { get; init; } = 1.5f;
    public bool IsTouchingBall { get; private set; }

    /// <summary>
    /// Enabling heads for the post on the other side of the middle, or the right one from x = 0.
    /// </summary>
    public void SetMovement(bool enabled)
    {
        if (!enabled)
        {
            _movementAnimation?.Stop();
            Skeleton.Play(Animations.Idle, loop: true);
        }
        else if (Object.LocalPosition.X <= 0)
            MoveRight();
        else
            MoveLeft();
    }

    public void OnGoalKeeperStopsBall()
    {
        StopBallParticles.Play();
        var isToTheRight = BallCollider.Object.Position.X > Object.Position.X;
        // A ball exactly level with him counts as left. The two queued animations follow the save
        // in turn.
        Skeleton.Play(isToTheRight ? Animations.StopBallRight : Animations.StopBallLeft);
        Skeleton.Queue(Animations.Celebrate);
        Skeleton.Queue(Animations.Idle);
        Run(Routines.Do(CheerDelay, ManagerSound.Get.CommonSounds.GetHappyEmotion(CharacterId.BODRIK).Play));
    }

    /// <summary>
    /// Other colliders leave the flag as it was; only the ball sets it here, and only the ball
    /// leaving clears it below.
    /// </summary>
    void ITriggerEnterListener.TriggerEntered(Collider own, Collider other) => IsTouchingBall |= other == BallCollider;

    void ITriggerExitListener.TriggerExited(Collider own, Collider other) => IsTouchingBall &= other != BallCollider;

    /// <summary>
    /// With the defaults, the first run covers 1.75 in 0.75 seconds and a later one from post to
    /// post 3.5 in 1.5, the same average speed.
    /// </summary>
    private void MoveRight()
    {
        // He sets out from the middle, with half the way to go.
        RunTo(Reach, _firstMovement ? SideMoveTime / 2 : SideMoveTime, Animations.MoveRight, then: MoveLeft);
        _firstMovement = false;
    }

    private void MoveLeft() => RunTo(-Reach, SideMoveTime, Animations.MoveLeft, then: MoveRight);

    private void RunTo(float x, float time, string animation, Action then)
    {
        _movementAnimation?.Stop();
        Skeleton.Play(animation, loop: true);
        _movementAnimation = Object.Animate(time, InOutSine, x: x, localPos: true, onComplete: then);
    }
}

public sealed record KeeperAnimations(
    string Idle,
    string MoveRight,
    string MoveLeft,
    string StopBallRight,
    string StopBallLeft,
    string Celebrate
);
