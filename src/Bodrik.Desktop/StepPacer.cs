namespace Bodrik.Desktop;

/// <summary>Turns real time into sixty steps a second, whatever the display's rate.</summary>
public sealed class StepPacer(TimeProvider time)
{
    /// <summary>After a longer stall the game slows down rather than jump.</summary>
    public const int MaxCatchUp = 5;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    private long _lastTaken = time.GetTimestamp();
    private TimeSpan _left;

    /// <summary>How long to sleep before a step falls due.</summary>
    public TimeSpan UntilNextStep => StepLength - _left - time.GetElapsedTime(_lastTaken);

    /// <summary>How many steps have fallen due since the last call.</summary>
    public int TakeSteps()
    {
        var now = time.GetTimestamp();
        var (steps, left) = Math.DivRem((_left + time.GetElapsedTime(_lastTaken, now)).Ticks, StepLength.Ticks);
        (_lastTaken, _left) = (now, new(left));
        return (int)Math.Min(steps, MaxCatchUp);
    }
}
