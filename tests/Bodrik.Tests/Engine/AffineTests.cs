/*
 * Checks Affine.Inside, which finds an upright rectangle within a transformed one. Correctness is
 * tested by taking its corners back through the inverse, and size by its share of the transformed
 * area.
 */
namespace Bodrik.Tests.Engine;

public sealed class AffineTests
{
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(8, 1, 0.75)]
    [InlineData(-8, 3, 0.5)]
    [InlineData(92, 2, 0.7)]
    [InlineData(185, 1, 0.8)]
    [InlineData(45, 1, 0.49)]
    [InlineData(45, 3, 0)]
    public void The_upright_rectangle_inside_a_turned_one_lies_within_it_and_is_large_while_the_turn_is_small(
        float degrees,
        float aspect,
        float leastShare
    )
    {
        // The square turned by 45 degrees has a best possible share of one half, hence its bound
        // of 0.49. A least share of 0 marks a case where no area is expected.
        var rect = Rect.Around(Vec2.Zero, new(40 * aspect, 40));
        var turned = Affine.Of((100, 50), degrees, Vec2.All(2));
        var inside = turned.Inside(rect);

        // Each corner, taken back through the turn, lies in the rectangle that was turned.
        var back = turned.Inverse()!.Value;
        Vec2[] corners = [inside.Min, inside.Max, (inside.Min.X, inside.Max.Y), (inside.Max.X, inside.Min.Y)];
        // The rectangle is grown slightly so that float rounding at its edges does not fail a
        // corner.
        Assert.All(corners, corner => Assert.True(rect.Grown(1e-3f).Contains(back.Apply(corner)), $"{corner}"));
        // Scaling by 2 both ways makes the turned area four times the original.
        var share = inside.Width * inside.Height / (4 * rect.Width * rect.Height);
        if (leastShare == 0)
            Assert.False(inside.HasArea);
        else
            Assert.InRange(share, leastShare, 1.0001f);
    }

    [Fact]
    public void A_skewed_rectangle_has_no_upright_one_inside_it()
    {
        var skewed = new Affine(new(1, 0), new(0.5f, 1), Vec2.Zero);
        Assert.False(skewed.Inside(Rect.Around(Vec2.Zero, new(10, 10))).HasArea);
    }
}
