/*
 * Checks what the physics world answers when asked about points, circles, boxes and rays. A test
 * fills the scene of a fresh bench, steps it where the world must first take the colliders in, and
 * compares the colliders or distances found with worked-out values. The later tests cover layers,
 * ray order and the reuse of a path's points.
 */
namespace Bodrik.Tests.Engine.Physics;

public sealed class QueryTests : IDisposable
{
    /// <summary>
    /// A U-shaped outline 3 wide and 3 high, with a notch from x 1 to 2 that is open above y 1. As
    /// an open path it lacks the left side, since nothing joins (0, 3) back to (0, 0).
    /// </summary>
    private static readonly Vec2[] Cup = [(0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3)];

    private readonly Bench _bench = new();

    private PhysicsWorld Physics => _bench.Game.Physics;

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Points and reach are in the shape's own units. At (1.5, 2) the notch walls are 0.5 away, so
    /// a reach of 0.4 misses the cup and 0.6 meets it. The stroke has a half width of 0.2 and round
    /// corners: (3.15, 3.15) lies about 0.21 from the corner (3, 3) and misses.
    /// </summary>
    [Theory]
    [InlineData("cup", 0.5, 2, 0, true)]
    [InlineData("cup", 1.5, 2, 0.4, false)]
    [InlineData("cup", 1.5, 2, 0.6, true)]
    [InlineData("cup", 1.5, 1.5, 9, true)]
    [InlineData("edge", 0.5, 2, 0.4, false)]
    [InlineData("edge", 0, 1.5, 0.4, false)]
    [InlineData("edge", 1.5, 0.1, 0.2, true)]
    [InlineData("stroke", 3.15, 1.5, 0, true)]
    [InlineData("stroke", 3.15, 3.15, 0, false)]
    [InlineData("box", 1.9, 0.4, 0, true)]
    [InlineData("box", 2.1, 0, 0, false)]
    [InlineData("circle", 1.6, 0.6, 0, true)]
    [InlineData("circle", 1.8, 0.8, 0, false)]
    public void Shapes_follow_a_mirrored_turned_and_scaled_parent(string shape, float x, float y, float reach, bool hit)
    {
        var parent = _bench.Scene.Add("parent");
        var collider = parent
            .Add("shape")
            .With<Collider>(
                shape switch
                {
                    "cup" => new PolygonCollider { Points = Cup },
                    "edge" => new EdgeCollider { Points = Cup },
                    "stroke" => new StrokeCollider { Points = Cup, Width = 0.4f },
                    "box" => new BoxCollider { Size = (2, 1), Offset = (1, 0) },
                    _ => new CircleCollider { Radius = 1, Offset = (1, 0) },
                }
            );
        // Lets the world take in the collider at its first pose. No step follows the move below,
        // so the query itself must pick up the new transform.
        _bench.Step(2);
        (parent.Position, parent.LocalRotation, parent.LocalScale) = ((7, -4), 30, (-2, 2));

        // The parent scales by 2 on both axes, apart from the mirroring, so a reach in shape units
        // doubles in the world.
        var found = Physics.FirstInCircle(parent.ToWorld.Apply(new Vec2(x, y)), reach * 2);
        Assert.Equal(hit ? collider : null, found);
    }

    [Fact]
    public void Queries_keep_to_their_layers_and_skip_what_is_absent()
    {
        var plain = _bench.Scene.Add("plain").With(new BoxCollider());
        var special = _bench.Scene.Add("special").With(new BoxCollider { IsTrigger = true });
        special.Object.Layer = Layers.FirstFree;
        // A scale of 0, a disabled collider and a body that is not simulated each keep a box at
        // the origin out of the answers below.
        _bench.Scene.Add("flat", scale: 0).With(new BoxCollider());
        _bench.Scene.Add("off").With(new BoxCollider { Enabled = false });
        _bench.Scene.Add("resting").With(new BoxCollider()).With(new Body { Simulated = false });

        Assert.Equal([plain, special], Physics.AllAt(Vec2.Zero));
        Assert.Equal([plain, special], Physics.AllOnRay((-3, 0), Vec2.Right).Select(hit => hit.Collider));
        // Turned by 90 degrees, the box spans y 0 to 4 and reaches the unit boxes at the origin.
        // Unturned, it stays near y 2 and finds nothing.
        Assert.Equal(special, Physics.FirstInBox((0, 2), (4, 0.1), Layers.FirstFree, degrees: 90));
        Assert.Null(Physics.FirstInBox((0, 2), (4, 0.1)));
        // A thin box straight through has no corner inside.
        Assert.Equal(plain, Physics.FirstInBox(Vec2.Zero, (4, 0.1)));
    }

    [Theory]
    [InlineData(20, false, "start 0, ball 2.5, stroke 5.9, edge 8")]
    [InlineData(20, true, "ball 2.5, stroke 5.9, edge 8")]
    [InlineData(3, true, "ball 2.5")]
    public void A_ray_meets_colliders_nearest_first(float length, bool skipStart, string expected)
    {
        // Colliders are added out of order along the ray, so the expected order can come only from
        // their distances.
        Vec2[] upright = [(0, -1), (0, 1)];
        _bench.Scene.Add("edge", (8, 0)).With(new EdgeCollider { Points = upright });
        _bench.Scene.Add("ball", (3, 0)).With(new CircleCollider());
        _bench.Scene.Add("behind", (-3, 0)).With(new CircleCollider());
        _bench.Scene.Add("stroke", (6, 0)).With(new StrokeCollider { Points = upright });
        _bench.Scene.Add("start").With(new BoxCollider());

        // The direction has length 2, yet length and distance count in world units: the ball at x
        // 3 with radius 0.5 is met at 2.5. The start box holds the origin, hence its distance of
        // 0, and skipStart leaves it out.
        var hits = Physics.AllOnRay(Vec2.Zero, (2, 0), length, skipStart: skipStart);
        Assert.Equal(
            expected,
            string.Join(", ", hits.Select(hit => $"{hit.Collider.Object.Name} {hit.Distance:0.##}"))
        );
        Assert.Equal(hits[0], Physics.FirstOnRay(Vec2.Zero, (2, 0), length, skipStart: skipStart));
        // The filter passes over the box and the ball, so the stroke at 5.9 comes first, or
        // nothing when the ray ends at 3.
        var lines = Physics.FirstOnRay(Vec2.Zero, (2, 0), length, accepts: static collider => collider is PathCollider);
        Assert.Equal(length > 6 ? "stroke" : null, lines?.Collider.Object.Name);
    }

    [Fact]
    public void A_path_collider_given_the_points_it_has_keeps_them_without_a_copy()
    {
        var stroke = _bench.Scene.Add("stroke").With(new StrokeCollider { Points = Cup });
        _bench.Step();
        var kept = stroke.Points;

        stroke.Points = Cup;
        _bench.Step();
        // Compares references, so a new list with equal points would fail here.
        Assert.Same(kept, stroke.Points);

        // One point fewer is a real change, and the new count can be read without a step.
        stroke.Points = Cup[..^1];
        Assert.Equal(Cup.Length - 1, stroke.Points.Count);
    }
}
