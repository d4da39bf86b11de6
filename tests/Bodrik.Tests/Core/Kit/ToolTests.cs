/*
 * Plays a finger holding a Tool and checks what ToolTarget and RubTarget objects hear from its
 * tip, and where the tool goes while held and after release. AddTool and AddTarget build the
 * pieces in the shared playthrough, and target events land in _events in the order they come. A
 * test presses the tool first, then uses Bring to move the finger so that the tip, not the
 * fingertip, reaches the target. Waits let game time pass, since staying, rubbing and gliding home
 * depend on it.
 */
namespace Bodrik.Tests.Core.Kit;

public sealed class ToolTests : IDisposable
{
    private static readonly Vec2 Home = (-4, -1);
    private static readonly Vec2 TipReach = (1.5, 0);

    private readonly Playthrough _run = new(_ => { });
    private readonly List<string> _events = [];

    private Finger Finger => _run.Finger;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Only_the_tip_of_a_held_tool_tells_a_target_that_it_came_stayed_and_went()
    {
        var tool = AddTool(glidesHome: false);
        var target = AddTarget(new ToolTarget(), (2, 1));

        Finger.Press(tool);
        Finger.MoveTo((2, 3));
        // Here the finger is on the target but the tip is 1.5 to its right, beyond the 0.2 + 0.4
        // that the two radii span, so nothing may be heard yet.
        Finger.MoveTo(target);
        Finger.Bring(tool.Tip, to: target);
        _run.Wait(0.2f);
        Finger.MoveBy((0, 2));
        Finger.Bring(tool.Tip, to: target);
        Finger.Release();
        _run.Wait(0.2f);

        // The last "left" comes from the release alone: the tool does not glide home, and the next
        // check finds the tip still on the target.
        Assert.Equal(["entered", "stayed", "left", "entered", "stayed", "left"], _events);
        Assert.Equal(0, Vec2.Distance(target.Object.Position, tool.Tip.Object.Position), 0.1);
    }

    [Fact]
    public void A_target_ignores_the_tools_that_it_does_not_take()
    {
        var tool = AddTool();
        AddTarget(new ToolTarget { Accepts = other => other != tool }, (0, 0));

        Finger.Press(tool);
        Finger.Bring(tool.Tip, to: (0, 0));
        _run.Wait(0.2f);
        Finger.Release();

        Assert.Empty(_events);
    }

    [Fact]
    public void A_target_switched_on_under_a_tip_hears_it_come_and_one_put_away_still_hears_it_go()
    {
        var tool = AddTool();
        var target = AddTarget(new ToolTarget { Enabled = false }, (0, 0));

        Finger.Press(tool);
        Finger.Bring(tool.Tip, to: target);
        _run.Wait(0.1f);
        Assert.Empty(_events);
        // Neither the finger nor the tool moves from here on, so entering and leaving must come
        // from the target's own switches and not from motion.
        target.Enabled = true;
        _run.Wait(0.1f);
        target.Object.Active = false;
        _run.Wait(0.1f);
        Finger.Release();

        Assert.Equal(["entered", "stayed", "left"], _events);
    }

