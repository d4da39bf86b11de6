/*
 * Checks that MoveToLayer reaches the whole branch below an object, inactive objects included, and
 * leaves its parent and sibling alone.
 */
namespace Bodrik.Tests.Engine.Scenes;

public sealed class SceneObjectTests
{
    [Fact]
    public void An_object_moves_to_a_layer_with_all_below_it_and_nothing_beside_or_above_it()
    {
        using var bench = new Bench();
        var top = bench.Scene.Add("Top");
        var moved = top.Add("Moved");
        var grandchild = moved.Add("Child", active: false).Add("Grandchild");
        var sibling = top.Add("Sibling");

        moved.MoveToLayer(Layers.UI);

        // The last entry is added after the move and takes the layer of its parent.
        Assert.Equal(
            [Layers.Default, Layers.UI, Layers.UI, Layers.Default, Layers.UI],
            [top.Layer, moved.Layer, grandchild.Layer, sibling.Layer, moved.Add("Later").Layer]
        );
    }
}
