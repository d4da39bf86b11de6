/*
 * Checks which presses may scroll a scene through Swipe. One street holds a floor, a plain button,
 * a draggable piece and a piece that refuses to be picked up. Each case presses at one of them,
 * drags two units right, and compares the swipe's state and summed steps with whether the piece is
 * held.
 */
namespace Bodrik.Tests.Core.Kit;

public sealed class SwipeTests : IDisposable
{
    private readonly Playthrough _run = new(_ => { });

    public void Dispose() => _run.Dispose();

    public static TheoryData<string, bool> Beginnings =>
        new()
        {
            { "street", true },
            { "button", true },
            { "refused piece", true },
            { "piece", false },
        };

    [Theory, MemberData(nameof(Beginnings))]
    public void A_swipe_scrolls_from_anything_in_front_but_a_piece_that_the_finger_carries(string on, bool scrolls)
    {
        var street = _run.Scene.Add("Street");
        street.Add("Floor").With(new BoxCollider { Size = (40, 12) });
        var swipe = street.With(new Swipe());
        var went = Vec2.Zero;
        swipe.Moved += step => went += step;
        var button = street.Add("Button", (-3, 0)).With(new BoxCollider { Size = Vec2.One });
        var piece = street.Add("Piece", (3, 0)).With(new BoxCollider { Size = Vec2.One }).Object.With(new DragObject());
        var refused = street
            .Add("Refused", (0, 2))
            .With(new BoxCollider { Size = Vec2.One })
            .Object.With(new DragObject());
        // With the pick-up refused, this press must scroll the street instead, and the refused
        // piece must still be at (0, 2) afterwards.
        refused.PickUpIf = () => false;
        Vec2 from = on switch
        {
            "button" => button.Object.Position,
            "piece" => piece.Object.Position,
            "refused piece" => refused.Object.Position,
            _ => (0, -2),
        };

        _run.Finger.Press(from);
        _run.Finger.MoveTo(from + (2, 0));
        Assert.Equal((scrolls, on == "piece"), (swipe.IsSwiping, piece.IsHeld));
        // IsSwiping and IsHeld are read before this release, while the finger is still down.
        _run.Finger.Release();

        // The first stretch only tells a swipe from a tap.
        Assert.InRange(went.X, scrolls ? 1.5f : 0, scrolls ? 2.01f : 0);
        Assert.Equal(refused.Object.Position, (0, 2));
    }
}
