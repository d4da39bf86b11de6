/*
 * Feeds mouse, touch and key input to a Bench and checks what components hear of it. The
 * constructor builds the scene, and its listeners write to the one list _heard, so the order
 * across objects can be compared. Events_come_in_order splits a script into moments and
 * happenings, which Act turns into feed calls or scene changes before the bench steps. Other tests
 * use the same scene for drags past a veil and for very short taps, and a bench of their own for
 * keys.
 */
using Bodrik.Tests.Engine.Physics;

namespace Bodrik.Tests.Engine.Input;

/// <summary>Two buttons, a and b, lie in a panel, in front of a scrolling backdrop that is no parent of theirs.</summary>
public sealed class PointerTests : IDisposable
{
    private readonly Bench _bench = new();
    private readonly List<string> _heard = [];
    private readonly Collider _a;

    public PointerTests()
    {
        // Added first, so it lies behind the buttons. Its height of 2 covers them at y = 0 but
        // leaves out the sky at y = 3.
        _bench.Scene.Add("scroll").With(new BoxCollider { Size = (20, 2) }).With(new Scroll(_heard));
        var panel = _bench.Scene.Add("panel").With(new Panel(_heard)).Object;
        _a = panel.Add("a", (-2, 0)).With(new BoxCollider());
        _a.With(new Button(_heard));
        panel.Add("b", (2, 0)).With(new BoxCollider()).With(new Button(_heard));
    }

    private Pointer Pointer => _bench.Game.Pointer;

    public void Dispose() => _bench.Dispose();

