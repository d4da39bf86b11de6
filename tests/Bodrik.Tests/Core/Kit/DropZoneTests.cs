/*
 * Checks how a DropZone takes, refuses, holds and releases pieces, with and without slots.
 * AddZone, Slots and Piece build the scene around the same Zone position and write what happens
 * into _events, and the Referee counts the answers treated as mistakes. Most tests drag pieces
 * with the finger and compare the event order first, then slots and positions. Pieces that fail
 * glide home, so their position is checked after a wait of 1.2 seconds.
 */
using Bodrik.Tests.Engine.Rigs;

namespace Bodrik.Tests.Core.Kit;

public sealed class DropZoneTests : IDisposable
{
    private static readonly Vec2 Zone = (3, 0);
    private static readonly Vec2 Nowhere = (0, -3);

    private readonly List<string> _events = [];
    private readonly Playthrough _run;
    private Referee _referee = null!;

    /// <summary>
    /// The game is made while the scene is being built, and the reference is kept so that tests can
    /// read its mistakes.
    /// </summary>
    public DropZoneTests() =>
        _run = new(scene => _referee = scene.Minigame(new Referee { GameId = GameId.TEACH_CRYONS }));

    private Finger Finger => _run.Finger;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Pieces_settle_into_the_slots_in_order_until_the_zone_is_filled_and_one_more_goes_home_unanswered()
    {
        var zone = AddZone(new() { Slots = Slots(2) });
        DragObject[] pieces = [Piece((-4, 1)), Piece((-4, -1)), Piece((-2, 1))];

        foreach (var piece in pieces)
            Finger.Drag(piece, to: zone);
        // This piece is already settled, so the drag neither moves it nor adds an event. The
        // single failure comes from the third piece, which found the zone full.
        Finger.Drag(pieces[0], to: Nowhere);
        _run.Wait(1.2f);

        Assert.Equal(["taken", "taken", "filled", "failed"], _events);
        Assert.Equal(pieces[..2].Select(piece => piece.Object), zone.Held);
        Assert.Equal(zone.Slots, pieces[..2].Select(piece => piece.Object.Parent));
        Near.Equal(zone.Slots[0].Position, pieces[0].Object.Position);
        Assert.Equal(0, Vec2.Distance((-2, 1), pieces[2].Object.Position), 0.01);
        // Being refused by a full zone is not a wrong answer.
        Assert.Equal(0, _referee.Mistakes);

        // Emptying frees the slots from the start, so the next piece goes into slot 0.
        zone.Empty();
        Finger.Drag(pieces[2], to: zone);
        Assert.Equal((1, zone.Slots[0]), (zone.Count, pieces[2].Object.Parent));
    }

    [Fact]
    public void Beyond_its_slots_a_zone_with_an_overflow_keeps_taking_and_sends_everything_home_at_once()
    {
        var spill = new Vec2(3, -1.5f);
        // One slot with an overflow position: the second piece is taken at (3, -1.5) instead of
        // being refused. Such a zone reports itself filled neither by event nor by property here.
        var zone = AddZone(new() { Slots = Slots(1), Overflow = () => spill });
        DragObject[] pieces = [Piece((-4, 1)), Piece((-4, -1))];

        foreach (var piece in pieces)
            Finger.Drag(piece, to: zone);
        Assert.Equal(["taken", "taken"], _events);
        Assert.False(zone.IsFilled);
        Near.Equal(spill, pieces[1].Object.Position);
        // A piece held in the overflow cannot be picked up until it is sent home.
        Assert.False(pieces[1].CanBePickedUp);

        // There is no wait after this call, so the pieces must be home at once. They can then be
        // dragged again, and the slot is free.
        zone.SendHome();
        Assert.Equal(0, zone.Count);
        Near.Equal((-4, 1), pieces[0].Object.Position);
        Near.Equal((-4, -1), pieces[1].Object.Position);
        Finger.Drag(pieces[1], to: zone);
        Assert.Equal((1, zone.Slots[0]), (zone.Count, pieces[1].Object.Parent));
    }

