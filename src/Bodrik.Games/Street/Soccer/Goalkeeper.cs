namespace Bodrik.Games.Street.Soccer;

/// <summary>The keeper, who runs from post to post whatever the ball does.</summary>
public sealed class Goalkeeper : Component, ITriggerEnterListener, ITriggerExitListener
{
    private const float CheerDelay = 0.5f;

    private LumenAnimation? _running;
    private bool _hasSetOut;

    public required Collider Ball { get; init; }
    public required Particles SaveParticles { get; init; }
    public required Rig Rig { get; init; }
    public required KeeperAnimations Animations { get; init; }

    /// <summary>How far he runs to either side of the middle.</summary>
    public float Reach { get; init; } = 1.75f;
    public float SideMoveTime { get; init; } = 1.5f;
    public bool IsTouchingBall { get; private set; }

    /// <summary>Sets him running from post to post, first towards the one that he is further from.</summary>
    public void Guard()
    {
        if (Object.LocalPosition.X <= 0)
            RunRight();
        else
            RunLeft();
    }

    /// <summary>He stays where he is.</summary>
    public void Stop()
    {
        _running?.Stop();
        Rig.Play(Animations.Idle, loop: true);
    }

    public void Save()
    {
        SaveParticles.Play();
        var isToTheRight = Ball.Object.Position.X > Object.Position.X;
        Rig.Play(isToTheRight ? Animations.SaveRight : Animations.SaveLeft);
        Rig.Queue(Animations.Celebrate);
        Rig.Queue(Animations.Idle);
        Run(Routines.Do(CheerDelay, ManagerSound.Get.CommonSounds.GetHappyEmotion(CharacterId.BODRIK).Play));
    }

    void ITriggerEnterListener.TriggerEntered(Collider own, Collider other) => IsTouchingBall |= other == Ball;

    void ITriggerExitListener.TriggerExited(Collider own, Collider other) => IsTouchingBall &= other != Ball;

    private void RunRight()
    {
        // He sets out from the middle, with half the way to go.
        RunTo(Reach, _hasSetOut ? SideMoveTime : SideMoveTime / 2, Animations.RunRight, then: RunLeft);
        _hasSetOut = true;
    }

    private void RunLeft() => RunTo(-Reach, SideMoveTime, Animations.RunLeft, then: RunRight);

    private void RunTo(float x, float time, string animation, Action then)
    {
        _running?.Stop();
        Rig.Play(animation, loop: true);
        _running = Object.Animate(time, InOutSine, x: x, localPos: true, onComplete: then);
    }
}

public sealed record KeeperAnimations(
    string Idle,
    string RunRight,
    string RunLeft,
    string SaveRight,
    string SaveLeft,
    string Celebrate
);
