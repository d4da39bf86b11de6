namespace Bodrik.Engine.Physics;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and its object's pose.</summary>
    Kinematic,

    /// <summary>Moved only by its object's pose.</summary>
    Static,
}

/// <summary>The motions that the simulation may not give a body.</summary>
[Flags]
public enum Locks
{
    None = 0,
    X = 1 << 0,
    Y = 1 << 1,
    Rotation = 1 << 2,
}

/// <summary>
/// Makes one rigid thing of the colliders on and below its object. To place it, set the object's pose; the next
/// physics step takes it from there.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>Changing the kind keeps the velocity, and wakes the body.</summary>
    public BodyKind Kind
    {
        get;
        set => Disturb(ref field, value, field != value);
    }

    /// <summary>World units a second.</summary>
    public Vec2 Velocity
    {
        get;
        set => Disturb(ref field, value, value != Vec2.Zero);
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get;
        set => Disturb(ref field, value, value != 0);
    }

    public float GravityScale
    {
        get;
        set => Disturb(ref field, value, field != value);
    } = 1;

    public Locks Locks
    {
        get;
        set => Disturb(ref field, value, field != value);
    }

    public float Mass { get; set; } = 1;

    /// <summary>
    /// Whether a dynamic body is swept between steps even while it moves slowly, so that it meets each bend of what it rolls
    /// along at the moment it reaches it and keeps its speed. Without, it is swept only while it moves fast enough to pass
    /// through something in a step, and its steps allocate only as it begins to touch something.
    /// </summary>
    public bool Swept { get; init; } = true;

    /// <summary>Roughly the share of its speed that the body loses in a second.</summary>
    public float Damping { get; init; }
    public float AngularDamping { get; init; } = 0.05f;

    /// <summary>While off the body stands still and its colliders are absent. The same switch as being enabled.</summary>
    public bool Simulated
    {
        get => Enabled;
        set => Enabled = value;
    }

    /// <summary>A body that has come to rest sleeps until it is pushed, moved or loses its support.</summary>
    public bool IsAsleep { get; internal set; }

    internal Vec2 Force { get; set; }

    internal bool NeedsSimulation =>
        Kind == BodyKind.Dynamic || (Kind == BodyKind.Kinematic && (Velocity != Vec2.Zero || AngularVelocity != 0));

    /// <summary>Pushes a dynamic body at its centre of mass during the next physics step only.</summary>
    public void AddForce(Vec2 force)
    {
        if (Kind != BodyKind.Dynamic || !IsRunning)
            return;
        Force += force;
        WakeUp();
    }

    public void Sleep() => (Velocity, AngularVelocity, Force, IsAsleep) = (Vec2.Zero, 0, Vec2.Zero, true);

    public void WakeUp() => IsAsleep = false;

    protected override void OnEnabled() => Game.Physics.Bodies.Add(this);

    protected override void OnDisabled()
    {
        Force = Vec2.Zero;
        ForgetStride();
        Game.Physics.Bodies.Remove(this);
    }

    private void Disturb<T>(ref T stored, T value, bool wakes)
    {
        stored = value;
        IsAsleep &= !wakes;
    }
}