    [Fact]
    public void A_piece_taken_out_of_a_zone_whose_pieces_may_leave_frees_its_slot_and_goes_home()
    {
        var zone = AddZone(new() { Slots = Slots(2), PiecesStay = false });
        zone.OnRemoved += _ => _events.Add("removed");
        var (first, second) = (Piece((-4, 1)), Piece((-4, -1)));

        Finger.Drag(first, to: zone);
        Finger.Drag(second, to: zone);
        // Taking the first piece out frees slot 0. The zone reports the removal before the piece
        // reports its failed drop.
        Finger.Drag(first, to: Nowhere);
        _run.Wait(1.2f);
        Assert.Equal(0, Vec2.Distance((-4, 1), first.Object.Position), 0.01);
        Finger.Drag(first, to: zone);

        Assert.Equal(["taken", "taken", "filled", "removed", "failed", "taken", "filled"], _events);
        // The returning piece goes into the freed slot 0 but to the end of Held, so the slots read
        // 1, 0. Filling the zone again raises the filled event a second time.
        Assert.Equal([zone.Slots[1], zone.Slots[0]], zone.Held.Select(piece => piece.Parent));
    }

    [Fact]
    public void Random_slots_are_each_taken_once()
    {
        var zone = AddZone(new() { Slots = Slots(3), RandomSlots = true });

        foreach (var y in new[] { -2, 0, 2 })
            Finger.Drag(Piece((-4, y)), to: zone);

        // Compared as sets, because the order of the slots is random. Three pieces matching three
        // slots means that no slot was used twice.
        Assert.Equal(zone.Slots.ToHashSet(), zone.Held.Select(piece => piece.Parent!).ToHashSet());
        Assert.True(zone.IsFilled);
    }

    [Fact]
    public void A_rule_decides_what_belongs_and_only_a_piece_that_does_not_is_answered_as_a_mistake()
    {
        // The rule accepts ids above 2, so 0 is wrong and 5 is right. One accepted piece out of a
        // capacity of 2 leaves the zone unfilled.
        var zone = AddZone(new() { Accepts = piece => piece.Id > 2, Capacity = 2 });
        var wrong = Piece((-4, 1), id: 0);
        var right = Piece((-4, -1), id: 5);

        Finger.Drag(wrong, to: zone);
        Finger.Drag(right, to: Nowhere);
        _run.Wait(1.2f);
        Finger.Drag(right, to: zone);

        // The wrong piece gives "wrong" and "failed". The right one dropped on empty ground gives
        // "failed" alone, and this does not count as a mistake.
        Assert.Equal(["wrong", "failed", "failed", "taken"], _events);
        Assert.Equal(1, _referee.Mistakes);
        // In this zone without slots the accepted piece disappears, while the refused one stays
        // visible.
        Assert.Equal((true, false, false), (wrong.Object.Active, right.Object.Active, zone.IsFilled));
    }

    [Fact]
    public void A_zone_that_takes_by_position_ignores_a_piece_that_only_touches_its_edge()
    {
        var zone = AddZone(new() { Slots = Slots(1), TakesByPosition = true });
        var (right, wrong) = (Piece((-4, 1)), Piece((-4, -1), id: 7));
        // The zone ends at x = 4. A piece 0.8 wide centred at 4.3 reaches back to 3.9, so it
        // touches the zone while its centre is outside.
        var edge = Zone + (1.3, 0);

        Finger.Drag(right, to: edge);
        Finger.Drag(wrong, to: edge);
        _run.Wait(1.2f);
        // At x = 3.7 the centre is inside. Now the wrong piece is judged a mistake and the right
        // one is taken.
        Finger.Drag(wrong, to: Zone + (0.7, 0));
        Finger.Drag(right, to: Zone + (0.7, 0));

        Assert.Equal(["failed", "failed", "wrong", "failed", "taken", "filled"], _events);
        Assert.Equal(1, _referee.Mistakes);
    }

    [Fact]
    public void A_source_hands_out_copies_that_stay_in_the_slots()
    {
        var zone = AddZone(new() { Slots = Slots(3) });
        // Copies are built from their own template, so they are given a collider here, as the
        // source was.
        var source = Piece((-4, 0), copies: new("Copy", root => root.With(new BoxCollider { Size = (1, 1) }).Object));

        Finger.Drag(source, to: zone);
        Finger.Drag(source, to: zone);
        _run.Step();

        Assert.Equal(zone.Slots.Take(2), zone.Held.Select(copy => copy.Parent));
        // Two copies and the source. Unlike a copy that vanishes, these remain in their slots as
        // draggable objects.
        Assert.Equal(3, _run.FindAll<DragObject>().Count());
        Assert.Equal((-4, 0), source.Object.Position);
    }

