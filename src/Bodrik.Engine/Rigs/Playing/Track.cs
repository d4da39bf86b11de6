/*
 * Runs one track's playbacks in turn, carrying time over from each to the next. Set and Queue
 * decide what plays, and Advance moves the clock, raises events and hands over to the queue.
 * Whatever starts goes through Begin, which stops the one before and may keep it as Former, so
 * that Tracks can blend the two.
 */
namespace Bodrik.Engine.Rigs;

/// <summary>One playing animation and those queued behind it.</summary>
internal sealed class Track(int number, Tracks tracks)
{
    private readonly List<Playback> _queue = [];

    public int Number => number;
    public Playback? Current { get; private set; }

    public void Set(Playback playback, float? mix = null)
    {
        DropQueue();
        Begin(playback, mix);
    }

    public void Queue(Playback playback, float delay)
    {
        // A finished loop still plays on, so only a finished one-shot with nothing queued gives
        // way at once, and the delay is then ignored.
        if (Current is null || (_queue.Count == 0 && Current is { IsComplete: true, Loop: false }))
        {
            Begin(playback);
            return;
        }
        // A loop of 2 s at 5 s ends its pass at 6, so a delay of -0.5 sets the takeover at 5.5.
        playback.TakesOverAt = (_queue.Count > 0 ? _queue[^1] : Current).EndOfPass + delay;
        _queue.Add(playback);
    }

    public void Clear()
    {
        DropQueue();
        Current?.IsStopped = true;
        Current = null;
    }

    public void Advance(double seconds)
    {
        for (var newer = Current; newer?.Former is { } former; newer = former)
        {
            former.Elapsed += seconds;
            if (newer.Elapsed + seconds >= newer.Mix)
                newer.Former = null;
        }

        // Handlers may replace what plays, so the track is read anew after each of them.
        while (Current is { } playing)
        {
            var next = _queue.Count > 0 ? _queue[0] : null;
            // With playing at 0.9, a takeover at 1.0 and a step of 0.25, playing gets 0.1 and the
            // next one the other 0.15.
            var untilNext = Math.Max(0, (next?.TakesOverAt ?? double.MaxValue) - playing.Elapsed);
            var handsOver = untilNext <= seconds + Playback.Tolerance;
            playing.Elapsed += handsOver ? untilNext : seconds;

            playing.RaiseEvents();
            if (handsOver || playing.Elapsed + Playback.Tolerance >= playing.Duration)
                playing.Complete();
            if (playing != Current || !handsOver)
                return;

            seconds = Math.Max(0, seconds - untilNext);
            // While Current is the same, handlers can only have queued more behind next, so it is
            // still the first.
            _queue.RemoveAt(0);
            Begin(next!);
        }
    }

    private void Begin(Playback playback, float? mix = null)
    {
        Current?.IsStopped = true;

        // One that is replaced before it was ever seen takes no part in the blend.
        var former = Current is { Elapsed: 0, IsComplete: false } ? Current.Former : Current;
        playback.Mix = former is null ? 0 : mix ?? tracks.MixBetween(former.Name, playback.Name);
        // Tracks.Apply divides by Mix, so a former is kept only where Mix is above 0.
        playback.Former = playback.Mix > 0 ? former : null;
        Current = playback;
    }

    private void DropQueue()
    {
        foreach (var playback in _queue)
            playback.IsStopped = true;
        _queue.Clear();
    }
}
