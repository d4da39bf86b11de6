/*
 * Checks the curves' Evaluate in two ways: by a fine sweep for continuity and held ends, and by
 * one telling value for each of several shapes.
 */
namespace Bodrik.Tests.Tweening;

public class CurveTests
{
    [Fact]
    public void Every_curve_runs_without_a_jump_and_holds_its_ends()
    {
        foreach (var curve in Enum.GetValues<CurveType>().Where(curve => curve != Jump))
        {
            Assert.Equal(0, curve.Evaluate(-0.1f));
            Assert.Equal(curve is SoftLoop or BoomerangLoop ? 0 : 1, curve.Evaluate(1.1f));
            // Neighbouring samples are 0.0001 apart, so the limit of 0.02 allows a steep curve but
            // not a break.
            for (var i = 0; i < 10_000; i++)
                Assert.True(
                    MathF.Abs(curve.Evaluate((i + 1) / 1e4f) - curve.Evaluate(i / 1e4f)) < 0.02f,
                    $"{curve} at {i}"
                );
        }
    }

    /// <summary>
    /// InOutQuart at 0.75, for one, is 1 - 0.5^4 / 2 = 0.969, within 0.01 of 0.97.
    /// </summary>
    [Theory]
    [InlineData(InQuad, 0.5, 0.25)]
    [InlineData(OutCubic, 0.5, 0.875)]
    [InlineData(InOutQuart, 0.75, 0.97)]
    [InlineData(InBack, 0.4, -0.1)]
    [InlineData(OutElastic, 0.15, 1.35)]
    [InlineData(OutBounce, 0.545, 0.75)]
    [InlineData(Jump, 0.6, 1)]
    [InlineData(SoftLoop, 0.5, 1)]
    [InlineData(BoomerangLoop, 0.75, -1)]
    public void Curves_have_the_shapes_of_their_names(CurveType curve, float progress, float weight) =>
        Assert.Equal(weight, curve.Evaluate(progress), 0.01f);
}
