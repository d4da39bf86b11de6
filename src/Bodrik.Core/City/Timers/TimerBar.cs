namespace Bodrik.Core.City.Timers;

/// <summary>Counts by the wall clock, so also while the game is closed, and shows the share that has passed.</summary>
public class TimerBar : Component
{
    private static readonly DateTime LongAgo = new(1900, 1, 1);

    private Action? _callback;
    private bool _counting;

    /// <summary>Its x scale is the share.</summary>
    public required SceneObject ProgressFill { get; init; }

    public int TotalTime { get; private set; }

    /// <summary>Seconds since the start; negative if the clock was set back.</summary>
    public double CurrentTime { get; private set; }
    public DateTime? StartTime { get; protected set; }
    public bool IsFinished { get; private set; }

    public event Action? OnTimesUp;

    /// <summary>Ignored while it counts.</summary>
    /// <returns>The start that it counts from.</returns>
    public DateTime StartTimer(int time, DateTime? startTime, Action callback)
    {
        if (_counting)
            return Clock.Now;
        (_callback, TotalTime) = (callback, time);
        Reset();
        _counting = true;
        return (StartTime = startTime ?? Clock.Now).Value;
    }

    public void Reset() => (IsFinished, CurrentTime, ProgressFill.LocalScale) = (false, 0, new(0, 1));

    public void StopTimer()
    {
        _counting = false;
        Reset();
    }

    /// <summary>Ends a running count in the next frame.</summary>
    public void Finish() => StartTime = LongAgo;

    /// <summary>Ends a running count within a second.</summary>
    public void DebugFinish() => TotalTime = (int)CurrentTime + 1;

    protected virtual void OnTimeUp()
    {
        OnTimesUp?.Invoke();
        _callback?.Invoke();
        (_counting, IsFinished) = (false, true);
    }

    protected virtual void Show() =>
        ProgressFill.LocalScale = new(Scalar.Progress(0, TotalTime, (float)CurrentTime), 1);

    protected override void Tick()
    {
        if (!_counting || StartTime is not { } start)
            return;
        CurrentTime = Math.Min((Clock.Now - start).TotalSeconds, TotalTime);
        Show();
        if (CurrentTime >= TotalTime)
            OnTimeUp();
    }
}
