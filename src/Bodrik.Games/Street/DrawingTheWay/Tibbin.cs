namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>The cat, who is a ball once he has jumped.</summary>
public sealed class Tibbin : Component
{
    public const string Tag = "Player";

    private const float WindUp = 0.2f;

    private Routine? _launch;

    /// <summary>On this object.</summary>
    public required Body Ball { get; init; }
    public required Rig Rig { get; init; }

    public bool IsRolling => Object.Active && Ball.Kind == BodyKind.Dynamic;

    /// <summary>Waits at a spot, whatever he was doing or about to do.</summary>
    public void Sit(Vec2 seat)
    {
        _launch?.Stop();
        (Ball.Kind, Ball.Velocity, Ball.AngularVelocity) = (BodyKind.Kinematic, Vec2.Zero, 0);
        (Object.Position, Object.Rotation, Object.Active) = (seat, 0, true);
        Rig.Play("idle_worry", loop: true);
    }

    public void Jump(float speed)
    {
        Rig.Play("jump", thenLoop: "slide_idle");
        Dice.Pick(Sounds.Mews).Play();
        _launch = Run(Routines.Do(WindUp, () => Launch(speed)));
    }

    public void Lose() => Rig.Play("lose", thenLoop: "lose_idle");

    /// <summary>Leaves the stage to the Tibbin in Bodrik's arms.</summary>
    public void Vanish() => Object.Active = false;

    private static DrawingTheWayAudioLibrary Sounds => AudioLibrary.Of<DrawingTheWayAudioLibrary>();

    private void Launch(float speed)
    {
        Sounds.Leap.Play();
        (Ball.Kind, Ball.Velocity) = (BodyKind.Dynamic, new(speed, 0));
    }
}

/// <summary>Keeps a child of a rolling body upright.</summary>
public sealed class Upright : Component
{
    public required Body Ball { get; init; }

    protected override void LateTick() => Object.LocalRotation = -Ball.ShownRotation;
}
