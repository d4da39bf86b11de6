namespace Bodrik.Engine.Routines;

/// <summary>A story told over many frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine : Activity
{
    // A wait written as a float must not last a frame longer for its rounding.
    private const double Tolerance = 1e-5;

    private readonly Component _owner;
    private readonly Clock _clock;
    private readonly Stack<IEnumerator<Wait>> _steps = new(1);
    private Wait _wait;
    private long _waitFrame;
    private double _deadline;
    private Routine? _waiter;
    private bool _running;
    private bool _inStretch;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _clock = owner.Game.Clock;
        _steps.Push(steps);
    }

    public override bool IsDone => !_running;

    internal bool WaitsForEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Halts it where it is. Called from inside, the present stretch still runs to its next wait.</summary>
    public void Stop()
    {
        if (!_running)
            return;
        _running = false;
        _owner.Disown(this);
        _owner.Game.Routines.Remove(this);
    }

    /// <summary>Lets a stopped routine go on at once, after the wait it was in.</summary>
    public void Resume()
    {
        if (_running || _steps.Count == 0 || !_owner.CanRunRoutines)
            return;
        _running = true;
        _owner.Own(this);
        _owner.Game.Routines.Add(this);
        Proceed(evenIfWaiting: true);
    }

    internal void Proceed(bool evenIfWaiting = false)
    {
        if (_inStretch)
            return;
        _inStretch = true;
        try
        {
            if (evenIfWaiting || WaitIsOver())
                RunStretch();
        }
        catch (Exception fault)
        {
            Log.Fault(_owner, fault);
            _steps.Clear();
        }
        _inStretch = false;

        if (_steps.Count == 0)
            Finish();
    }

    private void RunStretch()
    {
        while (_running && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _steps.Pop();
            else if (steps.Current is { Kind: WaitKind.Steps, Subject: IEnumerator<Wait> inner })
                _steps.Push(inner);
            else
            {
                Begin(steps.Current);
                return;
            }
        }
    }

    private void Begin(Wait wait)
    {
        _wait = wait;
        _waitFrame = _clock.Frame;
        _deadline = TimeFor(wait) + wait.Duration - Tolerance;
        if (wait.Subject is Routine awaited)
            awaited._waiter = this;
    }

    private bool WaitIsOver() =>
        _clock.Frame > _waitFrame
        && _wait.Kind switch
        {
            WaitKind.Scaled or WaitKind.Unscaled => TimeFor(_wait) >= _deadline,
            WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
            WaitKind.Activity => _wait.Subject is not Activity { IsDone: false },
            _ => true,
        };

    private double TimeFor(Wait wait) => wait.Kind == WaitKind.Unscaled ? _clock.ExactUnscaledTime : _clock.ExactTime;

    private void Finish()
    {
        Stop();
        // The waiter usually started earlier and has had its turn; it should not lose a frame for that.
        if (_waiter is { _running: true } waiter && waiter._wait.Subject == this)
            waiter.Proceed();
    }
}
