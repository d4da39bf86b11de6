using Bodrik.Tests.Engine.Rigs;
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
    [InlineData(0.123f, 0.456f, 6.1f)]
    [InlineData(0.017f, -0.303f, 5.37f)]
    [InlineData(-0.251f, 0.089f, 4.93f)]
    [InlineData(0.333f, 0.777f, 3.71f)]
    public void A_ring_drawn_in_bands_and_runs_of_what_is_inked_leaves_no_pixel_out_and_paints_none_twice(
        float x,
        float y,
        float scale
    )
    {
        using var easel = new Easel(800, 600);
        easel.Scene.Place(Ring, at: (x, y), scale).Tint = Colour.White.WithAlpha(0.5f);

        var picture = easel.Take();

        // The ring is found in the picture, and each pixel clear of its edges is either in it or not.
        var inked = Enumerable.Range(0, 800 * 600).Where(i => picture[i % 800, i / 800].G > 0).ToList();
        var (left, right) = (inked.Min(i => i % 800), inked.Max(i => i % 800) + 1);
        var (top, bottom) = (inked[0] / 800, inked[^1] / 800 + 1);
        Assert.True(left > 0 && top > 0 && right < 800 && bottom < 600 && right - left > 250);
        var (centre, radius) = (new Vec2(left + right, top + bottom) / 2, (right - left) / 2f);
        for (var row = 0; row < 600; row++)
        for (var column = 0; column < 800; column++)
        {
            var distance = Vec2.Distance(new(column + 0.5f, row + 0.5f), centre);
            var (outside, inside) = (distance - radius, 0.6f * radius - distance);
            if (MathF.Abs(outside) > 3 && MathF.Abs(inside) > 3)
                Assert.Equal(outside < 0 && inside < 0 ? 0.5f : 0, picture[column, row].G, tolerance: 0.01f);
        }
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

    public static TheoryData<string, float, bool> Fronts =>
        new()
        {
            // Where the strip moves, it is painted again, 200 × 40 pixels, and the square across it. Behind an opaque
            // square, 120 × 40 of the strip is hidden, but for a margin, and less of it the further the square is turned.
            // Turned half way, the upright part of it is too small to cut round.
            { "square", 0, true },
            { "square", 8, true },
            { "square", 45, false },
            // A disc a third wider hides the strip under the square inside it.
            { "disc", 0, true },
        };

    [Theory]
    [MemberData(nameof(Fronts))]
    public void What_an_opaque_drawing_hides_is_left_out_though_it_is_turned_or_round_and_the_picture_is_the_same(
        string front,
        float degrees,
        bool leftOut
    )
    {
        var drawing = front == "disc" ? Disc : Square;
        var scale = front == "disc" ? 4 : 3;
        long Painted(float alpha) =>
            PixelsPaintedBehind((Strip, 1, (0, 0.2f)), (drawing, scale, (0, 0)), degrees, alpha);
        var (opaque, seenThrough) = (Painted(1), Painted(0.99f));
        // A square that can be seen through hides nothing.
        Assert.True(leftOut == opaque < seenThrough - 60 * 40, $"{opaque} pixels painted against {seenThrough}");
    }

    [Fact]
    public void What_a_small_opaque_drawing_hides_of_a_large_one_is_left_out_band_by_band()
    {
        // The square, 120 pixels across, lies over the left side of the ring, 280 across and 56 thick, and hides less than
        // a fifth of the ring's tile; but in the rows it crosses, it hides all of that side.
        long Painted(float alpha) => PixelsPaintedBehind((Ring, 7, (0, 0)), (Square, 3, (-2, 0)), 0, alpha);
        var (opaque, seenThrough) = (Painted(1), Painted(0.99f));
        Assert.True(opaque < seenThrough - 50 * 40, $"{opaque} pixels painted against {seenThrough}");
    }

    /// <summary>
    /// Paints frames in which something moves behind a drawing in front, and gives what the last one painted, after
    /// checking that it shows what a picture of its own does.
    /// </summary>
    private static long PixelsPaintedBehind(
        (Drawing Drawing, float Scale, Vec2 At) behind,
        (Drawing Drawing, float Scale, Vec2 At) front,
        float degrees,
        float alpha
    )
    {
        using var easel = new Easel();
        // Untinted, a drawing is drawn in bands.
        var back = easel.Scene.Place(behind.Drawing, at: behind.At, scale: behind.Scale);
        var sprite = easel.Scene.Place(front.Drawing, at: front.At, scale: front.Scale, order: 1);
        (sprite.Tint, sprite.Object.Rotation) = (Green.WithAlpha(alpha), degrees);
        // What moves behind is painted every frame, and only drawings already painted can hide anything.
        for (var frame = 0; frame < 2; frame++)
        {
            back.Object.Position += (0.01, 0);
            easel.Step();
            easel.Take();
        }
        var painted = easel.Renderer.Painted.Pixels;

        back.Object.Position += (0.01, 0);
        easel.Step();
        var shown = easel.Take();
        using var whole = new PictureRenderer();
        Assert.Equal(whole.Take(easel.Game).Rgba.ToArray(), shown.Rgba.ToArray());
        return painted;
    }

    [Fact]
    public void Under_a_fade_what_rests_behind_it_is_soon_painted_once_and_then_only_copied()
    {
        using var easel = new Easel();
        easel.Scene.Place(Strip).Tint = Red;
        easel.Scene.Place(Flag, at: (0, 1), order: 1);
        var fade = easel.Scene.Add("Fade").Fill(Colour.White.WithAlpha(0), order: 2);
        var tiles = new List<int>();
        for (var frame = 0; frame < 8; frame++)
        {
            fade.Tint = Colour.White.WithAlpha(frame / 10f);
            easel.Step();
            easel.Take();
            tiles.Add(easel.Renderer.Painted.Tiles);
        }

        Assert.All(tiles[..3], count => Assert.True(count > 0));
        Assert.All(tiles[4..], count => Assert.Equal(0, count));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void What_comes_into_view_has_its_tiles_painted_before_the_frame_so_the_frame_is_painted_once(float alpha)
    {
        using var easel = new Easel();
        easel.Scene.Place(Strip).Tint = Red;
        var flag = easel.Scene.Place(Flag, at: (0, 0.2), order: 1);
        (flag.Alpha, flag.Object.Active) = (alpha, false);
        long PixelsWhenTheFlagComesBack()
        {
            flag.Object.Active = false;
            easel.Step();
            easel.Take();
            flag.Object.Active = true;
            easel.Step();
            easel.Take();
            return easel.Renderer.Painted.Pixels;
        }

        // The first time, the flag's tiles are painted as the frame begins, so the strip under it is painted only once.
        var first = PixelsWhenTheFlagComesBack();
        Assert.Equal(PixelsWhenTheFlagComesBack(), first);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 30)]
    public void What_rests_behind_something_large_that_moves_joins_the_still_layer_soon_and_a_glimpse_only_later(
        float size,
        int joinsBy
    )
    {
        using var easel = new Easel();
        easel.Scene.Place(Strip).Tint = Red;
        var mover = easel.Scene.Place(Square, scale: size, order: 1);
        var tiles = new List<int>();
        for (var frame = 0; frame < 34; frame++)
        {
            mover.Object.Position += (0.02, 0);
            easel.Step();
            easel.Take();
            tiles.Add(easel.Renderer.Painted.Tiles);
        }

        // The strip's tile is painted under what moves until it joins, and from then on only copied.
        Assert.True(tiles[joinsBy - 1] > tiles[joinsBy + 1], string.Join(" ", tiles));
        Assert.Equal(tiles[joinsBy + 1], tiles[^1]);
        // While it moves it is shown at whole pixels; at rest it lies exactly where it is, as in a picture of its own.
        easel.Take();
        easel.Step();
        using var whole = new PictureRenderer();
        Assert.Equal(whole.Take(easel.Game).Rgba.ToArray(), easel.Take().Rgba.ToArray());
    }

    [Fact]
    public void What_rests_is_copied_only_where_what_moves_over_it_leaves_it_to_be_seen()
    {
        using var easel = new Easel(640, 300);
        easel.Scene.Place(Strip, scale: 4).Tint = Red;
        Vec2[] places = [(-5, -1), (0, 1), (5, -1)];
        var squares = places.Select(at => easel.Scene.Place(Square, at, scale: 4, order: 1)).ToList();
        var fade = easel.Scene.Add("Fade").Fill(Colour.White.WithAlpha(0), order: 2);
        for (var frame = 0; frame < 12; frame++)
        {
            foreach (var square in squares)
                square.Object.Position += (0.02, 0);
            fade.Tint = Colour.White.WithAlpha(frame / 100f);
            easel.Step();
            easel.Take();
        }

        // The fade has the whole window painted, over a copy of the strip, which rests; three squares of 160 pixels hide
        // a third of that, and the copy leaves them out, though it takes more pieces than a tile is cut into.
        Assert.Equal(640 * 300, easel.Renderer.Painted.Repainted);
        Assert.InRange(easel.Renderer.Painted.Copied, 1, 640 * 300 - 3 * 150 * 150);
        // The squares move at whole pixels; at rest, they lie where they are, as in a picture of its own.
        fade.Tint = Colour.White.WithAlpha(0.5f);
        easel.Step(2);
        easel.Take();
        using var whole = new PictureRenderer();
        Assert.Equal(whole.Take(easel.Game).Rgba.ToArray(), easel.Take().Rgba.ToArray());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_rests_joins_the_still_layer_though_something_before_it_moves_as_long_as_the_two_do_not_meet(
        bool elsewhere
    )
    {
        using var easel = new Easel();
        var wanderer = easel.Scene.Place(Square, at: (-3, 2), scale: 0.5f);
        wanderer.Tint = Blue;
        easel.Scene.Place(Strip, at: (0, -1), order: 1).Tint = Red;
        if (elsewhere)
            easel.Scene.Place(Frame, at: (3, 2), order: 1);
        var bee = easel.Scene.Place(Square, at: (0, -1), scale: 0.3f, order: 2);
        bee.Tint = Green;
        int TilesPainted()
        {
            wanderer.Object.Position += (0.01, 0);
            bee.Object.Position += (0.01, 0);
            easel.Step();
            easel.Take();
            return easel.Renderer.Painted.Tiles;
        }

        // The strip is painted under the bee until it has rested long enough to be copied instead.
        var tiles = Enumerable.Range(0, 45).Select(_ => TilesPainted()).ToList();
        Assert.Equal(elsewhere ? [4, 3, 3] : [3, 3, 3], tiles[..3]);
        Assert.Equal([2, 2, 2], tiles[^3..]);
        using var whole = new PictureRenderer();
        Assert.Equal(whole.Take(easel.Game).Rgba.ToArray(), easel.Take().Rgba.ToArray());

        // Once the wanderer comes over it, their order shows, and the strip is painted among what moves again; the
        // layer is painted again only where the strip lies, so what rests elsewhere is not.
        wanderer.Object.Position = (-1, -1);
        Assert.Equal(4, TilesPainted());
        Assert.Equal(whole.Take(easel.Game).Rgba.ToArray(), easel.Take().Rgba.ToArray());
    }

    [Fact]
    public void What_rests_of_a_rig_joins_the_still_layer_while_a_piece_of_it_moves()
    {
        using var files = new ArtFiles();
        using var easel = new Easel();
        var rig = files.Rig(
            "anim wave 1 \n flag turn 0:0 1:360~linear",
            """
            <g id="root" transform="translate(500 500)">
              <rect x="-250" y="-50" width="500" height="100" fill="#f00"/>
              <g id="flag"><rect width="40" height="40" fill="#0f0"/></g>
            </g>
            """
        );
        easel.Scene.Rig(rig, loop: "wave");
        var tiles = new List<int>();
        for (var frame = 0; frame < 40; frame++)
        {
            easel.Step();
            easel.Take();
            tiles.Add(easel.Renderer.Painted.Tiles);
        }

        // The red strip is painted under the turning flag until it has rested long enough, and then only copied.
        Assert.Equal([2, 2], tiles[1..3]);
        Assert.Equal([1, 1], tiles[^2..]);
        using var whole = new PictureRenderer();
        Assert.Equal(whole.Take(easel.Game).Rgba.ToArray(), easel.Take().Rgba.ToArray());
    }

    [Fact]
    public void What_lies_and_looks_as_before_is_not_worked_out_again_and_what_changes_is()
    {
        using var files = new ArtFiles();
        using var easel = new Easel();
        var rig = easel.Scene.Rig(
            files.Rig(
                "anim wave 1 \n flag turn 0:0 1:90~linear",
                """
                <g id="root" transform="translate(500 500)">
                  <rect x="-250" y="-50" width="500" height="100" fill="#f00"/>
                  <g id="flag"><rect width="40" height="40" fill="#0f0"/></g>
                </g>
                """
            ),
            at: (0, -1)
        );
        var holder = easel.Scene.Add("Holder", at: (-1, 1));
        var square = holder.Place(Square, scale: 0.5f);
        easel.Scene.Place(Disc, at: (1, 1), scale: 0.5f);

        var changes = new (string What, Action Change, int Worked)[]
        {
            ("nothing", () => { }, 0),
            ("a move of its holder", () => holder.LocalPosition += (0.1, 0), 1),
            ("a tint", () => square.Tint = Blue, 1),
            ("a flip", () => square.FlipX = true, 1),
            ("another drawing", () => square.Drawing = Frame, 1),
            ("an added glow", () => square.Blend = Blend.Additive, 1),
            ("a rig's turning piece", () => rig.Play("wave"), 1),
            ("a rig's tint", () => rig.Tint = Green, 2),
        };
        foreach (var (what, change, worked) in changes)
        {
            // Until its tiles are painted, and what moved has been seen standing still.
            for (var frame = 0; frame < 3; frame++)
            {
                easel.Step();
                easel.Take();
            }
            change();
            easel.Step();
            var followed = easel.Take();
            Assert.True(easel.Renderer.Worked == worked, $"after {what}, {easel.Renderer.Worked} worked out anew");
            using var whole = new PictureRenderer();
            Assert.True(
                whole.Take(easel.Game).Rgba.SequenceEqual(followed.Rgba),
                $"after {what}, it looks as if painted whole"
            );
        }
    }

    [Fact]
    public void Particles_show_their_own_pixels_though_they_share_sheets_and_the_sheets_are_used_again()
    {
        // More specks of colours of their own than one sheet holds, each turned, and every other one tinted grey.
        var colours = Enumerable.Range(0, 48).Select(i => (Red: 40 + 4 * i, Green: 250 - 5 * i)).ToList();
        var squares = colours.Select(
            (c, i) =>
                $"""<g id="s{i}"><rect x="-50" y="-50" width="100" height="100" fill="#{c.Red:x2}{c.Green:x2}00"/></g>"""
        );
        var art = ArtFile.Parse($"""<svg xmlns="http://www.w3.org/2000/svg">{string.Concat(squares)}</svg>""");
        var grey = new Colour(0.5f, 0.5f, 0.5f);
        using var easel = new Easel(1600, 1200);
        Vec2 Place(int i) => (-4.2f + 1.2f * (i % 8), -3 + 1.2f * (i / 8));

        foreach (var order in new[] { Enumerable.Range(0, 48), Enumerable.Range(0, 48).Reverse() })
        {
            var places = order.ToList();
            for (var i = 0; i < places.Count; i++)
            {
                // Half come in a later frame, to sheets that have been drawn from.
                if (i == places.Count / 2)
                {
                    easel.Step();
                    easel.Take();
                }
                var style = new ParticleStyle
                {
                    Drawings = [art[$"s{places[i]}"]],
                    Colours = [places[i] % 2 == 0 ? Colour.White : grey],
                    Speed = 0,
                    Life = 100,
                    Rotation = 10,
                    Scale = 0.7,
                    AlphaOverLife = LifeCurve.Steady,
                };
                easel.Scene.Add("Speck", Place(i)).Particles(style).Emit(1);
            }
            easel.Step();
            var picture = easel.Take();
            for (var i = 0; i < places.Count; i++)
            {
                var (shown, (red, green)) = (picture[Camera.Main.WorldToScreen(Place(i))], colours[places[i]]);
                var tint = places[i] % 2 == 0 ? 1 : grey.R;
                Assert.Equal(red / 255f * tint, shown.R, 0.02f);
                Assert.Equal(green / 255f * tint, shown.G, 0.02f);
            }
            // A new scene frees every tile, and its own fill the sheets again from the start.
            easel.Game.Scenes.Load("Other");
            easel.Step();
        }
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
        Assert.InRange(easel.Renderer.RasterBytes, 1, 8 << 20);

        easel.Game.Scenes.Load("Other");
        easel.Step();
        easel.Take();
        Assert.Equal(0, easel.Renderer.RasterBytes);
    }

    [Fact]
    public void What_springs_up_and_back_is_shown_from_a_raster_already_painted_until_it_rests()
    {
        using var easel = new Easel(800, 600);
        var popup = easel.Scene.Place(Disc, scale: 0.05f);
        easel.Take();
        var sizes = Enumerable.Range(1, 40).Select(i => 1.1f * MathF.Sin(MathF.PI / 2 * i / 40));
        foreach (var size in sizes.Append(1).Concat(sizes.Reverse()).Append(1))
        {
            popup.Object.LocalScale = Vec2.All(size);
            easel.Step();
            easel.Take();
        }
        var sprung = easel.Renderer.RasterBytes;
        easel.Step();
        var rested = easel.Take();

        // On its way up from a twentieth of its size, and a little over, it passes ten densities, which together take four
        // times what the one it ends at takes; and at rest it looks as if painted there at once.
        using var atRest = new PictureRenderer();
        var whole = atRest.Take(easel.Game);
        Assert.InRange(sprung, 1, 1.5 * atRest.RasterBytes);
        Assert.True(Enumerable.Range(0, 800 * 600).All(i => rested[i % 800, i / 800] == whole[i % 800, i / 800]));
    }

    [Fact]
    public void A_frame_allocates_no_more_for_having_things_in_it()
    {
        using var easel = new Easel(80, 60);
        long Allocated()
        {
            easel.Take();
            // The least of a few frames, since what the runtime does on the side, such as compiling a method again, may
            // fall on one of them while other tests keep the machine busy.
            var least = long.MaxValue;
            for (var frame = 0; frame < 3; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                easel.Take();
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            return least;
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

    [Fact]
    public void A_still_frame_is_not_painted_and_a_changed_one_only_where_it_changed_but_looks_as_if_painted_whole()
    {
        // Smoothing steps along a row of pixels from where it starts, so a part may differ a little at the edges.
        const int noticeable = 48;

        using var easel = new Easel();
        var square = easel.Scene.Place(Square, at: (-1.5, 0.5), scale: 0.8f);
        var striped = easel.Scene.Add("Parent").Add("Strip", at: (0, -1)).Sprite(Strip, order: 1, tint: Red).Masked();
        var hole = easel.Scene.Add("Hole", at: (1, -1)).Mask(Square);
        var sign = easel.Scene.Add("Sign", at: (1.5, 1)).Label("4", new() { Size = 0.6f });
        var line = new Line
        {
            Points = [(-2, -2), (0, 2)],
            Width = 0.1f,
            Tint = Blue,
        };
        easel.Scene.Add("Line").With(line);
        // What another camera shows over a change is painted again there too.
        easel.Scene.Add("Badge", at: (-1.2, 0.5), scale: 0.3f).Sprite(Disc, tint: Green).Object.Layer = Layers.UI;
        SceneObject? added = null;

        var changes = new (string What, Action Change)[]
        {
            ("a move", () => square.Object.Position += (0.3, 0)),
            ("a turn", () => square.Object.Rotation = 30),
            ("a tint", () => square.Tint = Green.WithAlpha(0.5f)),
            ("another drawing", () => square.Drawing = Frame),
            ("a moved mask", () => hole.Object.Position = (-0.5, -1)),
            ("a masked sprite that goes", () => striped.Object.Parent!.Active = false),
            ("new text", () => sign.Text = "42"),
            ("a line's new point", () => line.Points[1] = (1, 2)),
            ("something new", () => added = easel.Scene.Place(Flag, at: (0, 1.2), scale: 0.5f).Object),
            ("something gone", () => added!.Destroy()),
            ("another background", () => Camera.Main.Background = Red),
        };

        easel.Take();
        Assert.True(easel.Renderer.Painted.Repainted > 0);
        foreach (var (what, change) in changes)
        {
            // Long enough for what is still to be painted once, behind what changes.
            easel.Step(40);
            easel.Take();
            Assert.True(easel.Renderer.Painted == default, $"nothing is painted before {what}");

            change();
            easel.Step();
            var followed = easel.Take();
            var repainted = easel.Renderer.Painted.Repainted;
            Assert.True(repainted > 0, $"{what} is painted");
            Assert.True(repainted < 400 * 300 || what == "another background", $"{what} is painted in part");
            using var whole = new PictureRenderer();
            var unlike = followed.Rgba.ToArray().Zip(whole.Take(easel.Game).Rgba.ToArray(), (a, b) => Math.Abs(a - b));
            Assert.True(unlike.Max() < noticeable, $"{what} looks as if painted whole");
        }

        easel
            .Scene.Add("Fountain")
            .Particles(
                new()
                {
                    Drawings = [Square],
                    Rate = 30,
                    Speed = (1, 2),
                },
                autoPlay: true
            );
        easel.Step(10);
        for (var frame = 0; frame < 10; frame++)
        {
            easel.Step();
            easel.Take();
            Assert.True(easel.Renderer.Painted.Repainted > 0, "what moves is painted in every frame");
        }
    }

    [Theory]
    [InlineData(FillFrom.Bottom)]
    [InlineData(FillFrom.Clockwise)]
    public void A_fill_that_grows_and_ends_is_painted_again_only_round_its_sprite_and_looks_as_if_painted_whole(
        FillFrom from
    )
    {
        using var easel = new Easel();
        easel.Scene.Place(Strip, at: (0, -1), scale: 0.8f);
        var dial = easel.Scene.Place(Disc, at: (-1, 0.5), scale: 0.8f);
        (dial.FillFrom, dial.Fill) = (from, 0.3f);
        easel.Step(40);
        easel.Take();

        foreach (var fill in new[] { 0.6f, 1 })
        {
            dial.Fill = fill;
            easel.Step();
            var followed = easel.Take();
            // The disc is 80 pixels across; its clip reaches much further, but paints nothing there.
            Assert.InRange(easel.Renderer.Painted.Repainted, 1, 90 * 90);
            using var whole = new PictureRenderer();
            var unlike = followed.Rgba.ToArray().Zip(whole.Take(easel.Game).Rgba.ToArray(), (a, b) => Math.Abs(a - b));
            Assert.True(unlike.Max() < 48, $"filled to {fill}, it looks as if painted whole");
        }
    }

    [Theory]
    [InlineData("goes")]
    [InlineData("comes")]
    public void What_comes_or_goes_among_still_things_has_only_its_own_place_painted_again_while_others_move(
        string change
    )
    {
        using var easel = new Easel();
        var behind = easel.Scene.Place(Square, at: (-2, 1.2), scale: 0.3f);
        var row = Enumerable
            .Range(0, 8)
            .Select(i => easel.Scene.Place(Square, at: (-1.75 + 0.5f * i, -0.5), scale: 0.3f, order: 1 + i).Object)
            .ToList();
        var before = easel.Scene.Place(Square, at: (2, 1.2), scale: 0.3f, order: 20);
        var newcomer = easel.Scene.Place(Frame, at: (-0.75, 0.5), scale: 0.3f, order: 3);
        newcomer.Object.Active = change == "goes";
        easel.Step(40);
        easel.Take();

        behind.Object.Position += (0.05, 0);
        before.Object.Position += (0.05, 0);
        if (change == "goes")
            row[2].Destroy();
        else
            newcomer.Object.Active = true;
        easel.Step();
        var followed = easel.Take();

        // The two that move, each at its old and new place, and the one that came or went: not the row after it.
        var corner = Camera.Main.WorldToScreen((0, 0)) - Camera.Main.WorldToScreen((0.3f, 0.3f));
        var square = (MathF.Abs(corner.X) + 6) * (MathF.Abs(corner.Y) + 6);
        Assert.InRange(easel.Renderer.Painted.Repainted, 1, 4 * square);
        using var whole = new PictureRenderer();
        Assert.Equal(whole.Take(easel.Game).Rgba.ToArray(), followed.Rgba.ToArray());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drift_of_less_than_half_a_pixel_is_painted_once_it_is_more_or_stops(bool turns)
    {
        using var easel = new Easel();
        using var window = new PictureRenderer(defersDrift: true);
        var square = easel.Scene.Place(Square, at: (0.0125, 0), scale: 0.5f);
        window.Take(easel.Game);

        // A step of 0.004 is a sixth of a pixel; turning by 0.45°, the square's rim moves by less than that.
        var painted = new List<bool>();
        foreach (var step in new[] { 1, 1, 1, 0, 0, 1, 1, 1, 1 })
        {
            if (turns)
                square.Object.Rotation += 0.45f * step;
            else
                square.Object.Position += (0.004 * step, 0);
            easel.Step();
            window.Take(easel.Game);
            painted.Add(window.Painted.Repainted > 0);
        }

        Assert.Equal([false, false, false, true, false, false, false, false, true], painted);
        Assert.Equal(window.Take(easel.Game).Rgba, easel.Take().Rgba);
    }

    [Fact]
    public void What_steps_on_every_other_frame_is_painted_only_when_it_steps_and_at_rest_where_it_lies()
    {
        using var easel = new Easel(800, 600);
        var strip = easel.Scene.Place(Strip, at: (0, 1.5), scale: 2);
        var unit = Camera.Main.WorldToScreen((1, 0)).X - Camera.Main.WorldToScreen((0, 0)).X;
        easel.Take();

        var painted = new List<bool>();
        foreach (var pixels in new[] { 3.3f, 0, 3.3f, 0, 3.3f, 0, 0, 0 })
        {
            strip.Object.Position += (0, pixels / unit);
            easel.Step();
            easel.Take();
            painted.Add(easel.Renderer.Painted.Repainted > 0);
        }

        // Between its steps it stays at the whole pixels it was shown at; once it has rested a frame, it is painted exactly.
        Assert.Equal([true, false, true, false, true, false, true, false], painted);
        using var whole = new PictureRenderer();
        Assert.Equal(whole.Take(easel.Game).Rgba.ToArray(), easel.Take().Rgba.ToArray());
    }

    [Fact]
    public void What_moves_pixel_for_pixel_is_shown_at_whole_pixels_and_at_rest_exactly_where_it_lies()
    {
        var (moving, resting) = Pictures(from: 0, to: 10.3f);

        Assert.Equal(Pictures(from: 10, to: 10).Resting, moving);
        Assert.Equal(Pictures(from: 10.3f, to: 10.3f).Resting, resting);
        Assert.NotEqual(moving, resting);

        // Two strips of one drawing, twice their size, are shown at the density of their raster, a whole number of
        // pixels from the middle of the view. Their ends are out of view, and they move up.
        static (byte[] Moving, byte[] Resting) Pictures(float from, float to)
        {
            using var easel = new Easel(800, 600);
            Sprite[] strips =
            [
                easel.Scene.Place(Strip, at: (0, 1.5), scale: 2),
                easel.Scene.Place(Strip, at: (0, -1.5), scale: 2),
            ];
            var unit = Camera.Main.WorldToScreen((1, 0)).X - Camera.Main.WorldToScreen((0, 0)).X;
            Move(from);
            easel.Take();
            Move(to);
            easel.Step();
            var moving = easel.Take().Rgba.ToArray();
            // It is taken to move for a frame more, in case it steps on every other frame.
            easel.Step();
            easel.Take();
            easel.Step();
            return (moving, easel.Take().Rgba.ToArray());

            void Move(float pixels)
            {
                foreach (var (strip, y) in strips.Zip([1.5f, -1.5f]))
                    strip.Object.Position = (0, y + pixels / unit);
            }
        }
    }
}
