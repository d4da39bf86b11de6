/*
 * Checks how draggable pieces behave when dropped on a matching place, on a wrong one or on
 * nothing. The helpers Piece and Place write their drop events into the shared _events list, so
 * the tests compare both what happened and in which order. On success the piece reports before the
 * place does. Gliding home takes game time, so a test waits before it checks where a piece came to
 * rest.
 */
namespace Bodrik.Tests.Core.Kit;

public sealed class DraggingTests : IDisposable
{
    private static readonly Vec2 Home = (-4, -1);
    private static readonly Vec2 Nowhere = (-1, -2.5);

    private readonly Playthrough _run = new(_ => { });
    private readonly List<string> _events = [];

    private Finger Finger => _run.Finger;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_piece_glides_home_from_a_wrong_place_and_stays_in_the_right_one()
    {
        var star = _run.Scene.Art("cast/professions")["police"];
        var (piece, place) = _run.Scene.DragPair(id: 1, star, Home, star, gapAt: (3, 1));
        piece.OnDropFailed += () => _events.Add("failed");
        var wrong = Place("wrong", (0, 2), id: 2);

        Finger.Drag(piece, to: wrong);
        // This tries to catch the piece on its way home and carry it to the right place. It must
        // have no effect: there is still one failure, and the piece arrives at home.
        Finger.Drag(piece.Object.Position, to: place);
        _run.WaitUntil(() => piece.CanBePickedUp, within: 1);
        Assert.Equal(0, Vec2.Distance(Home, piece.Object.Position), 0.01);
        Assert.Equal(["failed"], _events);

        Finger.Drag(piece, to: place);
        // A correct drop hides the piece and shows the object that stands for it in the place.
        Assert.Equal((false, true), (piece.Object.Active, place.ObjectToAppear!.Active));
    }

    [Fact]
    public void A_piece_sent_home_along_a_curve_is_there_on_time_and_a_tap_on_its_way_sends_it_on_from_there()
    {
        var piece = Piece(new() { HomeCurve = OutCubic, ReturnToStartTime = 1 });

        Finger.Drag(piece, to: Nowhere);
        // With a home curve the piece can be picked up as soon as it is released, even while it is
        // still gliding.
        Assert.True(piece.CanBePickedUp);
        _run.Wait(0.3f);
        var caught = piece.Object.Position;
        // The tap stops the glide at 0.3 seconds and counts as another failed drop, so a new glide
        // of one second starts from the caught position.
        Finger.Tap(caught);
        _run.Wait(0.5f);
        // Half a second into the new glide the piece must be clear of both ends. Another 0.6
        // seconds makes 1.1 in all, enough to arrive.
        Assert.InRange(Vec2.Distance(Home, piece.Object.Position), 0.05f, Vec2.Distance(Home, caught) - 0.05f);
        _run.Wait(0.6f);

        Assert.Equal(0, Vec2.Distance(Home, piece.Object.Position), 0.001);
        Assert.Equal(["failed", "failed"], _events);
    }

    [Fact]
    public void A_piece_on_a_track_goes_only_where_the_track_lets_it_and_is_heard_at_each_move()
    {
        var piece = Piece(new() { ReturnToStartAfterMove = false });
        // The track turns the wanted position into an allowed one. A finger at (2, 3) gives x
        // clamped to 0 and y held at -1.
        piece.Track = wanted => (Math.Clamp(wanted.X, Home.X, 0), Home.Y);
        var moves = 0;
        piece.OnDragged += () => moves++;

        Finger.Drag(piece, to: (2, 3));

        Assert.Equal(0, Vec2.Distance((0, Home.Y), piece.Object.Position), 0.001);
        Assert.InRange(moves, 2, int.MaxValue);
    }

    [Fact]
    public void A_piece_shown_small_still_leaves_the_finger_a_unit_each_way()
    {
        var star = _run.Scene.Art("cast/professions")["police"];
        var piece = _run.Scene.Add("Small", Home, scale: 0.2f).Piece(star, new DragObject());
        piece.OnDropFailed += () => _events.Add("failed");

        // The picture is shown at a fifth of its size, yet a press 0.45 off centre in both
        // directions must still take it. That point lies just inside a square one unit wide.
        Finger.Drag(Home + (0.45, -0.45), to: Nowhere);

        Assert.Equal(["failed"], _events);
    }

