namespace Bodrik.Engine.Routines;

/// <summary>What a routine yields. All but <see cref="For"/> and <see cref="EndOfFrame"/> cost at least a frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    /// <summary>Until the late hooks have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.Unscaled, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs further steps as part of this routine, so that they also stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Waits until another routine, a tween or an animation is done or stopped.</summary>
    public static implicit operator Wait(Activity? activity) => new(WaitKind.Activity, subject: activity);
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Scaled,
    Unscaled,
    Condition,
    Activity,
    Steps,
}
