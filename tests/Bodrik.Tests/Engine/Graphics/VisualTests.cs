/*
 * Draws sprites, lines, tiles, text and effects on an Easel and checks the pixels or bounds that
 * result. Each_look_is_drawn picks a setup from Looks by name, applies it to a fresh object at the
 * origin and reads a row of five points, from x = -2 to 2, as letters. A dot stands for black or
 * nothing, and a question mark for a colour without a letter. The other tests place their objects
 * themselves and read chosen points, some after letting frames pass.
 */
using static Bodrik.Tests.Engine.Graphics.Easel;

namespace Bodrik.Tests.Engine.Graphics;

public sealed class VisualTests
{
    /// <summary>
    /// Flag is three units wide, red, green and blue, and Strip is five units of white. Tinting by
    /// (1, 1, 0) turns the blue to black, which reads as a dot: ".RG..".
    /// </summary>
    private static readonly Dictionary<string, Action<SceneObject>> Looks = new()
    {
        ["plain"] = thing => thing.Sprite(Flag),
        ["tinted"] = thing => thing.Sprite(Flag, tint: new(1, 1, 0)),
        ["flipped"] = thing => thing.Sprite(Flag).FlipX = true,
        ["turned over"] = thing => thing.Sprite(Flag).Object.TurnY = 180,
        ["flattened"] = thing => thing.Sprite(Flag).Object.LocalScale = (0, 1),
        ["sliced"] = thing =>
            thing.With(
                new Sprite
                {
                    Drawing = Flag,
                    Width = 5,
                    Border = (1, 0),
                }
            ),
        ["tiled"] = thing =>
            thing.With(
                new Sprite
                {
                    Drawing = Flag,
                    Width = 5,
                    Tiled = true,
                }
            ),
        ["filled"] = thing => thing.Sprite(Strip).Fill = 0.4f,
        ["filled from the right"] = thing =>
            thing.With(
                new Sprite
                {
                    Drawing = Strip,
                    Fill = 0.2f,
                    FillFrom = FillFrom.Right,
                }
            ),
        ["additive"] = thing =>
        {
            // Red is added to what lies beneath, so green turns to yellow and blue to magenta,
            // while bare ground and red read as red.
            thing.Sprite(Flag);
            thing.Sprite(Strip, tint: Red).Blend = Blend.Additive;
        },
        ["cropped"] = thing => thing.With(new Crop { Size = (3, 1) }).Object.Add("Inner").Fill(Green),
        ["line"] = thing =>
            thing.With(
                new Line
                {
                    Points = [(-2, 0), (-1, 0), (0, 2), (1, 0)],
                    Width = 0.4f,
                    Tint = Red,
                }
            ),
        ["tap"] = thing =>
            thing.With(
                new Line
                {
                    Points = [(0, 0), (0, 0)],
                    Width = 0.4f,
                    Tint = Red,
                }
            ),
        ["tapering line"] = thing => thing.With(TaperingLine()),
        ["see-through tapering line"] = thing => thing.With(TaperingLine()).Alpha = 0.5f,
        ["tiles"] = thing =>
        {
            // A cell's centre is its index times the cell size, so -1 and 1 land at x = -2 and 2.
            var grid = thing.With(new TileGrid { CellSize = (2, 2), Tint = Blue });
            grid.Set(-1, 0, Square);
            grid.Set(1, 0, Square);
        },
    };

    /// <summary>
    /// The line rises to 0.4 in the middle while it widens. At x = -1 it is 0.35 wide and centred
    /// at y = 0.2, so it misses the row; at x = 1 it is 0.65 wide and covers it. Hence "R..RR".
    /// </summary>
    private static Line TaperingLine() =>
        new()
        {
            Points = [(-2, 0), (0, 0.4), (2, 0)],
            Width = 0.2f,
            EndWidth = 0.8f,
            Tint = Red,
        };

