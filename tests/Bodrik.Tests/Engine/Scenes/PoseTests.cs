/*
 * Checks that SetParent keeps an object's place, turn and size in the world, and that an object
 * moved between parents of scale 0 keeps its local pose.
 */
namespace Bodrik.Tests.Engine.Scenes;

public sealed class PoseTests
{
    [Theory]
    [InlineData(2, 2, 30)]
    [InlineData(-1, 1, 70)]
    [InlineData(0.5, -0.5, 200)]
    public void A_new_parent_leaves_the_world_pose_as_it_was(double scaleX, double scaleY, float turn)
    {
        using var bench = new Bench();
        var parent = bench.Scene.Add("Parent", at: (3, -1));
        (parent.LocalScale, parent.LocalRotation) = ((scaleX, scaleY), turn);
        var child = bench.Scene.Add("Child", at: (1, 2), scale: 3);
        child.LocalRotation = 40;
        // A point off the child's origin also shows errors of rotation, scale and mirroring, which
        // the position alone would hide.
        var corner = child.ToWorld.Apply(new Vec2(1, 2));

        child.SetParent(parent);

        Assert.Equal(0, Vec2.Distance(corner, child.ToWorld.Apply(new Vec2(1, 2))), 1e-4);
        Assert.Equal(40, child.Rotation, 1e-3);
        // The parent is at the root, so the child must follow by one unit, from (1, 2) to (1, 3).
        parent.LocalPosition += Vec2.Up;
        Assert.Equal(0, Vec2.Distance((1, 3), child.Position), 1e-4);
    }

    [Fact]
    public void What_moves_between_flattened_parents_reappears_whole()
    {
        using var bench = new Bench();
        // At scale 0 a local pose cannot be worked out from the world pose, so (1, 1) and scale 2
        // must survive as they are.
        var popup = bench.Scene.Add("Popup", scale: 0);
        var tile = popup.Add("Left").Add("Tile", at: (1, 1), scale: 2);

        tile.SetParent(popup.Add("Right"));
        popup.LocalScale = Vec2.One;

        Assert.Equal((Vec2.One, Vec2.All(2)), (tile.Position, tile.WorldScale));
    }
}
