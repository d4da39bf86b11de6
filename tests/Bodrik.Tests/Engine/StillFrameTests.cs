/*
 * Measures a scene of 1000 resting sprites, each with a collider, an empty Tick and a waiting
 * routine, and requires that 600 frames allocate no managed memory on the game's thread.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Bodrik.Tests.Engine;

public class StillFrameTests(ITestOutputHelper output)
{
    [Fact]
    public void A_thousand_objects_at_rest_allocate_nothing()
    {
        const int frames = 600;
        using var run = Playthrough.OfEngine(scene =>
        {
            var star = scene.Art("frame/sparkles")["star"];
            for (var i = 0; i < 1000; i++)
                scene
                    .Place(star, at: (i % 40 * 0.3 - 6, i / 40 * 0.3 - 3.6), scale: 0.3f)
                    .With(new CircleCollider { Radius = 0.4f })
                    .With(new Idler());
        });
        run.Game.Pointer.Feed.Move(PointerFeed.Mouse, run.Game.Display.WindowSize / 2);
        // A first run of equal length is not measured, so that one-time costs such as starting the
        // routines stay out of the count.
        run.Step(frames);

        var (before, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        run.Step(frames);
        var (allocated, took) = (GC.GetAllocatedBytesForCurrentThread() - before, Stopwatch.GetElapsedTime(began));

        // Written after the reading, because building this string allocates.
        output.WriteLine($"{took.TotalMilliseconds / frames:0.000} ms a frame");
        Assert.Equal(0, allocated);
    }

    private sealed class Idler : Component
    {
        protected override void Start() => Run(Doze());

        protected override void Tick() { }

        /// <summary>
        /// The wait is renewed each second, so the measurement covers new waits as well as idle
        /// ones.
        /// </summary>
        private static IEnumerator<Wait> Doze()
        {
            while (true)
                yield return Wait.Seconds(1);
        }
    }
}
