/*
 * Checks the playtest finger against a movable piece in a bare engine scene: what it can press,
 * how fast it drags and where it refuses to go. The constructor sets up the scene and piece afresh
 * for each test, and Piece turns pointer events into a position and a click count that the tests
 * read back.
 */
namespace Bodrik.Tests;

public sealed class FingerTests : IDisposable
{
    private readonly Playthrough _run = Playthrough.OfEngine(_ => { });
    private readonly Piece _piece;

    public FingerTests() => _piece = _run.Scene.Add("piece", (-3, 1)).With(new BoxCollider()).With(new Piece());

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("half covered", null)]
    [InlineData("half off screen", null)]
    [InlineData("on the interface while the camera is away", null)]
    [InlineData("covered", "it is covered by Test/lid")]
    [InlineData("off screen", "it is off screen")]
    [InlineData("inactive", "it is not active")]
    [InlineData("switched off", "it has no enabled collider")]
    public void A_tap_finds_an_opening_or_says_why_not(string state, string? complaint)
    {
        var piece = _piece.Object;
        // Arrangements are lambdas so that the one chosen runs alone. The default arm is the
        // interface case: the piece goes to the UI layer while the camera moves to x = 50, and it
        // must still be tappable.
        Action arrange = state switch
        {
            "half covered" => () => _run.Scene.Add("lid", (-2.7, 1)).With(new BoxCollider()),
            "covered" => () => _run.Scene.Add("lid", (-3, 1), scale: 2).With(new BoxCollider()),
            "half off screen" => () => piece.Position = (0, 4),
            "off screen" => () => piece.Position = (0, 5),
            "inactive" => () => piece.Active = false,
            "switched off" => () => piece.Get<Collider>()!.Enabled = false,
            _ => () => (piece.Layer, Camera.Main.Object.Position) = (Layers.UI, (50, 0)),
        };
        arrange();

        // The exception is recorded, not asserted at once, so that the click count can also be
        // checked: one after a reachable tap, none after a refused one.
        var failure = Record.Exception(() => _run.Finger.Tap(_piece));
        Assert.Equal(complaint is null ? 1 : 0, _piece.Clicks);
        if (complaint is null)
            Assert.Null(failure);
        else
            Assert.StartsWith($"Cannot press Test/piece: {complaint}", failure?.Message);
    }

    [Fact]
    public void A_drag_carries_a_piece_at_a_childs_pace_but_not_off_screen()
    {
        var place = _run.Scene.Add("place", (3, 1));
        _run.Finger.Drag(_piece, to: place);
        Assert.InRange(Vec2.Distance(place.Position, _piece.Object.Position), 0, 0.01f);
        // The drag covers 6 units, from x = -3 to 3, and must take about a second of game time,
        // not jump.
        Assert.InRange(_run.Game.Clock.Time, 1, 1.3f);

        Assert.Contains("off screen", Assert.Throws<PlaytestException>(() => _run.Finger.Drag(_piece, (9, 0))).Message);
    }

    [Fact]
    public void A_tools_tip_is_brought_to_its_target()
    {
        var tip = _piece.Object.Add("tip", (1, 0.5));
        _run.Finger.Press(_piece);
        // The tip sits (1, 0.5) from the piece, so the piece itself has to end near (1, -2.5) for
        // the tip to reach (2, -2).
        _run.Finger.Bring(tip, to: (2, -2));
        Assert.InRange(Vec2.Distance((2, -2), tip.Position), 0, 0.01f);
    }

    private sealed class Piece : Component, IHoldListener, IClickListener
    {
        public int Clicks { get; private set; }

        public void PointerHeld() => Object.Position = Game.Pointer.WorldFor(Object);

        public void PointerClicked() => Clicks++;
    }
}