    // A script's events come in one frame unless a bar lets time pass. A run of holds is written once.
    [Theory]
    [InlineData("finger down a, finger up a", "a enter, a press, a hold, a release, a click, panel click a, a leave")]
    [InlineData(
        "mouse move a | mouse down a, mouse up a",
        "a enter, a press, a hold, a release, a click, panel click a"
    )]
    [InlineData("mouse move a | mouse move b | mouse move sky", "a enter, a leave, b enter, b leave")]
    [InlineData("mouse move a | disable | enable | slide", "a enter, a leave, a enter, a leave")]
    [InlineData("mouse down a | mouse up wobble", "a enter, a press, a hold, a release, a click, panel click a")]
    [InlineData(
        "mouse down a | mouse up b",
        "a enter, a press, a hold, a leave, b enter, a hold, begin, move, a hold, a release, end"
    )]
    [InlineData(
        "mouse down a | mouse move rim | mouse up rim",
        "a enter, a press, a hold, begin, move, a hold, a release, a click, end"
    )]
    [InlineData("mouse down sky | mouse up a", "a enter")]
    [InlineData("mouse down a | disable | mouse up a", "a enter, a press, a hold, a leave, a hold, a release")]
    [InlineData("mouse down a | deactivate | mouse up a", "a enter, a press, a hold, a leave")]
    [InlineData("mouse down a | destroy | mouse up a", "a enter, a press, a hold")]
    [InlineData("mouse down a | blur | mouse up a", "a enter, a press, a hold, a release, a leave")]
    [InlineData("pause, mouse down a, mouse up a", "a enter, a press, a release, a click, panel click a")]
    [InlineData(
        "finger down a | palm down b, palm move sky, mouse move b | finger up a | palm move b | palm up b",
        "a enter, a press, a hold, a release, a click, panel click a, a leave"
    )]
    [InlineData(
        "finger down a, finger up a, finger down b, finger up b",
        "a enter, a press, a hold, a release, a click, panel click a, a leave, "
            + "b enter, b press, b hold, b release, b click, panel click b, b leave"
    )]
    public void Events_come_in_order(string script, string expected)
    {
        foreach (var moment in script.Split(" | "))
        {
            // Happenings are fed before the step, so a press and its release can fall in the same
            // frame and must still give a hold between them, unless the clock is paused.
            foreach (var happening in moment.Split(", "))
                Act(happening.Split(' '));
            _bench.Step(10);
        }
        Assert.Equal(
            expected,
            string.Join(", ", _heard.Where((line, i) => i == 0 || !line.EndsWith("hold") || line != _heard[i - 1]))
        );
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_veil_may_keep_a_drag_from_what_lies_behind(bool stops, bool scrolls)
    {
        // Added last and scaled by 30, the veil takes the press, so the buttons hear nothing. It
        // has no drag listener, and the drag passes on to the scroll unless StopsDrags is set.
        _bench.Scene.Add("veil", scale: 30).With(new BoxCollider { StopsDrags = stops });
        Act(["mouse", "down", "a"]);
        Act(["mouse", "up", "b"]);
        _bench.Step(10);
        Assert.Equal(scrolls ? ["begin", "move", "end"] : [], _heard);
    }

    [Fact]
    public void The_shortest_tap_is_seen_by_physics_whichever_frame_it_falls_in()
    {
        // Fire and water share one spot, and Hose turns the water on only while the pointer is
        // held. Stays can therefore grow only if a tap begun and ended within one frame still
        // lasts until a physics step.
        var fire = _a.With(new Witness([]));
        var water = _bench.Scene.Add("water", (-2, 0)).With(new CircleCollider { IsTrigger = true, Enabled = false });
        water.With(new Body { Kind = BodyKind.Kinematic }).With(new Hose(water));

        // Physics skips every sixth frame, so taps seven frames apart meet every phase.
        for (var tap = 0; tap < 6; tap++)
        {
            var before = fire.Stays;
            // The tap is far from both colliders, so just the held state matters, not what was
            // hit.
            Act(["finger", "down", "sky"]);
            Act(["finger", "up", "sky"]);
            _bench.Step(7);
            Assert.True(fire.Stays > before);
            Assert.False(water.Enabled);
        }
    }

    [Theory]
    [InlineData(Key.Back, false, true)]
    [InlineData(Key.P, false, false)]
    [InlineData(Key.P, true, true)]
    public void A_key_lasts_one_frame_and_letters_need_developer_mode(Key key, bool developerMode, bool seen)
    {
        // A bench of its own is needed because developer mode is set when the bench is made. The
        // key is pressed once and never released, yet it must be gone after the second step.
        using var bench = new Bench(new() { DeveloperMode = developerMode });
        bench.Game.Keys.Press(key);
        bench.Step();
        Assert.Equal(seen, bench.Game.Keys.WentDown(key));
        bench.Step();
        Assert.False(bench.Game.Keys.WentDown(key));
    }

    /// <summary>
    /// Takes one happening as words: source, action and place, or a single command. The place is
    /// turned into a screen pixel by the camera as it stands now, since the feed works in pixels.
    /// </summary>
    private void Act(string[] words)
    {
        // Sources are told apart by number. While the finger is down, the palm and the mouse must
        // cause no events.
        var source = words[0] switch
        {
            "mouse" => PointerFeed.Mouse,
            "finger" => 1,
            _ => 2,
        };
        // Wobble lies 0.05 from the middle of a, too little to begin a drag. Rim lies 0.4 away,
        // which begins one but is still within the button, so the click comes too. A single
        // command also gets the sky, unused.
        Vec2 place = words[^1] switch
        {
            "a" => (-2, 0),
            "wobble" => (-2.05, 0),
            "rim" => (-2.4, 0),
            "b" => (2, 0),
            _ => (0, 3),
        };
        var pixel = Camera.Main.WorldToScreen(place);
        // Blur has no arm of its own: any words not matched above make the feed lose focus, so a
        // misspelt command would do that too.
        Action act = words switch
        {
            [_, "down", _] => () => Pointer.Feed.Down(source, pixel),
            [_, "move", _] => () => Pointer.Feed.Move(source, pixel),
            [_, "up", _] => () => Pointer.Feed.Up(source, pixel),
            ["disable" or "enable"] => () => _a.Enabled = words[0] == "enable",
            ["deactivate"] => () => _a.Object.Active = false,
            ["destroy"] => _a.Object.Destroy,
            ["slide"] => () => _a.Object.Position = Vec2.Zero,
            ["pause"] => () => _bench.Game.Clock.Scale = 0,
            _ => Pointer.Feed.LoseFocus,
        };
        act();
    }

    private sealed class Button(List<string> heard)
        : Component,
            IPressListener,
            IHoldListener,
            IReleaseListener,
            IClickListener,
            IHoverListener
    {
        public void PointerPressed() => heard.Add($"{Object.Name} press");

        public void PointerHeld() => heard.Add($"{Object.Name} hold");

        public void PointerReleased() => heard.Add($"{Object.Name} release");

        public void PointerClicked() => heard.Add($"{Object.Name} click");

        public void PointerEntered() => heard.Add($"{Object.Name} enter");

        public void PointerLeft() => heard.Add($"{Object.Name} leave");
    }

    /// <summary>
    /// Hears clicks on colliders below it in the hierarchy, after the button's own click.
    /// </summary>
    private sealed class Panel(List<string> heard) : Component, IInnerClickListener
    {
        public void ClickedWithin(Collider hit) => heard.Add($"panel click {hit.Object.Name}");
    }

    private sealed class Scroll(List<string> heard) : Component, IDragListener
    {
        public void DragBegan() => heard.Add("begin");

        public void DragMoved() => heard.Add("move");

        public void DragEnded() => heard.Add("end");
    }

    /// <summary>
    /// Copies the held state to the collider in each tick, so physics sees the water only if a step
    /// falls while IsHeld is true.
    /// </summary>
    private sealed class Hose(Collider water) : Component
    {
        protected override void Tick() => water.Enabled = Game.Pointer.IsHeld;
    }
}
