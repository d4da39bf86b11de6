/*
 * Checks that Pointer.HitAt picks the collider that is drawn in front. Two boxes overlap at the
 * probed point, and the second, added later, wins unless the named advantage lifts the first or
 * takes the second out of the way.
 */
namespace Bodrik.Tests.Engine.Input;

public sealed class HitTests
{
    [Theory]
    [InlineData("nothing", "second")]
    [InlineData("a higher order", "first")]
    [InlineData("a higher order on a child", "first")]
    [InlineData("a higher group", "first")]
    [InlineData("less depth", "first")]
    [InlineData("the interface layer", "first")]
    [InlineData("a rival that lets the pointer through", "first")]
    [InlineData("a rival that is cropped away", "first")]
    public void The_pointer_hits_what_is_drawn_in_front(string advantage, string expected)
    {
        using var bench = new Bench();
        // The group and the depth are set on this parent, so those cases also show that a child
        // takes them over.
        var holder = bench.Scene.Add("holder");
        var first = holder.Add("first").With(new BoxCollider()).Object;
        var second = bench.Scene.Add("second").With(new BoxCollider { Size = (3, 3) });
        Action arrange = advantage switch
        {
            "a higher order" => () => first.Fill(Colour.White, order: 1),
            "a higher order on a child" => () => first.Add("look").Fill(Colour.White, order: 1),
            "a higher group" => () => holder.Group(order: 1),
            "less depth" => () => holder.Z = -1,
            "the interface layer" => () => first.Layer = Layers.UI,
            "a rival that lets the pointer through" => () => second.CatchesPointer = false,
            "a rival that is cropped away" => () => second.With(new Crop { Size = (0.1, 0.1) }),
            _ => () => { },
        };
        arrange();

        // The point x = 0.3 lies inside both boxes but outside the 0.1 wide crop, which therefore
        // hides a collider that still reaches there.
        Assert.Equal(expected, bench.Game.Pointer.HitAt(Camera.Main.WorldToScreen((0.3, 0)))?.Object.Name);
    }
}