    [Theory]
    [InlineData("plain", ".RGB.")]
    [InlineData("tinted", ".RG..")]
    [InlineData("flipped", ".BGR.")]
    [InlineData("turned over", ".BGR.")]
    [InlineData("flattened", ".....")]
    [InlineData("sliced", "RGGGB")]
    [InlineData("tiled", "RGBRG")]
    [InlineData("filled", "WW...")]
    [InlineData("filled from the right", "....W")]
    [InlineData("additive", "RRYMR")]
    [InlineData("cropped", ".GGG.")]
    [InlineData("line", "RR.R.")]
    [InlineData("tap", "..R..")]
    [InlineData("tapering line", "R..RR")]
    [InlineData("see-through tapering line", "?..??")]
    [InlineData("tiles", "B...B")]
    public void Each_look_is_drawn(string look, string row)
    {
        using var easel = new Easel();
        Looks[look](easel.Scene.Add("Thing"));
        Assert.Equal(row, easel.Row());
    }

    [Theory]
    [InlineData(0.25f, "W...")]
    [InlineData(0.5f, "WW..")]
    [InlineData(0.75f, "WWW.")]
    public void A_dial_fills_clockwise_from_the_top(float fill, string quarters)
    {
        using var easel = new Easel();
        var dial = easel.Scene.Place(Square, scale: 4);
        (dial.Fill, dial.FillFrom) = (fill, FillFrom.Clockwise);
        // The points run clockwise from the upper right, so each further quarter of fill turns one
        // more letter white.
        Assert.Equal(quarters, easel.At((1, 1), (1, -1), (-1, -1), (-1, 1)));
    }

    [Fact]
    public void A_pixel_read_follows_pose_and_flip()
    {
        using var easel = new Easel();
        // Scaled by two, the flag spans x = -2 to 4. Flipping puts red at the right end, centred
        // at x = 3, while (3, 3) lies above the flag.
        var flag = easel.Scene.Place(Flag, at: (1, 1), scale: 2);
        flag.FlipX = true;

        Assert.Equal(Red, flag.ColourAt((3, 1)));
        Assert.Equal(0, flag.ColourAt((3, 3)).A);
    }

    [Theory]
    [InlineData("Ja", 0.6f, 0.8f)]
    [InlineData("Geschwindigkeitsbegrenzung", 0.1f, 0.3f)]
    [InlineData("¿Qué quieres ser cuando seas mayor?", 0.6f, 1.5f)]
    public void Text_shrinks_only_as_far_as_it_must(string text, float leastHeight, float mostHeight)
    {
        using var easel = new Easel();
        var label = easel.Scene.Add("Label").Label("…", new() { Size = 0.7f, Box = (3, 1.5) });
        // Reading the bounds before the text changes makes the test fail if the old measurements
        // are kept. The long word cannot wrap and must shrink; the sentence can use several lines.
        Assert.True(label.Bounds.Height < 0.2f);

        label.Text = text;

        Assert.InRange(label.Bounds.Width, 0.1f, 3);
        Assert.InRange(label.Bounds.Height, leastHeight, mostHeight);
    }

    [Fact]
    public void A_trail_follows_its_object_and_fades()
    {
        using var easel = new Easel();
        var trail = easel.Scene.Add("Hand").With(new Trail { Width = 0.5f, TailWidth = 0.5f });
        // The trail needs a frame at the origin before the move, or there would be nothing to
        // stretch from. The hand draws nothing itself.
        easel.Step();
        trail.Object.Position = (2, 0);
        easel.Step();
        Assert.Equal("..WWW", easel.Row());

        easel.Step(40);
        Assert.Equal(".....", easel.Row());
    }

    [Fact]
    public void Pixelation_coarsens_its_object_alone()
    {
        using var easel = new Easel();
        easel.Scene.Place(Flag, at: (0, 2));
        // This flag's red meets its green at x = -1, between the two points read. The unscaled
        // flag above must keep its sharp edge at x = -0.5.
        var pixelation = easel.Scene.Place(Flag, at: (0, -1), scale: 2).With(new Pixelation { BlockCount = 6.5f });

        // One block spans the red and the green.
        Assert.Equal("??RG", easel.At((-1.3, -1), (-0.7, -1), (-0.7, 2), (-0.3, 2)));
        pixelation.BlockCount = 512;
        Assert.Equal("RG", easel.At((-1.3, -1), (-0.7, -1)));
    }
}
