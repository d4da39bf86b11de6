/*
 * Hands a fixed list of animations to a rig in list order, at the start or on request.
 */
namespace Bodrik.Core.Frame.Rigging;

public readonly record struct QueuedAnimation(string Animation, bool Loop = false);

/// <summary>Lines up a run of animations behind whatever a rig is playing.</summary>
public sealed class AnimationQueue : Component
{
    public required Rig RelatedSkeleton { get; init; }
    public required IReadOnlyList<QueuedAnimation> Animations { get; init; }
    public bool QueueOnStart { get; init; }

    public void Queue()
    {
        // Nothing records earlier calls, so a second call hands the whole list over again.
        foreach (var (animation, loop) in Animations)
            RelatedSkeleton.Queue(animation, loop);
    }

    protected override void Start()
    {
        if (QueueOnStart)
            Queue();
    }
}
