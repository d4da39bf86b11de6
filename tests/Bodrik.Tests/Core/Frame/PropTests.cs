/*
 * Lets a prop float for twelve seconds and checks every step's distance from its starting place.
 */
namespace Bodrik.Tests.Core.Frame;

public sealed class PropTests : IDisposable
{
    private readonly Playthrough _run = new(scene => scene.Add("Prop", (3, 1)));

    private SceneObject Prop => _run.Find("Prop");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_floating_thing_moves_but_stays_near_its_place()
    {
        Prop.With(new FloatingMovement());
        List<Vec2> path = [];
        _run.Stepped += () => path.Add(Prop.LocalPosition - (3, 1));

        _run.Wait(12);

        // The lower bound catches a prop that stands still, the upper one a prop that drifts away.
        Assert.InRange(path.Max(point => point.Length), 0.01f, 0.071f);
    }
}
