/*
 * Holds the tracks in order of number, passes time and requests on to them, and lays what they
 * play over a pose. Advance only moves clocks and raises events; ApplyTo does the posing, and
 * Changed tells callers whether that is worth doing again. Tracks and playbacks report back here,
 * so that events and completions reach the handlers through Raise, which logs what they throw.
 */
namespace Bodrik.Engine.Rigs;

/// <summary>The numbered tracks of one rig or clip player. Time moves here; a pose is worked out only when asked for.</summary>
internal sealed class Tracks(Component owner, AnimationFile file)
{
    /// <summary>
    /// Scratch poses, one for each depth of nested blends, kept between calls. They take their size
    /// from the pose at hand when they are made, so ApplyTo must be given poses of one size.
    /// </summary>
    private readonly List<Pose> _spares = [];
    /// <summary>
    /// Blend times set in code, which win over those of the file. The order of the pair matters:
    /// from a to b says nothing of b to a.
    /// </summary>
    private Dictionary<(string, string), float>? _mixes;

    // Replaced, never changed, so that a handler may open a track while the others advance.
    private Track[] _tracks = [];

    public event Action<string>? EventReached;
    public event Action<Playback>? Completed;

    /// <summary>Whether the pose may differ from the one last worked out.</summary>
    public bool Changed { get; set; } = true;

    public Playback? Current(int track) => Find(track)?.Current;

    /// <summary>Whether any track plays something that does not loop.</summary>
    public bool PlaysOnce
    {
        get
        {
            foreach (var track in _tracks)
            {
                // A finished one-shot stays Current but no longer counts.
                if (track.Current is { Loop: false, IsDone: false })
                    return true;
            }
            return false;
        }
    }

    public Playback Play(Animation animation, bool loop, int track, float? mix = null)
    {
        var playback = new Playback(this, animation, loop);
        Open(track).Set(playback, mix);
        return playback;
    }

    public Playback Queue(Animation animation, bool loop, int track, float delay)
    {
        var playback = new Playback(this, animation, loop);
        Open(track).Queue(playback, delay);
        return playback;
    }

    /// <summary>Logs the error, and gives a playback that keeps nobody waiting.</summary>
    public Playback Unknown(string name)
    {
        Log.Error($"{owner}: {file.File} has no animation \"{name}\".");
        return new(this, Animation.Empty, loop: false) { IsStopped = true };
    }

    /// <summary>
    /// Goes through Open to mark the pose as changed, since the track's part in it is gone.
    /// </summary>
    public void Clear(int track) => Open(track).Clear();

    public void ClearAll()
    {
        foreach (var track in _tracks)
            Clear(track.Number);
    }

    public void SetMix(string from, string to, float seconds) => (_mixes ??= [])[(from, to)] = seconds;

    public float MixBetween(string from, string to) =>
        _mixes is not null && _mixes.TryGetValue((from, to), out var seconds) ? seconds : file.MixBetween(from, to);

    public void Advance(float seconds)
    {
        // Held or negative time raises no events and leaves Changed as it was.
        if (seconds <= 0)
            return;
        // Walks the array as it was at the start, so a track that a handler opens first advances
        // in the next call.
        foreach (var track in _tracks)
        {
            Changed |= track.Current is not null;
            track.Advance(seconds);
        }
    }

    /// <summary>Lays every track over the pose, the highest last.</summary>
    public void ApplyTo(Pose pose)
    {
        Changed = false;
        foreach (var track in _tracks)
        {
            if (track.Current is { } playback)
                Apply(playback, pose, depth: 0);
        }
    }

    public void RaiseEvent(string name) => Raise(EventReached, name);

    public void RaiseCompleted(Playback playback, Action? handlers)
    {
        // Raised apart from the shared event, so that a fault in one playback's own handlers does
        // not keep the others from hearing of it.
        Raise(static handlers => handlers?.Invoke(), handlers);
        Raise(Completed, playback);
    }

    /// <summary>
    /// Works out a blend from the oldest playback up: the former is laid over a copy of the pose
    /// beneath, the new one over the pose itself, and then the two are mixed.
    /// </summary>
    private void Apply(Playback playback, Pose pose, int depth)
    {
        if (playback.Former is not { } former)
        {
            pose.Apply(playback.Animation, playback.Time, playback.Alpha);
            return;
        }

        if (depth == _spares.Count)
            _spares.Add(new Pose(pose.Bones.Length, pose.Shown.Length));
        // Each depth needs its own spare, because the nested call fills this one while using the
        // next.
        var earlier = _spares[depth];
        earlier.CopyFrom(pose);
        Apply(former, earlier, depth + 1);
        pose.Apply(playback.Animation, playback.Time, playback.Alpha);
        // At 0.1 s into a mix of 0.4 s the share is 0.25, so a quarter comes from the new pose and
        // the rest from the earlier.
        pose.BlendFrom(earlier, Math.Min(1, (float)playback.Elapsed / playback.Mix));
    }

    private void Raise<T>(Action<T>? handlers, T value)
    {
        try
        {
            handlers?.Invoke(value);
        }
        catch (Exception fault)
        {
            // A throwing handler ends this round of handlers, but the track goes on advancing.
            Log.Fault(owner, fault);
        }
    }

    private Track? Find(int number)
    {
        foreach (var track in _tracks)
        {
            if (track.Number == number)
                return track;
        }
        return null;
    }

    private Track Open(int number)
    {
        Changed = true;
        if (Find(number) is { } track)
            return track;
        track = new Track(number, this);
        // Sorted by number, because ApplyTo lays tracks in array order and the higher must come
        // last.
        _tracks = [.. _tracks.Append(track).OrderBy(each => each.Number)];
        return track;
    }
}
