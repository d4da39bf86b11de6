/*
 * Checks that an object attached to a rig's bone takes over the bone's place and rotation, offset
 * included, within the step that poses the rig, also when the rig is mirrored.
 */
namespace Bodrik.Tests.Engine.Rigs;

public sealed class BoneFollowerTests
{
    [Theory]
    [InlineData(1, 3.5)]
    [InlineData(-1, 0.5)]
    public void What_is_held_stays_on_its_bone_in_the_same_frame(float facing, float restX)
    {
        using var bench = new Bench();
        using var files = new ArtFiles();
        var rig = bench.Scene.Rig(files.Rig("anim lift 1\n  arm turn 0:-90"), at: (2, 0));
        rig.Object.LocalScale = (facing, 1);
        var cup = bench
            .Scene.Add("Cup")
            .With(
                new BoneFollower
                {
                    Rig = rig,
                    Bone = "hand",
                    Offset = (0.5, 0),
                }
            )
            .Object;

        bench.Step();
        // The hand rests at (1, 1) from the rig at x 2, and the offset adds 0.5 along the facing:
        // 2 + 1.5 = 3.5, or 2 - 1.5 = 0.5 when mirrored.
        Near.Equal((restX, 1), cup.Position);

        rig.Play("lift");
        bench.Step();
        // A turn of -90 in the file points the arm upward, so the hand is at height 2 and the
        // offset lifts the cup to 2.5 for both facings.
        Near.Equal((2, 2.5), cup.Position);
        Assert.Equal(0, Scalar.AngleBetween(90 * facing, cup.Rotation), 0.01f);
    }
}
