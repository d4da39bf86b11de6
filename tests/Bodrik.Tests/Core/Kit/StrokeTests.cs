/*
 * Draws with the finger and checks the strokes that a StrokeDrawer leaves: whether they carry a
 * ball, how much ink they take, which events they raise and where they may begin. Most tests call
 * Open first, which builds the scene, switches drawing on and notes each event in _stages. With a
 * Look, strokes get a collider that a dropped ball can rest on; without one they have none.
 */
using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Tests.Core.Kit;

public sealed class StrokeTests : IDisposable
{
    private const float BallRadius = 0.3f;

    private static readonly Vec2 Button = (5, 2.5);
    private static readonly Vec2 Vertex = (0, -1);

    private readonly List<string> _stages = [];
    /// <summary>
    /// Both fields are filled by Open, or by the surface test itself, and nothing may use them
    /// before that.
    /// </summary>
    private Playthrough _run = null!;
    private StrokeDrawer _drawer = null!;

    private Finger Finger => _run.Finger;

    public static TheoryData<string, Vec2[]> Cups =>
        new()
        {
            // One arm rises at 45°, the other falls.
            { "a V", [(-2, 1), Vertex, (2, 1)] },
            // It crosses itself at the vertex, with a curl below.
            { "a curl", [(-2, 1), (0.5, -1.5), (1.5, -1.2), (1.4, -1.8), (-0.5, -1.5), (2, 1)] },
        };

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Cups))]
    public void A_released_stroke_holds_a_ball_in_every_segment(string shape, Vec2[] path)
    {
        Open(new() { Look = Look });
        Finger.Trace(path);
        // The ball falls to the right of the lowest point, so it has to roll down the line to
        // reach it, and a gap in any segment on the way would let it through.
        var ball = DropBall(at: (1, 1.5));
        _run.Wait(3);

        // Resting on both 45° arms of the V, a ball of radius 0.3 has its centre 0.3 × √2, about
        // 0.42, above the vertex, so 0.8 leaves some room.
        Assert.True(Vec2.Distance(ball.Position, Vertex) < 0.8f, $"{shape}: the ball is at {ball.Position}");
    }

    [Theory]
    [InlineData(Solidity.Never, false, false)]
    [InlineData(Solidity.OnRelease, false, true)]
    [InlineData(Solidity.AsItGrows, true, true)]
    public void A_stroke_is_solid_when_its_drawer_says(Solidity solidity, bool whileHeld, bool released)
    {
        Open(new() { Look = Look, Solidity = solidity });
        Finger.Press((-3, -1));
        Finger.MoveTo((3, -1));
        // Read before the release, as this is the only moment that tells AsItGrows from OnRelease.
        var held = _drawer.Current!.Collider!.Points.Count > 0;
        Finger.Release();
        var ball = DropBall(at: (0, 0.5));
        _run.Wait(1);

        // The line lies at -1 and the ball starts at 0.5 above its middle: still higher than -1
        // after a second, it was caught.
        Assert.Equal((whileHeld, released), (held, ball.Position.Y > -1));
    }

    [Fact]
    public void The_ink_runs_out_for_all_strokes_until_they_are_cleared()
    {
        Open(new() { Look = Look, Ink = 8 });
        Finger.Drag((-5, 0), to: (1, 0));
        Finger.Drag((-5, -2), to: (5, -2));
        // The first stroke uses 6 of the 8 units, the second gets the last 2 and stops near X -3,
        // and this one finds no ink and leaves no stroke.
        Finger.Drag((-5, -3), to: (5, -3));

        Assert.Equal(2, _drawer.Strokes.Count);
        Assert.InRange(_drawer.Strokes[1].End.X, -3.1, -2.8);
        Assert.InRange(_drawer.InkUsed, 8, 8.2);

        _drawer.Clear();
        // The cleared strokes are looked for after one step, which gives their objects time to go.
        _run.Step();
        Assert.Empty(_run.FindAll<Stroke>());
        Finger.Drag((-5, 0), to: (1, 0));
        Assert.Equal(6, _drawer.InkUsed, tolerance: 0.1);
    }

    [Fact]
    public void Each_stage_is_heard_and_a_button_begins_no_stroke()
    {
        Open(new());
        Finger.Tap(Button);
        Finger.Tap((0, 0));
        Finger.Drag((0, 0), to: (1, 0));

        var line = _drawer.Strokes[^1].Points;
        // The tap on the button begins nothing. The tap beside it is a stroke of one point, begun
        // and finished, and the fourth entry opens the drag.
        Assert.Equal(["button", "begun 1", "finished 1", "begun 1"], _stages[..4]);
        // The first point comes with the beginning, so a line of n points has grown n - 1 times.
        Assert.Equal([.. Enumerable.Repeat("grew", line.Count - 1), $"finished {line.Count}"], _stages[4..]);
        // Neighbouring points are more than 0.1 apart, which keeps a line one unit long to a
        // handful of points.
        Assert.All(line.Zip(line.Skip(1)), pair => Assert.True(Vec2.Distance(pair.First, pair.Second) > 0.1f));
        Assert.InRange(line.Count, 4, 11);
        Assert.All(_drawer.Strokes, stroke => Assert.Null(stroke.Collider));
    }

    [Fact]
    public void A_stroke_begins_on_the_surface_it_draws_on_though_the_surface_takes_the_finger()
    {
        _run = new(scene =>
        {
            var board = scene.Add("Board").Blocker();
            // The shade is added after the board and takes the finger first, so the first drag
            // doesn't begin on the drawer's surface.
            scene.Add("Shade").Blocker();
            _drawer = scene.Add("Drawer").With(new StrokeDrawer { Surface = board });
        });
        _drawer.CanDraw = true;
        Finger.Drag((0, 0), to: (1, 0));
        Assert.Empty(_drawer.Strokes);

        _run.Find("Shade").Active = false;
        Finger.Drag((0, 0), to: (1, 0));
        Assert.Single(_drawer.Strokes);
    }

    [Fact]
    public void The_ends_of_a_stroke_near_the_soft_spot_stay_soft()
    {
        Open(new() { Look = Look, SoftSpot = ((-3, 0), 1) });
        // The line ends at (-3.5, 0.5), about 0.71 from the centre of the soft spot and so inside
        // its radius of 1, as its start is. Both ends stay soft, yet the turn at X 3 must be
        // solid.
        Finger.Trace([(-3, 0), (3, 0), (-3.5, 0.5)]);

        var solid = _drawer.Strokes[0].Collider!.Points;
        Assert.All(solid, point => Assert.True(Vec2.Distance(point, (-3, 0)) >= 1));
        Assert.Equal(3, solid.Max(point => point.X), tolerance: 0.1);
    }

    private static Template<Stroke> Look => StrokeStaging.CrayonStroke(Palette.Yellow, order: 3);

    private void Open(StrokeDrawer drawer)
    {
        _run = new(scene =>
        {
            scene.Button("play", Button, onClick: () => _stages.Add("button"));
            _drawer = scene.Add("Drawer").With(drawer);
        });
        _drawer.CanDraw = true;
        // The handlers are added before the finger does anything, so _stages misses no stroke.
        _drawer.Begun += stroke => _stages.Add($"begun {stroke.Points.Count}");
        _drawer.Grew += _ => _stages.Add("grew");
        _drawer.Finished += stroke => _stages.Add($"finished {stroke.Points.Count}");
    }

    private SceneObject DropBall(Vec2 at) =>
        _run
            .Scene.Add("Ball", at)
            .With(new CircleCollider { Radius = BallRadius, CatchesPointer = false })
            .With(new Body())
            .Object;
}
