namespace Bodrik.Games.Street.Garbage;

/// <summary>
/// The garbage truck, pushed forward while it may move. It tells when it has stalled for a second in all, turned past
/// upright or left the screen's height, when it has reached a ledge and when it has picked up a bag.
/// </summary>
public sealed class Truck : Component
{
    private const float DriveForce = 15;
    private const float TopSpeed = 2;
    private const float LongestStall = 1;
    private const float CrawlSquared = 0.01f;
    private const float HighestTilt = 90;
    private const float Ceiling = 4.5f;
    private const float ComeBackTime = 0.35f;

    private SoundSource? _motor;
    private float _stalledFor;

    /// <summary>On this object; every collider of the truck sits directly under it.</summary>
    public required Body Body { get; init; }

    /// <summary>How far ahead of its middle the front of its front wheel lies.</summary>
    public required float Nose { get; init; }

    /// <summary>Its driving loop stands still while the truck does.</summary>
    public required Rig Rig { get; init; }

    public bool CanMove { get; private set; }

    public event Action? Stuck;
    public event Action<Vec2>? ReachedLedge;
    public event Action? PickedBag;

    private static GameAudio Motor => AudioLibrary.Of<GarbageAudioLibrary>().TruckMotor;

    public void SetCanMove(bool canMove)
    {
        CanMove = canMove;
        Rig.TimeScale = canMove ? 1 : 0;
        if (canMove && !_motor.IsAlive())
            _motor = Motor.PlayAndGetSource();
        else if (_motor.IsAlive())
            _motor.Volume = canMove ? Motor.Volume : 0;
    }

    /// <summary>A ledge's goal: the truck stops, and hands on where it may be put back from now on.</summary>
    public void Reach(Vec2 checkpoint)
    {
        SetCanMove(false);
        _stalledFor = 0;
        ReachedLedge?.Invoke(checkpoint);
    }

    public void PickBag() => PickedBag?.Invoke();

    /// <summary>Stops the truck and holds it where it is, out of the way of everything, until it is put back.</summary>
    public void Halt()
    {
        SetCanMove(false);
        Body.Simulated = false;
    }

    /// <summary>Stands the truck at a spot, upright and still, where it pops up; the routine ends once it is there.</summary>
    public Routine PutBack(Vec2 at)
    {
        Halt();
        (Object.Position, Object.Rotation) = (at, 0);
        return Run(ComeBack());
    }

    /// <summary>Leaves the truck where it is, for good.</summary>
    public void Park()
    {
        SetCanMove(false);
        Body.Kind = BodyKind.Kinematic;
        Body.Sleep();
    }

    private IEnumerator<Wait> ComeBack()
    {
        Object.ScaleIn(Vec2.One, ComeBackTime, OutBack);
        yield return Wait.Seconds(ComeBackTime);

        // Only at its full size may it meet the deck, and a push left over from before would set it rolling again.
        Object.LocalScale = Vec2.One;
        Body.Simulated = true;
        Body.Sleep();
    }

    protected override void PhysicsTick()
    {
        if (!CanMove)
            return;
        var heading = Vec2.FromAngle(Object.Rotation);
        Body.AddForce(heading * DriveForce);
        if (Body.Velocity.Length > TopSpeed)
            Body.Velocity = Body.Velocity.Normalized * TopSpeed;

        // Slow moments add up until the truck is put back or arrives, however it speeds up between them.
        var velocity = Body.Velocity;
        if (Vec2.Dot(velocity, velocity) < CrawlSquared)
            _stalledFor += Clock.Delta;
        if (_stalledFor > LongestStall)
        {
            _stalledFor = 0;
            Stuck?.Invoke();
        }
        else if (
            MathF.Abs(Scalar.AngleBetween(0, Object.Rotation)) > HighestTilt
            || MathF.Abs(Object.Position.Y) > Ceiling
        )
            Stuck?.Invoke();
    }
}
