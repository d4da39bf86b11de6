using nkast.Aether.Physics2D.Dynamics;

namespace Bodrik.Engine.Physics.Solver;

/// <summary>
/// Mirrors the bodies and solid colliders in the rigid-body library for one step at a time. The components hold all
/// lasting state, so a simulation can be dropped and made anew between any two steps.
/// </summary>
internal sealed class Simulation
{
    // Each body takes its own share of gravity.
    private readonly World _world = new(gravity: default);
    private readonly Dictionary<Body, BodyTwin> _bodies = [];
    private readonly Dictionary<Collider, ColliderTwin> _solids = [];

    public void Step(Roster<Body> bodies, Roster<Collider> colliders, Meetings contacts)
    {
        foreach (var body in bodies)
        {
            if (!_bodies.TryGetValue(body, out var twin))
                _bodies[body] = twin = new(body, _world);
            twin.TakeSwitches();
        }
        foreach (var twin in _bodies.Values)
            twin.TakePose();
        MirrorColliders(colliders);
        foreach (var (body, twin) in _bodies)
        {
            if (body.IsRunning)
                twin.TakeMotion();
            else if (_bodies.Remove(body))
                _world.Remove(twin.Rigid);
        }

        _world.Step(Clock.PhysicsStep);

        foreach (var body in bodies)
            _bodies[body].GiveBack();
        for (var contact = _world.ContactList.Next; contact != _world.ContactList; contact = contact.Next)
            if (contact.IsTouching)
                contacts.Note(Meeting.Of((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag));
    }

    private void MirrorColliders(Roster<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            collider.Survey();
            if (collider is { IsPresent: true, IsTrigger: false } && !_solids.ContainsKey(collider))
                _solids[collider] = new(collider, _world);
        }

        foreach (var (collider, twin) in _solids)
        {
            if (collider is { IsPresent: true, IsTrigger: false })
                twin.Follow(collider.Carrier is { } body ? _bodies[body] : null);
            else if (_solids.Remove(collider))
                twin.Remove();
        }
    }
}