    [Fact]
    public void A_rub_target_adds_up_its_strokes_and_is_done_once_at_its_total()
    {
        var tool = AddTool();
        var tooth = AddTarget(new RubTarget { TimeNeeded = 1 }, (1, 1));
        tooth.OnRubbed += () => _events.Add("rubbed");

        Finger.Press(tool);
        Finger.Bring(tool.Tip, to: tooth);
        _run.Wait(0.6f);
        Finger.Release();
        // Time without a held tool must not count: another 0.6 seconds on top of the first would
        // reach the total of 1.
        _run.Wait(0.6f);
        Assert.InRange(tooth.Progress, 0.6f, 0.75f);

        Finger.Press(tool);
        Finger.Bring(tool.Tip, to: tooth);
        // Progress survives the release, so this second hold only has to supply the remainder. The
        // wait that follows keeps the tip there after completion, to show that "rubbed" is not
        // repeated and progress stops at exactly 1.
        Finger.RubUntil(() => tooth.IsDone, width: 0.3f);
        _run.Wait(0.3f);
        Finger.Release();

        Assert.Equal(["rubbed"], _events.Where(said => said == "rubbed"));
        Assert.Equal(1, tooth.Progress);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tool_let_go_glides_home_or_stays_where_it_was_let_go(bool glides)
    {
        var tool = AddTool(glides);

        Finger.Drag(tool, to: (1, 2));
        _run.Wait(0.6f);

        Assert.Equal(0, Vec2.Distance(glides ? Home : (1, 2), tool.Object.Position), 0.02);
    }

    /// <summary>
    /// Both offsets lie inside the tool's 1 by 1 box, which reaches 0.5 from its centre, so either
    /// press picks it up.
    /// </summary>
    [Theory]
    [InlineData(-0.4, -0.4)]
    [InlineData(0.4, 0.4)]
    public void A_tool_held_from_its_tip_has_it_beside_the_fingertip_wherever_the_finger_took_it(double x, double y)
    {
        Vec2 beside = (0.2, 0.8);
        var tool = AddTool(tipFromFinger: beside);

        Finger.Press(Home + new Vec2((float)x, (float)y));
        Finger.MoveTo((1, 1));

        // With the finger at (1, 1) the tip belongs at (1.2, 1.8), whichever corner was pressed.
        // FingerFor is the way back: given that tip position it must return (1, 1).
        Assert.Equal(0, Vec2.Distance((1, 1) + beside, tool.Tip.Object.Position), 0.02);
        Assert.Equal(0, Vec2.Distance((1, 1), tool.FingerFor(tool.Tip.Object.Position)), 0.02);
    }

    [Fact]
    public void A_tool_held_from_its_tip_keeps_it_there_as_it_turns_in_the_hand()
    {
        Vec2 beside = (1.2, 0.2);
        var tool = AddTool(tipFromFinger: beside);

        Finger.Press(tool.TakenAt);
        Finger.MoveTo((1, 1));
        for (var turn = 0; turn <= 90; turn += 10)
        {
            // The finger stays still while the tool turns, so its body has to shift around the
            // tip. The step after each turn gives the game a chance to place it again before the
            // check.
            tool.Object.LocalRotation = turn;
            _run.Step();
            Assert.Equal(0, Vec2.Distance((1, 1) + beside, tool.Tip.Object.Position), 0.02);
        }
        Assert.Equal(0, Vec2.Distance((1, 1), tool.FingerFor(tool.Tip.Object.Position)), 0.02);
    }

    [Fact]
    public void A_tool_told_to_stay_put_comes_back_wholly_on_screen_when_the_screen_changes_shape()
    {
        // This test needs a playthrough that starts at 4:3, so it makes its own instead of using
        // the shared one.
        using var run = new Playthrough(_ => { }, new() { Size = (1024, 768) });
        var body = run.Scene.Add("Tool", (2, -4.2));
        body.With(new BoxCollider { Size = (1, 1) });
        var tool = body.With(new Tool { Tip = body.Tip(TipReach), GlidesHome = false });
        run.Step();
        Assert.True(InView.IsWhole(body));

        tool.StayPut();
        // The screen goes from 4:3 to 16:9. The tool's box reaches down to -4.7, near the lower
        // edge, so it may have to move up, but its x must remain 2.
        run.Game.Display.WindowSize = (1280, 720);
        run.Wait(1);

        Assert.True(InView.IsWhole(body));
        Assert.Equal(2, body.Position.X, 0.01);
    }

    private Tool AddTool(bool glidesHome = true, Vec2? tipFromFinger = null)
    {
        var body = _run.Scene.Add("Tool", Home);
        body.With(new BoxCollider { Size = (1, 1) });
        return body.With(
            new Tool
            {
                Tip = body.Tip(TipReach, radius: 0.2f),
                GlidesHome = glidesHome,
                TipFromFinger = tipFromFinger,
            }
        );
    }

    /// <summary>
    /// Returns the target as its own type, so that the rub test can reach OnRubbed and Progress.
    /// </summary>
    private T AddTarget<T>(T target, Vec2 at)
        where T : ToolTarget
    {
        var thing = _run.Scene.Add("Target", at);
        thing.With(new CircleCollider { Radius = 0.4f });
        target.OnToolEntered += _ => _events.Add("entered");
        target.OnToolStayed += _ =>
        {
            // Staying can be reported many times in a row, so a run of reports is kept as one
            // entry and the expected lists don't depend on how many steps a wait takes.
            if (_events is not [.., "stayed"])
                _events.Add("stayed");
        };
        target.OnToolLeft += _ => _events.Add("left");
        return thing.With(target);
    }
}