    [Fact]
    public void A_piece_drops_on_the_latest_place_that_it_still_overlaps()
    {
        var piece = Piece(new());
        Place("first", (0, 0));
        Place("second", (1.2, 0));

        // The path enters the first place, goes on towards the second and then backs away to x =
        // -0.2. The second was entered last but has been left again, so the first receives the
        // piece.
        Finger.Trace([Home, (0, 0), (0.6, 0), (-0.2, 0)]);

        Assert.Equal(["piece", "first"], _events);
        Assert.False(piece.Object.Active);
    }

    [Fact]
    public void A_placed_or_blocked_piece_ignores_the_finger_until_it_is_armed_again()
    {
        var piece = Piece(new() { DisableAfterDrop = false, ReturnToStartAfterDrop = false });
        var place = Place("place", (2, 0));
        Finger.Drag(piece, to: place);

        // The piece is already placed, so this drag adds no event.
        Finger.Drag(piece, to: Nowhere);
        piece.Object.Active = false;
        piece.Object.Active = true;
        piece.Block(true);
        // After being switched off and on the piece is blocked, so the tap is ignored too. Once
        // the block is lifted the next drag is answered.
        Finger.Tap(piece);
        Assert.Equal(["piece", "place"], _events);

        piece.Block(false);
        Finger.Drag(piece, to: Nowhere);
        Assert.Equal(["piece", "place", "failed"], _events);
    }

    [Fact]
    public void A_piece_carried_by_where_it_was_taken_keeps_that_grip_and_can_be_sent_on_from_where_it_was_dropped()
    {
        var piece = Piece(
            new()
            {
                HeldWhereTaken = true,
                DisableAfterDrop = false,
                ReturnToStartAfterDrop = false,
                HomeCurve = Linear,
                ReturnToStartTime = 0.2f,
            }
        );
        var place = Place("place", (2, 0));
        Vec2 grip = (0.4, 0.3);

        Finger.Press(Home + grip);
        Finger.MoveTo(Nowhere);
        // The piece stays at the finger less the grip, where by default its centre might be
        // expected under the finger.
        Assert.Equal(0, Vec2.Distance(Nowhere - grip, piece.Object.Position), 0.05);
        Finger.Release();
        Finger.Drag(piece, to: place);
        var dropped = piece.Object.Position;
        Finger.Drag(piece, to: Nowhere);
        Assert.Equal(dropped, piece.Object.Position);

        // HomeHere makes the present position the one to return to, and Arm lets a placed piece be
        // taken again. The failed drag after them therefore ends where the piece was dropped, not
        // at Home.
        piece.HomeHere();
        piece.Arm();
        Finger.Drag(piece, to: Nowhere);
        _run.Wait(0.3f);
        Assert.Equal(0, Vec2.Distance(dropped, piece.Object.Position), 0.001);
        Assert.Equal(["failed", "piece", "place", "failed"], _events);
    }

    [Fact]
    public void A_source_stays_and_hands_out_a_copy_for_each_drag()
    {
        var source = Piece(new() { DifferentDragObject = new("Copy", root => root) });
        var place = Place("place", (2, 0));

        Finger.Drag(source, to: Nowhere);
        Finger.Drag(source, to: place);
        Finger.Drag(source, to: place);
        _run.Step();

        // The drops of the copies are reported through the source's events. The last drag adds an
        // event from the source but none from the place, which has been filled already.
        Assert.Equal(["failed", "piece", "place", "piece"], _events);
        // One DragObject is left, the source, which has not moved. The copies are gone after the
        // extra frame.
        Assert.Equal(Home, Assert.Single(_run.FindAll<DragObject>()).Object.Position);
    }

    private DragObject Piece(DragObject piece)
    {
        piece.OnDrop += () => _events.Add("piece");
        piece.OnDropFailed += () => _events.Add("failed");
        return _run.Scene.Add("Piece", Home).With(piece);
    }

    private DropObject Place(string name, Vec2 at, int id = 0)
    {
        var place = _run.Scene.Add(name, at).With(new DropObject { Id = id });
        // The place does not catch the pointer, so a piece lying over it can still be pressed.
        place.Col.CatchesPointer = false;
        place.OnDrop += () => _events.Add(name);
        return place;
    }
}
