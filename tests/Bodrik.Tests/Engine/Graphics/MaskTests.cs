/*
 * Checks which parts of a sprite are shown through masks, and that the renderer repaints little
 * while masked things rest. Arrangements alters a common setup of one strip and two masks, and
 * Easel.Row reads the colours at x = -2 to 2 as letters to compare. The last two tests build
 * scenes of their own, for masks kept to their groups and for repainted tiles.
 */
using static Bodrik.Tests.Engine.Graphics.Easel;

namespace Bodrik.Tests.Engine.Graphics;

public sealed class MaskTests
{
    // A red strip at order 1 lies in a parent of its own; square masks lie at x = −1 and x = 2.
    private static readonly Dictionary<string, Action<Sprite, Mask, Mask>> Arrangements = new()
    {
        ["union"] = (_, _, _) => { },
        ["overlapping"] = (_, left, right) => right.Object.Position = left.Object.Position,
        ["none on"] = (_, left, right) => left.Enabled = right.Object.Active = false,
        ["ranges"] = (_, left, right) => (left.Range, right.Range) = ((0, 1), (2, 5)),
        ["in another group"] = (_, left, _) => left.Object.Group(),
        ["in the same group"] = (strip, left, _) => left.Object.SetParent(strip.Object.Parent!.Group().Object),
        ["range meets the group"] = (strip, left, right) =>
        {
            // Once grouped, the strip is matched by its group's order 4 and not by its own 1. That
            // falls in the right mask's range of 2 to 5, so only x = 2 shows, where the ungrouped
            // case shows only x = -1.
            strip.Object.Parent!.Group(order: 4);
            (left.Range, right.Range) = ((0, 1), (2, 5));
        },
        ["cut-off"] = (_, left, right) =>
        {
            (left.Drawing, left.Cutoff, left.Object.Position) = (Ramp, 0.4f, Vec2.Zero);
            // With this mask off, the ramp alone decides. It is five wide and goes from clear to
            // solid, so its opacity at the five points is 0.1, 0.3, 0.5, 0.7 and 0.9; the cutoff
            // of 0.4 lets the last three show.
            right.Enabled = false;
        },
    };

    /// <summary>
    /// Each mask is one unit wide and so covers one sampled point, x = -1 or x = 2. A mask in a
    /// group of its own does not reach the strip, while one outside the strip's group still does.
    /// </summary>
    [Theory]
    [InlineData("union", ".R..R")]
    [InlineData("overlapping", ".R...")]
    [InlineData("none on", ".....")]
    [InlineData("ranges", ".R...")]
    [InlineData("in another group", "....R")]
    [InlineData("in the same group", ".R..R")]
    [InlineData("range meets the group", "....R")]
    [InlineData("cut-off", "..RRR")]
    public void Inside_and_outside_show_opposite_parts(string arrangement, string inside)
    {
        using var easel = new Easel();
        var strip = easel.Scene.Add("Parent").Add("Strip").Sprite(Strip, order: 1, tint: Red).Masked();
        var left = easel.Scene.Add("Left", at: (-1, 0)).Mask(Square);
        var right = easel.Scene.Add("Right", at: (2, 0)).Mask(Square);
        Arrangements[arrangement](strip, left, right);

        Assert.Equal(inside, easel.Row());
        strip.Masking = Masking.Outside;
        // Outside must be the exact complement, so with no mask on, the whole strip shows.
        Assert.Equal(string.Concat(inside.Select(shown => shown == 'R' ? '.' : 'R')), easel.Row());
        strip.Masking = Masking.None;
        Assert.Equal("RRRRR", easel.Row());
    }

    [Fact]
    public void Neighbours_in_the_order_keep_their_own_masks_and_leave_what_is_behind_alone()
    {
        using var easel = new Easel();
        easel.Scene.Backdrop(Strip).Tint = Blue;
        foreach (var (x, colour) in new[] { (-2, Red), (1, Green) })
        {
            var piece = easel.Scene.Add("Piece").Group().Object;
            piece.Sprite(Strip, tint: colour).Masked();
            piece.Add("Shape", at: (x, 0)).Mask(Square);
        }

        // Were masks shared between the groups, the two strips would show at each other's points
        // as well. The blue at the other three points shows that the backdrop is not masked.
        Assert.Equal("RBBGB", easel.Row());
    }

    [Fact]
    public void What_is_shown_through_masks_rests_as_one_and_is_then_copied_until_its_masks_change()
    {
        using var easel = new Easel();
        var strip = easel.Scene.Add("Parent").Add("Strip").Sprite(Strip, order: 1, tint: Red).Masked();
        strip.Object.Parent!.Sprite(Strip, order: 1, tint: Blue).Masked();
        var left = easel.Scene.Add("Left", at: (-1, 0)).Mask(Square);
        easel.Scene.Add("Right", at: (2, 0)).Mask(Square);
        var bee = easel.Scene.Place(Square, at: (0, 0), scale: 0.3f, order: 2);
        bee.Tint = Green;
        using var whole = new PictureRenderer();
        // Nudges the bee so that every frame has something to repaint, checks that both renderers
        // give the same pixels, and returns how many tiles the easel's own renderer painted for
        // that frame.
        int TilesPainted()
        {
            bee.Object.Position += (0.01, 0);
            easel.Step();
            Assert.Equal(whole.Take(easel.Game).Rgba.ToArray(), easel.Take().Rgba.ToArray());
            return easel.Renderer.Painted.Tiles;
        }

        // Under the bee, the two strips and both masks are painted until they have rested, and then only copied.
        var tiles = Enumerable.Range(0, 35).Select(_ => TilesPainted()).ToList();
        Assert.True(tiles[0] > tiles[^1], string.Join(" ", tiles));
        // After 35 frames only the moving bee should cost a tile.
        Assert.Equal(1, tiles[^1]);

        // Moving a mask changes what shows through it, so the resting copy no longer holds and
        // more than one tile must be painted again.
        left.Object.Position += (0.5, 0);
        Assert.True(TilesPainted() > 1);
    }
}
