/*
 * Drives the truck game with roads traced by a simulated finger, and checks what follows when a
 * road fails, when it reaches a ledge and when the bags are full. A test first calls Open, which
 * starts the playthrough that the properties and Dispose rely on. The usual course is to trace
 * from RoadStart to just past the landing of Next, then wait on Truck.CanMove, Road.CanDraw or
 * IsPanning. The properties are worked out afresh at each use, so tests keep a ledge or a starting
 * point in a local before the truck moves on.
 */
using Bodrik.Core.Kit.Hints;
using Bodrik.Core.Kit.Strokes;
using Bodrik.Games.Street.Garbage;

namespace Bodrik.Tests.Games.Street;

public sealed class GarbageTests : IDisposable
{
    private Playthrough _run = null!;

    private Controller Game => _run.Find<Controller>();
    private Truck Truck => Game.Truck;
    /// <summary>
    /// Where the truck is expected to stand. A test that drives on must move it along, as the
    /// return after a failed road is measured against it.
    /// </summary>
    private Vec2 Start { get; set; } = (-3.5, -1.15);
    private Hand? ShownHand => _run.FindAll<Hand>(hand => hand.IsShown).FirstOrDefault();
    /// <summary>
    /// Moves with the truck: from the opening place (-3.5, -1.15) a road begins at (-2.4, -1.55).
    /// </summary>
    private Vec2 RoadStart => Truck.Object.Position + new Vec2(1.1f, -0.4f);
    /// <summary>
    /// The leftmost ledge not yet reached, so it becomes another one as soon as the truck arrives.
    /// </summary>
    private Ledge Next => _run.FindAll<Ledge>(ledge => !ledge.IsReached).MinBy(ledge => ledge.Object.Position.X)!;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("into the wall")]
    [InlineData("short")]
    [InlineData("over the top")]
    public void A_road_the_truck_cannot_drive_blinks_away_and_the_truck_and_the_hand_come_back(string mistake)
    {
        Open();
        // The first road gone, the hand shows no other until one fails.
        var first = Next;
        _run.Finger.Trace([RoadStart, first.Landing.Position + new Vec2(0.4f, 0.05f)]);
        _run.WaitUntil(() => Game.Road.CanDraw && !Game.IsPanning, within: 15);
        Assert.Null(ShownHand);

        Start = first.Spot.Position;
        var from = RoadStart;
        var wall = Next.Landing.Position - new Vec2(0.4f, 1.2f);
        // One road ends below and before the landing, one is flat and only 1.2 long, and the last
        // climbs 2.8 and curls back on itself.
        Vec2[] road = mistake switch
        {
            "into the wall" => [from, wall],
            "short" => [from, from + new Vec2(1.2f, 0)],
            _ => [from, from + new Vec2(1.4f, 0.7f), from + new Vec2(1.6f, 1.6f), from + new Vec2(0.6f, 2.8f)],
        };
        _run.Finger.Trace(road);
        Assert.True(Truck.CanMove);
        _run.WaitUntil(() => !Truck.CanMove);

        // Shown failed where it failed: the road blinks, and the truck waits on it.
        var stalled = Truck.Object.Position;
        var coat = _run.Find<Stroke>().Object.FindAll<Line>()[0];
        var tint = coat.Tint;
        _run.WaitUntil(() => coat.Tint != tint, within: 0.5f, what: "the road to blink");
        Assert.Equal(stalled, Truck.Object.Position);
        Assert.False(Game.Road.CanDraw);

        _run.WaitUntil(() => Game.Road.CanDraw, within: 3);
        Assert.False(Next.IsReached);
        Assert.True(Vec2.Distance(Start, Truck.Object.Position) < 0.01f, $"put back at {Truck.Object.Position}");
        // Measured as the angle between, so that 359.8 degrees counts as 0.2 off level.
        Assert.Equal(0, Scalar.AngleBetween(0, Truck.Object.Rotation), tolerance: 0.5);
        // Half a second on it must be at rest; a truck put back with its old speed would still be
        // rolling.
        _run.Wait(0.5f);
        Assert.True(
            Truck.Body.Velocity.Length < 0.1f,
            $"still moving at {Truck.Body.Velocity} after {_run.Game.Clock.Time}"
        );
        Assert.Empty(_run.FindAll<Stroke>());
        _run.Wait(0.1f);
        var hand = Assert.IsType<Hand>(ShownHand);
        Assert.InRange(hand.Object.Position.X, Start.X, Next.Landing.Position.X);

        // She begins to draw, and the hand makes way.
        _run.Finger.Press(RoadStart);
        _run.Step();
        Assert.Null(ShownHand);
    }

    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(0.2f, 0.1f)]
    [InlineData(-0.3f, 0.2f)]
    [InlineData(0.3f, 0.6f)]
    [InlineData(0.3f, -0.3f)]
    public void A_road_begun_above_or_below_the_deck_at_its_end_takes_the_truck_across(float pastTheEnd, float above)
    {
        Open();
        var ledge = Next;
        // With both offsets at zero the road would begin at (-2, -1.5). The row (0.3, -0.3) begins
        // it at (-1.7, -1.8).
        var from = Start + new Vec2(1.5f + pastTheEnd, -0.35f + above);
        var to = ledge.Landing.Position + new Vec2(0.4f, 0.05f);
        _run.Finger.Trace([from, Vec2.Lerp(from, to, 0.5f) + new Vec2(0, 0.3f), to]);
        // Also ends once the truck has stalled, so that a failure names the place instead of
        // running out of time.
        _run.WaitUntil(() => ledge.IsReached || (!Game.Road.CanDraw && !Truck.CanMove), within: 15);
        Assert.True(ledge.IsReached, $"the truck stalled at {Truck.Object.Position}");
    }

    [Fact]
    public void A_road_to_the_ledge_moves_the_view_on_by_one_ledge_and_only_then_lets_her_draw()
    {
        Open();
        var ledge = Next;
        _run.Finger.Trace([RoadStart, ledge.Landing.Position + new Vec2(0.4f, 0.05f)]);
        _run.WaitUntil(() => ledge.IsReached);
        Assert.False(Game.Road.CanDraw);

        // A finger that comes down during the pan and lifts after it draws nothing.
        _run.Finger.Press(Truck.Object.Position + new Vec2(1.5f, 1));
        _run.WaitUntil(() => Game.Road.CanDraw);
        _run.Finger.Release();
        _run.Wait(0.5f);
        Assert.Empty(_run.FindAll<Stroke>());
        Assert.False(Truck.CanMove);
        Assert.Equal(7, Camera.Main.Object.Position.X, tolerance: 1e-4);
        Assert.InRange(Next.Object.Position.X, 10, 11);
    }

    [Fact]
    public void The_tenth_bag_brings_the_depot_once_even_during_a_pan_and_the_truck_drives_in()
    {
        Open(developer: true);
        var ledge = Next;
        _run.Finger.Trace([RoadStart, ledge.Landing.Position + new Vec2(0.4f, 0.05f)]);
        _run.WaitUntil(() => Game.IsPanning);
        // One press more than the goal needs, so that a bag past the goal is tried too and the log
        // below can show that the ending still began only once.
        for (var bag = Game.Bags; bag < Game.GoalBags + 1; bag++)
        {
            _run.Game.Keys.Press(Key.S);
            // A step with the key down lets the game see the press before the key is released.
            _run.Step();
            _run.Game.Keys.Release(Key.S);
        }
        Assert.True(Game.IsFinale);
        _run.WaitUntil(() => !Game.IsPanning);
        Assert.False(Game.Road.CanDraw);

        Assert.True(_run.WaitForFinish().Won);
        // The same view as after a single ledge in the test above, so the finale adds no second
        // pan.
        Assert.Equal(7, Camera.Main.Object.Position.X, tolerance: 1e-4);
        Assert.Equal(1, _run.Log.Lines.Count(line => line.Contains("Ending Sequence")));
        var depot = _run.Find<Depot>();
        Assert.InRange(Truck.Object.Position.X, depot.Object.Position.X - 6, depot.EndPoint.Position.X);
    }

    [Fact]
    public void A_child_at_the_keys_adds_no_bag()
    {
        Open();
        // The same key adds bags in developer mode, which Open leaves off unless asked.
        _run.Game.Keys.Press(Key.S);
        _run.Wait(0.2f);
        Assert.Equal(0, Game.Bags);
    }

    private void Open(bool developer = false)
    {
        // A second call must not leave the earlier playthrough running; at the first call there is
        // none.
        _run?.Dispose();
        _run = new("Garbage", new() { DeveloperMode = developer });
        _run.Wait(0.1f);
    }
}
