using static Bodrik.Tests.Engine.Graphics.Easel;

namespace Bodrik.Tests.Engine.Graphics;

public sealed class RendererTests
{
    [Fact]
    public void A_widened_window_gets_bars_and_the_pointer_still_finds_the_world()
    {
        using var easel = new Easel();
        easel.Scene.Add("Everywhere").Fill(Red);

        easel.Game.Display.WindowSize = (800, 300);

        var picture = easel.Take();
        Assert.Equal([false, true, true, false], new[] { 199, 200, 599, 600 }.Select(x => picture[x, 150] == Red));
        Assert.True(Vec2.Distance((5, 3.75), Camera.Main.ScreenToWorld((600, 300))) < 0.001f);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1)]
    [InlineData(60)]
    public void An_edge_is_sharp_at_any_scale(float scale)
    {
        using var easel = new Easel();
        easel.Scene.Place(Square, at: (scale / 2 + 0.01, 0), scale);

        var picture = easel.Take();

        Assert.Equal(Colour.Black, picture[198, 150]);
        Assert.Equal(Colour.White, picture[202, 150]);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5f, 17)]
    public void A_large_drawing_shows_no_seams(float alpha, float degrees)
    {
        using var easel = new Easel(800, 600);
        var sheet = easel.Scene.Place(Square, at: (0.123, 0.456), scale: 31);
        (sheet.Tint, sheet.Object.Rotation) = (Green.WithAlpha(alpha), degrees);

        var picture = easel.Take();

        var shades = Enumerable.Range(0, 800 * 600).Select(i => picture[i % 800, i / 800].G).Distinct().ToList();
        Assert.All(shades, shade => Assert.Equal(alpha, shade, tolerance: 0.01));
    }

    [Theory]
    [InlineData(20, 1, 0, true)]
    [InlineData(20, 0.99f, 0, false)]
    [InlineData(9, 1, 0, false)]
    [InlineData(9, 1, 45, false)]
    public void A_backdrop_spares_what_is_behind_it_only_while_it_hides_everything(
        float scale,
        float alpha,
        float degrees,
        bool spared
    )
    {
        using var easel = new Easel();
        easel.Scene.Place(Strip).Tint = Red;

        // Its middle is clear, which gives away whether the strip was painted.
        var backdrop = easel.Scene.Place(Frame, scale: scale, order: 1);
        (backdrop.IsBackdrop, backdrop.Alpha, backdrop.Object.Rotation) = (true, alpha, degrees);
        easel.Scene.Place(Square, order: 2).Tint = Green;

        Assert.Equal(spared ? "..G.." : "RRGRR", easel.Row());
    }

    [Fact]
    public void Only_what_is_in_view_takes_memory_and_it_goes_with_the_scene()
    {
        using var easel = new Easel();
        var huge = easel.Scene.Place(Strip, at: (1000, 0), scale: 100);
        easel.Take();
        Assert.Equal(0, easel.Renderer.RasterBytes);

        huge.Object.Position = Vec2.Zero;
        easel.Take();
        Assert.InRange(easel.Renderer.RasterBytes, 1, 3 << 20);

        easel.Game.Scenes.Load("Other");
        easel.Step();
        easel.Take();
        Assert.Equal(0, easel.Renderer.RasterBytes);
    }

    [Fact]
    public void A_frame_allocates_no_more_for_having_things_in_it()
    {
        using var easel = new Easel(80, 60);
        long Allocated()
        {
            easel.Take();
            var before = GC.GetAllocatedBytesForCurrentThread();
            easel.Take();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var empty = Allocated();

        for (var i = 0; i < 200; i++)
        {
            var thing = easel.Scene.Add("Thing").Group(order: i % 7).Object;
            thing.Sprite(Flag, tint: Red).Masked().Width = 4;
            thing.Mask(Ramp).Cutoff = 0.5f;
            thing.Label("7", new());
            thing.Particles(new() { Drawings = [Square] }).Emit(1);
            thing.With(new Line { Points = [(0, 0), (1, 1)], Alpha = 0.5f });
        }

        // The slack is for the picture's own wrappers, and is less than any one object a thing.
        Assert.InRange(Allocated(), 0, empty + 2000);
    }
}
