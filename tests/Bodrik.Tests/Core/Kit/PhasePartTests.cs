/*
 * Joins the small phase components by their events, as a scene would, and lets them run in a bare
 * scene. The test framework builds a new instance of the class for each test, so each has its own
 * playthrough, closed by Dispose.
 */
using Bodrik.Core.Kit.Phases;

namespace Bodrik.Tests.Core.Kit;

public sealed class PhasePartTests : IDisposable
{
    private readonly Playthrough _run = new(scene => scene.Feedback());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Watering_counts_falling_drops_grows_the_plant_and_ends_once_after_a_pause()
    {
        var water = _run
            .Scene.Add("Can", (0, 2))
            .Particles(
                new()
                {
                    Drawings = [FrameArt.Sparkles["dot"]],
                    Rate = 30,
                    Direction = 270,
                    Speed = 6,
                    Life = 2,
                },
                autoPlay: true
            );
        var plant = _run.Scene.Add("Plant");
        // Three hits are needed, so the first must not switch the collision off.
        var hits = water.With(new ParticleCollision { DisableOnCollision = false });
        var count = plant.With(new ActionCountdown { RequiredActions = 3 });
        var growth = plant.With(new PhasedScale { FinalScale = (2, 3) });
        var pause = plant.With(new DelayedReaction());
        var ends = 0;
        hits.SetCollider(plant);
        // The chain runs from drop to count, from count to growth, and from the last counted
        // action through a pause of one second to the end.
        hits.OnCollision += count.AddActionDone;
        count.OnActionDoneProgress += growth.IncrementByProgress;
        count.OnAllActionsDone += () => pause.PlayDelayedReaction(1);
        pause.OnDelayedReaction += () => ends++;

        _run.Wait(1);
        Assert.InRange(plant.LocalScale.X, 1.1f, 1.9f);
        _run.Wait(1);
        // The plant is fully grown before the pause has run out, so no end has been counted yet.
        Assert.Equal((new Vec2(2, 3), 0), (plant.LocalScale, ends));
        _run.Wait(3);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Shakes_that_overlap_still_leave_the_camera_where_it_was()
    {
        var camera = Camera.Main.Object;
        var shake = camera.With(new CameraShake { XSoftMovement = (0.2f, 0.3f) });

        shake.SoftShake();
        _run.Wait(0.1f);
        Assert.True(camera.Position.X > 0.1f);
        // The second shake starts while the camera is off centre. Were it to take that place as
        // its rest, the camera would not come back to zero.
        shake.SoftShake();
        _run.Wait(2);
        Assert.Equal(Vec2.Zero, camera.Position);
    }
}
