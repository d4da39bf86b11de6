/*
 * Drags and taps a row of items to check how it centres, glides and stops. Row builds the scene
 * and then adds the items, each of which writes its number to the shared list when tapped. Place
 * makes the object for one slot of the row.
 */
namespace Bodrik.Tests.Core.Frame;

public class ScrollingTests
{
    private readonly List<string> _events = [];

    [Fact]
    public void A_row_that_fits_stands_still_in_the_middle()
    {
        using var run = Row(items: 3);

        run.Finger.Drag((0, 0), to: (-2, 0));

        // Three items leave nothing to scroll, so the drag must not move the row from its centred
        // place.
        Assert.Equal(2, run.Find("Items").LocalPosition.X);
    }

    [Fact]
    public void A_long_row_glides_on_stops_at_its_end_and_tells_a_tap_from_a_drag()
    {
        using var run = Row(items: 9);
        var items = run.Find("Items");
        // Puts the row at its beginning, so that the distances below start from a known place.
        items.LocalPosition = Vec2.Zero;

        run.Finger.Drag(run.Find("Item 3").Position, to: (0, 0));
        var released = items.LocalPosition.X;
        run.Wait(1);
        // After the finger lifts, the row goes on to the left by at least 0.05 and at most 1.
        Assert.InRange(items.LocalPosition.X, released - 1, released - 0.05f);

        run.Finger.Drag((4, 0), to: (-4, 0));
        run.Wait(1);
        // The drag asks for more than is left, and the row must stop exactly at its end.
        Assert.Equal(-8, items.LocalPosition.X);

        run.Finger.Tap(run.Find("Item 8").Position);
        // The first drag began on Item 3, yet only the real tap may be listed.
        Assert.Equal(["tap 8"], _events);
    }

    private Playthrough Row(int items)
    {
        var run = new Playthrough(scene =>
        {
            var row = scene.Add("Row", (-5, 0));
            // The offset is half the width, so the touch area starts at the row's own origin and
            // covers -5 to 5 in the scene.
            row.With(new BoxCollider { Size = (10, 2), Offset = (5, 0) });
            row.With(
                new ScrollNoCanvas
                {
                    InitialOffset = 1,
                    ItemsContainer = row.Add("Items"),
                    ItemPrefab = new("Place", Place),
                }
            );
        });
        // Each pass has its own index, so every item reports its own number.
        foreach (var index in Enumerable.Range(0, items))
            run.Find<ScrollNoCanvas>()
                .AddItem(run.Scene.Add($"Item {index}"), default, () => _events.Add($"tap {index}"));
        return run;
    }

    private static ScrollNoCanvasItem Place(SceneObject root)
    {
        var picture = root.Place(FrameArt.Buttons["play"], order: 1);
        root.With(new CircleCollider { Radius = 0.5f });
        // The particles use the same drawing as the button.
        var particles = picture.Object.Particles(new() { Drawings = [picture.Drawing!] });
        return root.With(new ScrollNoCanvasItem { Particles = particles, ClickSound = Clip.Effect("common_pop") });
    }
}
