/*
 * Checks that a cut sensor answers only for the collider it was last told to follow, in a bare
 * scene whose physics the test steps by hand.
 */
using Bodrik.Games.Food.Pizza;
using Bodrik.Tests.Engine;

namespace Bodrik.Tests.Games.Food;

public sealed class CutSensorTests : IDisposable
{
    private readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void The_tip_answers_for_the_present_guide_alone_whatever_else_it_meets_or_leaves()
    {
        var tip = _bench.Scene.Add("Tip");
        tip.With(new Body { Kind = BodyKind.Kinematic });
        var sensor = tip.With(new CutSensor { Tip = tip.With(new CircleCollider { Radius = 0.1f, IsTrigger = true }) });
        var guide = Catch("Guide end", (0.3, 0));
        var other = Catch("Other", (-0.15, 0));
        _bench.Step(3);

        sensor.Follow([other], null);
        Assert.True(sensor.IsOnGuide);
        sensor.Follow([guide], null);
        Assert.False(sensor.IsOnGuide);

        // The tip now spans x 0.1 to 0.3, so it meets both the guide (0.15 to 0.45) and the other
        // box (-0.05 to 0.25); the other can then leave while the guide still touches.
        tip.Position = (0.2, 0);
        other.Object.Position = (0.1, 0);
        _bench.Step(3);
        Assert.True(sensor.IsOnGuide);
        other.Object.Position = (5, 0);
        _bench.Step(3);
        Assert.True(sensor.IsOnGuide);

        guide.Enabled = false;
        Assert.False(sensor.IsOnGuide);
    }

    private Collider Catch(string name, Vec2 at) =>
        _bench.Scene.Add(name, at).With(new BoxCollider { Size = (0.3, 0.3), IsTrigger = true });
}
