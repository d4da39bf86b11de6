/*
 * Checks that whatever the finger carries ends up wholly inside the camera's view, on a wide and
 * on a narrower screen. Add puts a thing of the wanted kind at Start with the same drawing each
 * time. The tests drag it from there, wait for it to settle and compare its bounds with the view.
 */
using Bodrik.Core.Kit.Actions;

namespace Bodrik.Tests.Core.Kit;

public sealed class InViewTests
{
    private static readonly Vec2 Start = (1, 0);

    public enum Carried
    {
        Piece,
        Tool,
        Action,
    }

    /// <summary>Every way that the kit lets the finger carry a thing, each let go where it stays.</summary>
    public static TheoryData<Carried, int, int> Shapes =>
        new()
        {
            { Carried.Piece, 1280, 720 },
            { Carried.Tool, 1280, 720 },
            { Carried.Action, 1280, 720 },
            { Carried.Piece, 1024, 768 },
            { Carried.Tool, 1024, 768 },
            { Carried.Action, 1024, 768 },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void What_is_carried_into_a_corner_stays_wholly_on_the_screen(Carried kind, int width, int height)
    {
        using var run = new Playthrough(_ => { }, new() { Size = (width, height) });
        var thing = Add(run.Scene, kind);
        // The finger goes almost into the corner, so a drawing centred there would stick out over
        // both the top and the right edge.
        var corner = Camera.Main.View.Max - (0.05, 0.05);

        run.Finger.Drag(Start, to: corner);
        run.Wait(0.5f);

        var (shown, view) = (thing.Get<Sprite>()!.Bounds, Camera.Main.View);
        Assert.True(view.Contains(shown.Min) && view.Contains(shown.Max), $"{shown} is not within {view}");
        // The gap to the right edge must be the margin itself: the thing is held at the edge, not
        // moved back further than needed.
        Assert.Equal(InView.Margin, view.Max.X - shown.Max.X, 0.01);
    }

    [Fact]
    public void A_tool_whose_rest_the_screen_leaves_out_glides_back_to_where_it_is_seen_whole()
    {
        using var run = new Playthrough(_ => { }, new() { Size = (1024, 768) });
        var tool = Add(run.Scene, Carried.Tool, glidesHome: true);
        var rest = run.Scene.Add("Rest", (6, -1));
        tool.Get<Tool>()!.Rest = rest;

        run.Finger.Drag(Start, to: (0, 0));
        run.Wait(1);

        Assert.True(InView.IsWhole(tool));
        // Only the X of the rest is given up to fit the screen; the tool still settles at the
        // rest's height of -1.
        Assert.Equal(-1, tool.Position.Y, 0.01);
    }

    [Fact]
    public void A_tool_let_go_by_the_edge_that_then_turns_past_it_comes_back_into_view()
    {
        using var run = new Playthrough(_ => { }, new() { Size = (1024, 768) });
        var tool = Add(run.Scene, Carried.Tool);

        run.Finger.Drag(Start, to: Camera.Main.View.Max - (0.05, 0.05));
        tool.LocalRotation = 90;
        // Shows that the turn really takes the tool out of view; without this the last check could
        // pass with nothing having been corrected.
        Assert.False(InView.IsWhole(tool));
        run.Wait(0.5f);

        Assert.True(InView.IsWhole(tool));
    }

    private static SceneObject Add(Scene scene, Carried kind, bool glidesHome = false)
    {
        var thing = scene.Add("Thing", Start);
        var drawing = scene.Art("cast/professions")["police"];
        switch (kind)
        {
            case Carried.Piece:
                // A piece that went back to its start would be in view anyway and prove nothing,
                // so the return is switched off.
                thing.Piece(drawing, new DragObject { ReturnToStartAfterMove = false });
                break;
            case Carried.Tool:
                thing.Tool(drawing, new Tool { Tip = thing.Tip((0, 0.5)), GlidesHome = glidesHome });
                break;
            case Carried.Action:
                // The zone lies at the lower left, far from the upper right corner that the action
                // is dragged to, so the drop misses it.
                thing.Action(drawing, new ActionDragAndDrop { TargetDropZone = scene.Add("Zone", (-5, -3)) });
                break;
        }
        return thing;
    }
}
