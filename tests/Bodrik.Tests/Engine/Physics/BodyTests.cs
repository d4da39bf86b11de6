/*
 * Checks how bodies move, collide, sleep and get drawn by running a small scene for a number of
 * frames and comparing poses and velocities. Sixty frames make one second, in which physics takes
 * fifty steps of 0.02 seconds, and the expected numbers rest on that. A Bench made anew for each
 * test case runs the scenes, apart from the drawing test, which needs pictures, and the parallel
 * one, which needs a bench per run. Ball and AssertNear are the shared helpers.
 */
namespace Bodrik.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private const float Radius = 0.25f;

    private readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData(1, 1, Locks.None, 2, -9.81)]
    [InlineData(4, 0.5, Locks.None, 0.5, -4.905)]
    [InlineData(1, 1, Locks.X, 0, -9.81)]
    [InlineData(1, 1, Locks.Y, 2, 0)]
    public void A_force_lasts_one_step_and_gravity_all(float mass, float gravity, Locks locks, float x, float y)
    {
        var ball = Ball(_bench, Vec2.Zero);
        (ball.Mass, ball.GravityScale, ball.Locks) = (mass, gravity, locks);
        ball.AddForce((100, 0));
        _bench.Step(60);
        // The force acts for one step: 100 * 0.02 / 1 = 2, or 0.5 at mass 4. Gravity adds speed
        // before each move, so the fall is 9.81 * 0.02 * 0.02 * (1 + 2 + ... + 50) = 9.81 * 0.51,
        // not half of 9.81.
        AssertNear((x, y), ball.Velocity);
        AssertNear((x, y * 0.51), ball.Object.Position);
    }

    [Fact]
    public void A_moving_body_is_drawn_evenly_in_every_frame_and_drawing_leaves_its_pose_alone()
    {
        Body ball = null!;
        using var run = Playthrough.OfEngine(scene =>
        {
            ball = scene.Add("Ball").With(new Body { Kind = BodyKind.Kinematic, Velocity = (6, 0) });
            ball.Object.Sprite(ArtFile.Load("frame/buttons")["play"]);
        });
        run.Step(3);

        List<int> edges = [];
        for (var frame = 0; frame < 8; frame++)
        {
            run.Step();
            var position = ball.Object.Position;
            var picture = run.Picture();
            var middle = picture.Height / 2;
            // Finds the body's left edge as the first pixel in the middle row that differs from
            // the background at x = 0.
            edges.Add(Enumerable.Range(0, picture.Width).First(x => picture[x, middle] != picture[0, middle]));
            Assert.Equal(position, ball.Object.Position);
        }
        // At speed 6 a frame covers 0.1 units, here 9 to 10 pixels. Drawn at its raw physics pose,
        // the body would move 0.12 units in five frames and stand still in the sixth.
        Assert.All(edges.Zip(edges.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 9, 10));

        ball.Object.Position = (-3, 0);
        // A pose set by hand shows at once, with no blending from the old place.
        Assert.Equal((-3, 0), ball.ShownPosition);
    }

    [Fact]
    public void A_body_keeps_its_velocity_through_a_change_of_kind()
    {
        var ball = Ball(_bench, (0.1, 0.7));
        ball.Kind = BodyKind.Static;
        // A static body stores the velocity without moving. Once kinematic it covers 3 units in a
        // second, and once dynamic it keeps that 3 and gains gravity.
        ball.Velocity = (3, 0);
        _bench.Step(30);
        Assert.Equal((0.1, 0.7), ball.Object.LocalPosition);

        ball.Kind = BodyKind.Kinematic;
        _bench.Step(60);
        AssertNear((3.1, 0.7), ball.Object.Position);

        ball.Kind = BodyKind.Dynamic;
        _bench.Step(60);
        AssertNear((3, -9.81), ball.Velocity);
    }

    [Theory]
    [InlineData("edge", 1)]
    [InlineData("edge", -1)]
    [InlineData("stroke", 1)]
    [InlineData("crossed polygon", -1)]
    [InlineData("kinematic stroke", 1)]
    public void A_fast_ball_does_not_pass_through_a_thin_line(string line, int side)
    {
        // The repeated point makes a piece of zero length, which the colliders must cope with.
        Vec2[] path = [(-4, 0), (0.5, 0), (0.5, 0), (4, 0)];
        var floor = _bench.Scene.Add("floor");
        floor.With<Collider>(
            line switch
            {
                "edge" => new EdgeCollider { Points = path },
                "crossed polygon" => new PolygonCollider
                {
                    Points = [(-4, 0), (3, 0), (4, 0.02), (4, 0), (3, 0.02), (-4, 0.02)],
                },
                _ => new StrokeCollider { Points = path, Width = 0.02f },
            }
        );
        if (line.StartsWith("kinematic"))
            floor.With(new Body { Kind = BodyKind.Kinematic });
        // At 80 units a second the ball moves 1.6 per step, over three times its width. Side -1
        // sends it up from below, with gravity reversed so that it comes to rest against the
        // underside.
        var ball = Ball(_bench, (0, 3.3 * side));
        (ball.Velocity, ball.GravityScale) = ((0, -80 * side), side);
        _bench.Step(60);
        AssertNear((0, Radius * side), ball.Object.Position);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("destroy")]
    [InlineData("move")]
    [InlineData("flatten")]
    [InlineData("reshape")]
    public void A_sleeping_ball_falls_when_its_support_goes(string change)
    {
        List<string> heard = [];
        var floor = _bench.Scene.Add("floor", (0, -0.5)).With(new BoxCollider());
        var ball = Ball(_bench, (0, 1));
        ball.With(new Witness(heard));
        _bench.Step(120);
        Assert.True(ball.IsAsleep);
        Assert.Equal(["ball touch floor"], heard);

        Action act = change switch
        {
            "disable" => () => floor.Enabled = false,
            "destroy" => floor.Object.Destroy,
            "move" => () => floor.Object.Position = (5, 0),
            "flatten" => () => floor.Object.LocalScale = Vec2.Zero,
            _ => () => floor.Offset = (5, 0),
        };
        act();
        _bench.Step(60);
        // From rest at 0.25 a second of free fall ends near 0.25 - 5 = -4.75. Nothing else touches
        // the ball, so the change to the floor must itself wake it and report the parting.
        Assert.InRange(ball.Object.Position.Y, -6, -3);
        Assert.Equal(["ball touch floor", "ball part floor"], heard);
    }

    [Fact]
    public void A_body_put_to_sleep_hangs_until_it_is_woken()
    {
        var ball = Ball(_bench, (0, 1));
        ball.Sleep();
        _bench.Step(60);
        Assert.Equal((0, 1), ball.Object.Position);

        ball.WakeUp();
        _bench.Step(60);
        AssertNear((0, -4), ball.Object.Position);
    }

    [Fact]
    public void A_ball_that_shrinks_away_on_the_floor_keeps_a_real_pose()
    {
        _bench.Scene.Add("floor", (0, -0.5)).With(new BoxCollider { Size = (40, 1) });
        var ball = Ball(_bench, (0, Radius));
        ball.Velocity = (1, 0);
        for (var frame = 0; frame < 160; frame++)
        {
            // After 160 halvings the scale is below the smallest float, about 2 to the power -149,
            // so the ball passes through tiny sizes down to zero.
            ball.Object.LocalScale /= 2;
            _bench.Step();
        }
        // The sum is finite only if both parts are, so one check covers position and rotation.
        Assert.True(float.IsFinite(ball.Object.Position.Length + ball.Object.Rotation));
    }

    [Fact]
    public void A_concave_body_made_of_a_mirrored_child_hangs_on_a_peg()
    {
        _bench.Scene.Add("peg", (-3, 0)).With(new BoxCollider { Size = (0.8, 1) });
        var arch = _bench.Scene.Add("arch", (0, 4)).With(new Body());
        var part = arch.Object.Add("part");
        // Turns the U upside down and doubles its width: the notch now spans x = -4 to -2 with its
        // roof at y = -1. The peg's top is at 0.5, so the arch rests at 1.5. Treated as a solid
        // block it would stop at 3.5.
        part.LocalScale = (-2, -1);
        part.With(new PolygonCollider { Points = [(0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3)] });
        _bench.Step(180);
        AssertNear((0, 1.5), arch.Object.Position);
    }

    [Fact]
    public void A_ball_rolls_down_a_drawn_line_alike_in_games_side_by_side()
    {
        static (Vec2 Position, float Spin) Roll(int run)
        {
            using var bench = new Bench();
            Vec2[] slope = [.. Enumerable.Range(-5, 200).Select(i => new Vec2(i * 0.1f, i * -0.03f))];
            bench.Scene.Add("stroke").With(new StrokeCollider { Points = slope[..40] });
            bench.Scene.Add("edge", (0, 0.09)).With(new EdgeCollider { Points = slope[40..] });
            var ball = Ball(bench, (0, 0.4));
            bench.Step(180);
            return (ball.Object.Position, ball.AngularVelocity);
        }

        // Single after Distinct demands exactly equal results from 16 parallel runs, so shared
        // state or a varying order of work would fail here.
        var (position, spin) = Assert.Single(Enumerable.Range(0, 16).AsParallel().Select(Roll).ToList().Distinct());
        // A disc that neither slips nor stumbles gains two thirds of the pull along the slope.
        Assert.InRange(position.X, 7.4, 8.3);
        // The slope of 0.3 pulls with about 2.82, and two thirds of that over three seconds gives
        // a speed near 5.6. Rolling right is a negative spin, hence the sign.
        Assert.InRange(float.DegreesToRadians(-spin) * Radius, 5, 5.8);
    }

    [Fact]
    public void A_still_frame_allocates_nothing()
    {
        // Integer division fills rows of 20, with solid boxes and triggers in turn. The box under
        // the ball, number 10, is solid.
        for (var i = 0; i < 300; i++)
            _bench.Scene.Add("still", (i % 20 - 10, -0.5 - i / 20)).With(new BoxCollider { IsTrigger = i % 2 == 1 });
        Ball(_bench, (0, 0.3));
        _bench
            .Scene.Add("piece", (1, -1))
            .With(new BoxCollider { IsTrigger = true })
            .With(new Body { Kind = BodyKind.Kinematic });
        _bench.Game.Pointer.Feed.Down(PointerFeed.Mouse, (640, 300));
        // Lets the ball settle and one-off allocations happen before measuring. The 12 frames
        // measured cover two rounds of the six-frame physics pattern.
        _bench.Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _bench.Step(12);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_body_that_need_not_be_swept_rolls_down_a_drawn_line_nearly_as_far_and_its_steps_allocate_nothing()
    {
        Vec2[] slope = [.. Enumerable.Range(-5, 200).Select(i => new Vec2(i * 0.1f, i * -0.03f))];
        _bench.Scene.Add("stroke").With(new StrokeCollider { Points = slope });
        var ball = _bench
            .Scene.Add("ball", (0, 0.4))
            .With(new CircleCollider { Radius = Radius })
            .With(new Body { Swept = false });
        // Lets the ball land first; with the 150 steps below it rolls for the same three seconds
        // as the swept one.
        _bench.Step(30);

        // Only a step in which it begins to touch another piece of the line may allocate.
        var allocating = 0;
        for (var step = 0; step < 150; step++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _bench.Step();
            if (GC.GetAllocatedBytesForCurrentThread() > before)
                allocating++;
        }
        Assert.InRange(allocating, 0, 15);
        // It meets the joins of the line a little late, and so loses a little more speed than a swept one.
        Assert.InRange(ball.Object.Position.X, 7, 8.3);
    }

    /// <summary>
    /// The default body is dynamic, so the ball falls unless a test changes its kind, gravity or
    /// locks.
    /// </summary>
    private static Body Ball(Bench bench, Vec2 at) =>
        bench.Scene.Add("ball", at).With(new CircleCollider { Radius = Radius }).With(new Body());

    private static void AssertNear(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < 0.05f, $"Expected {expected} but found {actual}.");
}
