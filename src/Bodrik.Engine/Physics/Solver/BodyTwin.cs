using nkast.Aether.Physics2D.Dynamics;
using Rigid = nkast.Aether.Physics2D.Dynamics.Body;

namespace Bodrik.Engine.Physics.Solver;

/// <summary>A body's counterpart in the solver.</summary>
internal sealed class BodyTwin(Body body, World world)
{
    /// <summary>Above this speed every body is swept, against moving bodies as well as still ones.</summary>
    private const float SweptSpeed = 5;

    private (Vec2 Position, float Rotation)? _pose;
    private (Vec2 Position, float Radians) _beforeStep;
    private bool _putToSleep;

    public Rigid Rigid { get; } = world.CreateBody();
    public Body Body => body;

    private (Vec2, float) ObjectPose => (body.Object.Position, body.Object.Rotation);

    public void TakeSwitches()
    {
        _putToSleep = body.IsAsleep && Rigid.Awake;
        Rigid.Awake = !body.IsAsleep;
        Rigid.FixedRotation = (body.Locks & Locks.Rotation) != 0;
        Rigid.LinearDamping = body.Damping;
        Rigid.AngularDamping = body.AngularDamping;
    }

    public void TakePose()
    {
        var type = body.Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        if (_pose == ObjectPose && Rigid.BodyType == type)
            return;
        _pose = ObjectPose;
        Rigid.JumpTo(body.Object);
        Rigid.BodyType = type;
        // The library sweeps a dynamic body against a still or kinematic one unless the other declines. Here every other
        // one declines, and a dynamic body that is to be swept is marked a bullet, so that it alone chooses.
        Rigid.IgnoreCCD = type != BodyType.Dynamic;
    }

    public void TakeMotion()
    {
        var (velocity, spin) = (body.Velocity, body.AngularVelocity);
        if (body.Kind == BodyKind.Dynamic)
        {
            Weigh();
            velocity += (PhysicsWorld.Gravity * body.GravityScale + body.Force / body.Mass) * Clock.PhysicsStep;
        }
        body.Force = Vec2.Zero;
        _beforeStep = (Rigid.Position.ToVec2(), Rigid.Rotation);

        // Being made or placed wakes a body, but not one that was told to sleep in the same breath.
        if (_putToSleep)
            Rigid.Awake = false;
        if (body.Kind == BodyKind.Static || !Rigid.Awake)
            return;
        Rigid.LinearVelocity = Unlocked(velocity).ToSolver();
        Rigid.AngularVelocity = Rigid.FixedRotation ? 0 : float.DegreesToRadians(spin);
        Rigid.IsBullet = body.Swept || velocity.Length > SweptSpeed;
    }

    public void GiveBack()
    {
        if (body.Kind == BodyKind.Dynamic)
        {
            body.Velocity = Unlocked(Rigid.LinearVelocity.ToVec2());
            body.AngularVelocity = float.RadiansToDegrees(Rigid.AngularVelocity);
            body.IsAsleep = !Rigid.Awake;
        }

        // What did not move is not written, so that it keeps the exact values that its scene gave it.
        var shift = Rigid.Position.ToVec2() - _beforeStep.Position;
        var turned = Rigid.Rotation != _beforeStep.Radians;
        if (shift == Vec2.Zero && !turned)
            return;
        if (Unlocked(shift) != shift)
            Rigid.Position = (_beforeStep.Position + Unlocked(shift)).ToSolver();
        body.Object.Position = Rigid.Position.ToVec2();
        if (turned)
            body.Object.Rotation = float.RadiansToDegrees(Rigid.Rotation);
        body.NoteStride(Unlocked(shift), float.RadiansToDegrees(Rigid.Rotation - _beforeStep.Radians));
        _pose = ObjectPose;
    }

    private Vec2 Unlocked(Vec2 motion) =>
        new((body.Locks & Locks.X) != 0 ? 0 : motion.X, (body.Locks & Locks.Y) != 0 ? 0 : motion.Y);

    /// <summary>The library weighs a body by its area whenever it changes; ours keeps its mass, spread the same way.</summary>
    private void Weigh()
    {
        if (Rigid.Mass == body.Mass)
            return;
        var inertia = Rigid.Inertia * body.Mass / Rigid.Mass;
        Rigid.Mass = body.Mass;
        Rigid.Inertia = inertia;
    }
}
