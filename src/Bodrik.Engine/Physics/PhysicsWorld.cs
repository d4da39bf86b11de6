using Bodrik.Engine.Physics.Solver;

namespace Bodrik.Engine.Physics;

/// <summary>The colliders and bodies of one run, across all its scenes.</summary>
public sealed partial class PhysicsWorld
{
    // A step falls due exactly on every sixth frame; rounding must not put it off until the seventh.
    private const double RoundingAllowance = 1e-3;

    private readonly Game _game;
    private readonly TriggerPass _triggers = new();
    private readonly Meetings _contacts = new(
        static met => met.Tell<IContactListener>(static (to, pair) => to.ContactBegan(pair.Own, pair.Other)),
        static met => met.Tell<IContactListener>(static (to, pair) => to.ContactEnded(pair.Own, pair.Other))
    );
    private Simulation? _simulation;
    private double _stepsOwed = RoundingAllowance;

    internal PhysicsWorld(Game game) => _game = game;

    public static Vec2 Gravity => new(0, -9.81f);

    /// <summary>The last frame in which a physics step ran.</summary>
    internal long LastStepFrame { get; private set; }

    internal Roster<Collider> Colliders { get; } = new();
    internal Roster<Body> Bodies { get; } = new();

    /// <summary>How much of a step must still accrue before the next one runs.</summary>
    internal float ShareOfStepToCome => (float)(1 - _stepsOwed);

    /// <summary>Puts every moving body where it is to be drawn, until the result is disposed.</summary>
    internal ShownPoses ShowBetweenSteps()
    {
        foreach (var body in Bodies)
            body.TakeShownPose();
        return new(this);
    }

    /// <summary>Runs the steps that have accrued with this frame.</summary>
    internal void Advance()
    {
        var clock = _game.Clock;
        _stepsOwed += clock.Scale * Math.Round(1 / Clock.PhysicsStep) / Clock.StepsPerSecond;
        clock.InPhysicsStep = true;
        for (; _stepsOwed >= 1; _stepsOwed--)
        {
            LastStepFrame = clock.Frame;
            Step();
        }
        clock.InPhysicsStep = false;
    }

    private void Step()
    {
        _game.Lifecycle.PhysicsTick();
        foreach (var body in Bodies)
            body.ForgetStride();

        // Most scenes have nothing that falls or rolls, and those pay nothing for the solver.
        _simulation = AnyBodyMoves() ? _simulation ?? new() : null;
        _simulation?.Step(Bodies, Colliders, _contacts);
        _triggers.Find(Colliders);

        _contacts.ReportEndings();
        _triggers.Overlaps.ReportEndings();
        _contacts.ReportBeginnings();
        _triggers.Overlaps.ReportBeginnings();
        _triggers.ReportStays();
    }

    private bool AnyBodyMoves()
    {
        foreach (var body in Bodies)
            if (body.NeedsSimulation)
                return true;
        return false;
    }

    internal readonly struct ShownPoses(PhysicsWorld world) : IDisposable
    {
        public void Dispose()
        {
            foreach (var body in world.Bodies)
                body.TakeTruePose();
        }
    }
}