    [Fact]
    public void A_zone_takes_into_its_slots_what_a_tool_carries_in()
    {
        var zone = AddZone(new() { Slots = Slots(2) });
        var tweezers = _run.Scene.Add("Tweezers", (-4, -2));
        tweezers.With(new BoxCollider { Size = (1, 1) });
        var tool = tweezers.With(new Tool { Tip = tweezers.Tip((1, 0)) });
        var snail = _run.Scene.Add("Snail", (-1, 2));
        snail.With(new CircleCollider { Radius = 0.3f });
        // Touching the snail with the tool fixes it to the tip by making it a child there, with no
        // offset.
        snail.With(new ToolTarget()).OnToolEntered += held =>
        {
            snail.SetParent(held.Tip.Object);
            snail.LocalPosition = Vec2.Zero;
        };
        // When the tool enters the zone, Put moves the snail from the tip into a slot. The snail
        // has no DragObject, so a zone can also hold things that cannot be dragged.
        zone.With(new ToolTarget()).OnToolEntered += held => zone.Put(snail);

        Finger.Press(tool);
        // The tip is brought to the snail before the zone, since the zone puts away the snail
        // whether or not it is on the tool.
        Finger.Bring(tool.Tip, to: snail);
        Finger.Bring(tool.Tip, to: zone);
        Finger.Release();

        Assert.Equal([snail], zone.Held);
        Assert.Equal(zone.Slots[0].Position, snail.Position);
    }

    [Fact]
    public void A_zone_with_a_settle_time_glides_what_it_is_put_into_its_slot_turned_as_the_slot()
    {
        var slots = Slots(1);
        slots[0].LocalRotation = 80;
        var zone = AddZone(new() { Slots = slots, SettleTime = 0.2f });
        var spike = _run.Scene.Add("Spike", (-2, 1));
        spike.LocalRotation = 20;

        zone.Put(spike);
        // Half of the settle time. The spike started at x = -2 with a turn of 20 and is bound for
        // x = 3 and 80, so both values must lie between.
        _run.Wait(0.1f);
        Assert.InRange(spike.Position.X, -1.5, 2.5);
        Assert.InRange(spike.Rotation, 30, 70);
        _run.Wait(0.2f);

        Assert.Same(slots[0], spike.Parent);
        // The whole-number last arguments here and below are decimal places, not tolerances like
        // the 0.01 used elsewhere.
        Assert.Equal(0, Vec2.Distance(spike.Position, slots[0].Position), 3);
        Assert.Equal(80, spike.Rotation, 2);
    }

    /// <summary>
    /// Adds a zone of 2 by 3 around Zone whose collider lets presses through to the pieces. The
    /// events are hooked up before the zone joins the scene.
    /// </summary>
    private DropZone AddZone(DropZone zone)
    {
        var area = _run.Scene.Add("Zone", Zone);
        area.With(new BoxCollider { Size = (2, 3), CatchesPointer = false });
        zone.OnTaken += _ => _events.Add("taken");
        zone.OnFilled += () => _events.Add("filled");
        zone.OnWrongPiece += _ => _events.Add("wrong");
        return area.With(zone);
    }

    /// <summary>
    /// Slots are stacked upwards from one unit below the zone's centre: three of them stand at y =
    /// -1, 0 and 1.
    /// </summary>
    private List<SceneObject> Slots(int count) =>
        [.. Enumerable.Range(0, count).Select(i => _run.Scene.Add($"Slot {i}", Zone + (0, i - 1)))];

    /// <summary>
    /// Given a template for copies, the piece becomes a source that hands them out instead of
    /// moving itself.
    /// </summary>
    private DragObject Piece(Vec2 at, int id = 0, Template<SceneObject>? copies = null)
    {
        var piece = _run.Scene.Add("Piece", at);
        piece.With(new BoxCollider { Size = (0.8, 0.8) });
        var drag = piece.With(new DragObject { Id = id, DifferentDragObject = copies });
        drag.OnDropFailed += () => _events.Add("failed");
        return drag;
    }

    /// <summary>
    /// Counts wrong answers, so a test can tell a mistake from a drop that just goes home.
    /// </summary>
    private sealed class Referee : Minigame
    {
        public int Mistakes { get; private set; }

        public override void OnWrongAnswer() => Mistakes++;
    }
}
