/*
 * Exercises grid layout, toggle and scroll view on a bench scene that lives for one test, since
 * xUnit builds a new instance per test and disposes it afterwards. Tests build widgets, step the
 * bench so that layout and input take effect, then read positions and collected events. Stroke
 * turns world points into pointer input.
 */
using Bodrik.Tests.Engine.Graphics;

namespace Bodrik.Tests.Engine.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_grid_closes_up_over_an_inactive_child()
    {
        var grid = _bench
            .Scene.Add("Grid")
            .With(
                new GridLayout
                {
                    Cell = (2, 1),
                    Gap = (1, 1),
                    Columns = 2,
                }
            );
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Object.Add("Cell")).ToList();

        cells[1].Active = false;
        _bench.Step();

        // Cell plus gap gives a pitch of 3 across and 2 down, hence x = ±1.5 and y = ±1. With
        // cells[1] hidden, cells[2] moves up to (1.5, 1) and cells[3] starts the second row.
        Assert.Equal<Vec2>(
            [(-1.5, 1), (1.5, 1), (-1.5, -1)],
            cells.Where(cell => cell.Active).Select(cell => cell.Position)
        );
    }

    [Fact]
    public void A_toggle_flips_on_a_tap_unless_it_is_locked()
    {
        var box = _bench.Scene.Place(Easel.Square).Object;
        var toggle = box.With(new Toggle { Mark = box.Add("Tick") });
        List<bool> changes = [];
        toggle.Changed += changes.Add;
        Assert.False(toggle.Mark!.Active);

        Stroke(Vec2.Zero, Vec2.Zero);
        toggle.Interactable = false;
        Stroke(Vec2.Zero, Vec2.Zero);

        Assert.Equal([true], changes);
        Assert.True(toggle.Mark.Active);
        Assert.Equal(Colour.White, box.Get<Sprite>()!.Tint);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_glides_and_stops_at_the_end_without_clicking()
    {
        var window = _bench.Scene.Add("Window");
        var list = window.Add("List").With(new ListLayout { Cell = Vec2.One, Vertical = true });
        var view = window.With(new ScrollView { Size = (2, 3), Content = list });
        List<int> clicked = [];
        foreach (var index in Enumerable.Range(0, 6))
            list.Object.Place(Easel.Square).With(new Button()).Clicked += () => clicked.Add(index);
        _bench.Step();

        // The view spans y from -1.5 to 1.5, so the row at -2 must ignore its tap while y = 1 hits
        // row 0.
        Stroke((0, -2), (0, -2));
        Stroke((0, 1), (0, 1));
        Assert.Equal([0], clicked);

        // Six rows in a view of three leave 3 units to scroll. Dragging up by 2 takes the position
        // from 1 to about 0.33, and the glide ends at 0 with row 5 at y = -1.
        Stroke((0, -1), (0, 1));
        Assert.InRange(view.VerticalPosition, 0.05f, 0.4f);
        _bench.Step(120);
        Assert.Equal((0, Vec2.Zero), (view.VerticalPosition, view.Velocity));

        Stroke((0, -1), (0, -1));
        Assert.Equal([0, 5], clicked);
    }

    /// <summary>
    /// Equal end points make a tap, different ones a drag in ten even moves. The steps after
    /// release let the click or glide begin.
    /// </summary>
    private void Stroke(Vec2 from, Vec2 to)
    {
        const int frames = 10;
        var feed = _bench.Game.Pointer.Feed;
        feed.Down(PointerFeed.Mouse, Camera.Main.WorldToScreen(from));
        for (var frame = 1f; frame <= frames; frame++)
        {
            _bench.Step();
            feed.Move(PointerFeed.Mouse, Camera.Main.WorldToScreen(Vec2.Lerp(from, to, frame / frames)));
        }
        feed.Up(PointerFeed.Mouse, Camera.Main.WorldToScreen(to));
        _bench.Step(4);
    }
}
