namespace Bodrik.Tweening;

/// <summary>The handle of a started tween. A routine waits for the tween by yielding it.</summary>
public sealed class LumenAnimation : Activity
{
    private readonly Routine _routine;

    internal LumenAnimation(Routine routine) => _routine = routine;

    public override bool IsDone => _routine.IsDone;

    /// <summary>Leaves the target where it is and runs no callback.</summary>
    public void Stop() => _routine.Stop();

    /// <summary>Lets a stopped tween go on from where it was; what was left of its delay is skipped.</summary>
    public void Resume() => _routine.Resume();
}
