namespace Bodrik.Core.Kit.Actions;

/// <summary>Plays a rig's animations when asked, and is done when the first pass of one it set is over.</summary>
public sealed class ActionAnimation : GameAction
{
    private const int UpperTrack = 1;

    /// <summary>Seconds of an animation that pass before its progress is reported.</summary>
    private const float QuietOpening = 0.15f;

    private Routine? _watch;

    public required Rig TargetRigSkeleton { get; init; }

    public event Action<float>? OnAnimationProgress;

    public void SetAnimation(string name) => Watch(TargetRigSkeleton.Play(name));

    public void SetLoopedAnimation(string name) => Watch(TargetRigSkeleton.Play(name, loop: true));

    public void PauseCurrentAnimation() => TargetRigSkeleton.TimeScale = 0;

    public void ResumeCurrentAnimation()
    {
        TargetRigSkeleton.TimeScale = 1;
        if (TargetRigSkeleton.Current() is { } playback)
            Watch(playback);
    }

    public void AddAnimationTrack(string name) => TargetRigSkeleton.Queue(name, loop: true, UpperTrack);

    public void AddAnimationOneTime(string name) => TargetRigSkeleton.Queue(name, loop: false, UpperTrack);

    public void AddBaseAnimation(string name) => TargetRigSkeleton.Queue(name, loop: true);

    // One watch at a time, or an animation that was paused and resumed would be done once for each resumption.
    private void Watch(Playback playback)
    {
        _watch?.Stop();
        _watch = Run(OutputProgress(playback));
    }

    private IEnumerator<Wait> OutputProgress(Playback playback)
    {
        while (!playback.IsComplete)
        {
            if (playback.Time > QuietOpening)
                OnAnimationProgress?.Invoke(Scalar.Progress(0, playback.Duration, playback.Time));
            yield return Wait.NextFrame;
        }
        Complete();
    }
}
