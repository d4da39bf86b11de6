/*
 * Checks that a TouchPad hears presses that nothing in front has taken, follows them to their
 * release, and tells a tap from a drag. Pad makes the pad in the shared scene and writes its
 * events to _heard in order.
 */
namespace Bodrik.Tests.Core.Kit;

public sealed class TouchPadTests : IDisposable
{
    private readonly Playthrough _run = new(_ => { });
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_pad_hears_a_press_anywhere_until_its_release_wherever_the_finger_has_gone()
    {
        var pad = Pad();

        _run.Finger.Press((-3, 1));
        _run.Finger.MoveTo((4, -2));
        Assert.True(pad.IsHeld);
        _run.Finger.Release();

        Assert.False(pad.IsHeld);
        // The number of "held" entries depends on the steps taken, so only the first and last
        // entries are fixed.
        Assert.Equal("pressed", _heard[0]);
        Assert.Contains("held", _heard);
        Assert.Equal("released", _heard[^1]);
    }

    [Fact]
    public void What_lies_in_front_keeps_its_press_from_the_pad()
    {
        var pad = Pad();
        _run.Scene.Add("Button", (1, 1)).With(new BoxCollider { Size = Vec2.One });

        _run.Finger.Tap((1, 1));

        Assert.Empty(_heard);
        Assert.False(pad.IsHeld);
    }

    [Fact]
    public void A_tap_is_a_release_where_the_press_began_and_carries_its_point_in_the_world()
    {
        var pad = Pad();
        var taps = new List<Vec2>();
        // Tapped hands over a screen point, which InWorld turns back into scene units for
        // comparison.
        pad.Tapped += pixel => taps.Add(pad.InWorld(pixel));

        _run.Finger.Tap((2, -1));
        _run.Finger.Press((2, -1));
        // The popup appears after the press and covers -1 to 1 both ways, so this release lands on
        // it, away from the press at (2, -1). It must not count as a second tap, which
        // Assert.Single checks.
        _run.Scene.Add("Popup", (0, 0)).With(new BoxCollider { Size = (2, 2) });
        _run.Finger.MoveTo((0, 0));
        _run.Finger.Release();

        Assert.Equal(0, Vec2.Distance((2, -1), Assert.Single(taps)), 0.01);
    }

    private TouchPad Pad()
    {
        var pad = _run.Scene.TouchPad();
        pad.Pressed += _ => _heard.Add("pressed");
        pad.Held += _ => _heard.Add("held");
        pad.Released += _ => _heard.Add("released");
        return pad;
    }
}
