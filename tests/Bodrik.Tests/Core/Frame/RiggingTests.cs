/*
 * Plays queued animations on a rig and checks that animation events reach a listener only while it
 * is enabled.
 */
namespace Bodrik.Tests.Core.Frame;

public sealed class RiggingTests : IDisposable
{
    private readonly Playthrough _run = new(scene => scene.Rig("cast/bodrik"));

    private Rig Bodrik => _run.Find<Rig>(rig => rig.Data.Name == "cast/bodrik");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Queued_animations_run_in_order_and_their_events_are_answered_while_someone_listens()
    {
        var claps = 0;
        var listener = Bodrik.With(new RigAnimationListener { Skeleton = Bodrik, Events = [("clap", () => claps++)] });
        Bodrik.With(
            new AnimationQueue
            {
                RelatedSkeleton = Bodrik,
                Animations = [new("hi"), new("common1", Loop: true)],
                QueueOnStart = true,
            }
        );

        _run.WaitUntil(() => Bodrik.Playing == "hi");
        _run.WaitUntil(() => claps > 0);
        (listener.Enabled, claps) = (false, 0);
        // Time enough for "hi" to end and the looping "common1" to take over. The count was set to
        // zero as the listener was disabled, so a single clap answered now would show.
        _run.Wait(5);

        Assert.Equal(("common1", 0), (Bodrik.Playing, claps));
    }
}
