namespace Bodrik.Tests.Tweening;

public class CurveTests
{
    [Fact]
    public void Every_curve_runs_without_a_jump_and_holds_its_ends()
    {
        foreach (var curve in Enum.GetValues<CurveType>().Where(curve => curve != STEP))
        {
            Assert.Equal(0, curve.Evaluate(-0.1f));
            Assert.Equal(curve is SOFT_LOOP or BOOMERANG_LOOP ? 0 : 1, curve.Evaluate(1.1f));
            for (var i = 0; i < 10_000; i++)
                Assert.True(
                    MathF.Abs(curve.Evaluate((i + 1) / 1e4f) - curve.Evaluate(i / 1e4f)) < 0.02f,
                    $"{curve} at {i}"
                );
        }
    }

    [Theory]
    [InlineData(IN_QUAD, 0.5, 0.25)]
    [InlineData(OUT_CUBIC, 0.5, 0.875)]
    [InlineData(IN_OUT_QUART, 0.75, 0.97)]
    [InlineData(IN_BACK, 0.4, -0.1)]
    [InlineData(OUT_ELASTIC, 0.15, 1.35)]
    [InlineData(OUT_BOUNCE, 0.545, 0.75)]
    [InlineData(STEP, 0.6, 1)]
    [InlineData(SOFT_LOOP, 0.5, 1)]
    [InlineData(BOOMERANG_LOOP, 0.75, -1)]
    public void Curves_have_the_shapes_of_their_names(CurveType curve, float progress, float weight) =>
        Assert.Equal(weight, curve.Evaluate(progress), 0.01f);
}
