/*
 * Checks which of two overlapping sprites is in front, once by reading a pixel and once by asking
 * DrawOrder, so that drawing and pointer hits cannot drift apart. The main test adds a red and a
 * green square at the same spot, lets a named entry of Arrangements change them, then compares
 * both answers. Names in the inline data must match the dictionary's keys, or the lookup throws.
 * Two further tests cover objects without a sprite and the interface layer under a moved camera.
 */
using static Bodrik.Tests.Engine.Graphics.Easel;

namespace Bodrik.Tests.Engine.Graphics;

public sealed class SortingTests
{
    // Red is added before green, each in a parent of its own.
    private static readonly Dictionary<string, Action<Sprite, Sprite>> Arrangements = new()
    {
        ["hierarchy"] = (_, _) => { },
        ["moved last"] = (red, _) => red.Object.Parent!.SiblingIndex = 99,
        ["child over parent"] = (red, green) => red.Object.SetParent(green.Object),
        ["depth over hierarchy"] = (red, _) => red.Object.Parent!.LocalZ = -1,
        ["order over depth"] = (red, _) => (red.Order, red.Object.LocalZ) = (1, 5),
        ["layer over order"] = (red, green) => (red.SortingLayer, green.Order) = (SortingLayer.GameFront, 9),
        ["group hides its members' orders"] = (red, _) =>
        {
            // The group stands in for its members with its own order, so the 9 never meets green
            // and the hierarchy decides.
            red.Order = 9;
            red.Object.Parent!.Group();
        },
        ["group's order counts"] = (red, _) =>
        {
            red.Order = -9;
            red.Object.Parent!.Group(order: 1);
        },
        ["outer group decides"] = (red, _) =>
        {
            // The 9 counts only inside the outer group, whose -1 is what meets green.
            red.Object.Group(order: 9);
            red.Object.Parent!.Group(order: -1);
        },
        ["orders count inside a group"] = (red, green) =>
        {
            green.Object.SetParent(red.Object.Parent!.Group().Object);
            red.Order = 1;
        },
        ["disabled group"] = (red, _) =>
        {
            red.Order = 9;
            red.Object.Parent!.Group().Enabled = false;
        },
    };

    [Theory]
    [InlineData("hierarchy", "G")]
    [InlineData("moved last", "R")]
    [InlineData("child over parent", "R")]
    [InlineData("depth over hierarchy", "R")]
    [InlineData("order over depth", "R")]
    [InlineData("layer over order", "R")]
    [InlineData("group hides its members' orders", "G")]
    [InlineData("group's order counts", "R")]
    [InlineData("outer group decides", "G")]
    [InlineData("orders count inside a group", "R")]
    [InlineData("disabled group", "R")]
    public void The_picture_and_the_pointer_agree_on_what_is_in_front(string arrangement, string front)
    {
        using var easel = new Easel();
        var red = easel.Scene.Add("First").Add("Red").Sprite(Square, tint: Red);
        var green = easel.Scene.Add("Second").Add("Green").Sprite(Square, tint: Green);

        Arrangements[arrangement](red, green);

        Assert.Equal(front, easel.At(Vec2.Zero));
        // A positive result means the first argument is in front. Asking both ways round rules out
        // a zero.
        Assert.Equal(front == "R", DrawOrder.Compare(red.Object, green.Object) > 0);
        Assert.Equal(front == "G", DrawOrder.Compare(green.Object, red.Object) > 0);
    }

    [Fact]
    public void An_object_that_draws_nothing_is_sorted_like_its_look()
    {
        using var easel = new Easel();
        // Holder and zone have no sprite; the order 2 belongs to the object between them. By
        // hierarchy alone the later rival would win.
        var holder = easel.Scene.Add("Holder");
        var zone = holder.Place(Square, order: 2).Object.Add("Zone");
        var rival = easel.Scene.Place(Square, order: 1).Object;

        Assert.True(DrawOrder.Compare(holder, rival) > 0);
        Assert.True(DrawOrder.Compare(zone, rival) > 0);
    }

    [Fact]
    public void The_interface_stays_on_top_and_in_place_while_the_game_camera_moves()
    {
        using var easel = new Easel();
        easel.Scene.Add("Chrome", at: (2, 0)).Sprite(Square, order: -9, tint: Green).Object.Layer = Layers.UI;
        easel.Scene.Add("World", at: (10, 0)).Sprite(Strip, order: 9, tint: Red);

        // Half the size doubles the zoom, so the interface's x = 2 falls where the game shows 10 +
        // 2 / 2 = 11.
        Camera.Main.Object.Position = (10, 0);
        Camera.Main.Size = Camera.UsualSize / 2;

        Assert.Equal("RRGR", easel.At((8, 0), (10, 0), (11, 0), (12, 0)));
    }
}
