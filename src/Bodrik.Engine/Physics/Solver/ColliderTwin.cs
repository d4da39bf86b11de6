using nkast.Aether.Physics2D.Dynamics;
using Rigid = nkast.Aether.Physics2D.Dynamics.Body;

namespace Bodrik.Engine.Physics.Solver;

/// <summary>A solid collider's counterpart in the solver: fixtures on its body's twin, or on a static one of its own.</summary>
internal sealed class ColliderTwin(Collider collider, World world)
{
    /// <summary>A collider that shifts less than this against its body has only met with rounding.</summary>
    private const float Tolerance = 1e-3f;

    private readonly List<Fixture> _fixtures = [];
    private Rigid? _rigid;
    private (BodyTwin? Carrier, int Form, bool Dynamic) _madeFor;
    private Affine _fit;
    private int _revision;

    public void Follow(BodyTwin? carrier)
    {
        var wanted = (carrier, collider.Form, Dynamic: carrier?.Body.Kind == BodyKind.Dynamic);
        if (_revision == collider.Revision && _madeFor == wanted)
            return;
        _revision = collider.Revision;

        var frame = carrier?.Body.Object ?? collider.Object;
        var toFrame = Affine.Of(Vec2.Zero, -frame.Rotation, Vec2.One) * Affine.Of(-frame.Position, 0, Vec2.One);
        var fit = toFrame * collider.Object.ToWorld;
        if (_rigid is not null && _madeFor == wanted && IsClose(fit, _fit))
        {
            if (carrier is null)
                _rigid.JumpTo(frame);
            return;
        }

        Remove();
        (_madeFor, _fit) = (wanted, fit);
        _rigid = carrier?.Rigid ?? StillBody(frame);
        foreach (var piece in ConvexPieces.Of(collider.WorldShape, toFrame, wanted.Dynamic))
        {
            var fixture = new Fixture(piece) { Friction = collider.Friction, Tag = collider };
            _fixtures.Add(fixture);
            _rigid.Add(fixture);
        }
    }

    public void Remove()
    {
        if (_rigid is null)
            return;
        _rigid.WakeWithNeighbours();
        if (_madeFor.Carrier is null)
            world.Remove(_rigid);
        else
            _fixtures.ForEach(_rigid.Remove);
        _fixtures.Clear();
        _rigid = null;
    }

    /// <summary>A body of its own for a collider that no body carries, against which a dynamic body chooses whether it is swept.</summary>
    private Rigid StillBody(SceneObject frame)
    {
        var rigid = world.CreateBody(frame.Position.ToSolver(), float.DegreesToRadians(frame.Rotation));
        rigid.IgnoreCCD = true;
        return rigid;
    }

    private static bool IsClose(Affine a, Affine b) =>
        (a.XAxis - b.XAxis).Length + (a.YAxis - b.YAxis).Length + (a.Origin - b.Origin).Length < Tolerance;
}
