namespace Bodrik.Engine.Rigs;

/// <summary>One playing or queued animation on a track. A routine that yields it goes on once it is complete or replaced.</summary>
public sealed class Playback : Activity
{
    /// <summary>Keeps rounding from costing a frame where a length is a whole number of frames.</summary>
    internal const double Tolerance = 1e-5;

    private readonly Tracks _tracks;
    private int _nextEvent;
    private int _eventPass;

    internal Playback(Tracks tracks, Animation animation, bool loop) =>
        (_tracks, Animation, Loop) = (tracks, animation, loop);

    /// <summary>Raised once, when the first pass ends or the queued animation takes over.</summary>
    public event Action? Completed;

    public string Name => Animation.Name;
    public float Duration => Animation.Duration;
    public bool Loop { get; }

    /// <summary>Seconds into the present pass; a finished one-shot stays at its duration.</summary>
    public float Time => (float)(Repeats ? Elapsed % Duration : Math.Min(Elapsed, Duration));

    /// <summary>How strongly it shows over the tracks beneath, from 0 to 1.</summary>
    public float Alpha
    {
        get;
        set
        {
            field = value;
            _tracks.Changed = true;
        }
    } = 1;

    /// <summary>True from the end of the first pass on, also for a loop.</summary>
    public bool IsComplete { get; private set; }

    public override bool IsDone => IsComplete || IsStopped;

    internal Animation Animation { get; }
    internal double Elapsed { get; set; }
    internal bool IsStopped { get; set; }

    /// <summary>While it is queued: at which <see cref="Elapsed"/> of the one before it takes over.</summary>
    internal double TakesOverAt { get; set; }

    /// <summary>What it is still blending in from, over <see cref="Mix"/> seconds.</summary>
    internal Playback? Former { get; set; }
    internal float Mix { get; set; }

    internal double EndOfPass => Repeats ? (Math.Floor(Elapsed / Duration) + 1) * Duration : Duration;

    private bool Repeats => Loop && Duration > 0;

    public override string ToString() => $"{Name} at {Time:0.00}";

    /// <summary>Raises each event that time has passed, once a pass, unless a handler stops this playback.</summary>
    internal void RaiseEvents()
    {
        var events = Animation.Events;
        while (!IsStopped && _nextEvent < events.Length)
        {
            var passBegan = (double)_eventPass * Duration;
            var (time, name) = events[_nextEvent];
            var passHasBegun = _eventPass == 0 || Elapsed > passBegan + Tolerance;
            if (!passHasBegun || passBegan + time > Elapsed + Tolerance)
                return;
            if (++_nextEvent == events.Length && Repeats)
                (_nextEvent, _eventPass) = (0, _eventPass + 1);
            _tracks.RaiseEvent(name);
        }
    }

    internal void Complete()
    {
        if (IsDone)
            return;
        IsComplete = true;
        _tracks.RaiseCompleted(this, Completed);
    }
}
