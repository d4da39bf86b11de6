/*
 * Checks that a second camera shake, begun while the first still displaces the camera, does not
 * move its resting place.
 */
namespace Bodrik.Tests.Core.Kit;

public sealed class CameraTests : IDisposable
{
    private readonly Playthrough _run = new(scene => scene.Feedback());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Shakes_that_overlap_still_leave_the_camera_where_it_was()
    {
        var camera = Camera.Main.Object;
        var shake = camera.With(new CameraShake { XSoftMovement = (0.2f, 0.3f) });

        shake.SoftShake();
        _run.Wait(0.1f);
        Assert.True(camera.Position.X > 0.1f);
        // The camera is more than 0.1 off centre here. Taking that as the new rest position would
        // leave it off zero at the end.
        shake.SoftShake();
        _run.Wait(2);
        Assert.Equal(Vec2.Zero, camera.Position);
    }
}
