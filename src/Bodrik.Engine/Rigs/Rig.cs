namespace Bodrik.Engine.Rigs;

/// <summary>A cut-out figure that plays animations on numbered tracks, higher over lower.</summary>
public sealed partial class Rig : Visual
{
    private readonly Tracks _tracks;
    private readonly Figure _figure;

    public Rig(RigData data)
    {
        Data = data;
        _tracks = new(this, data.AnimationFile);
        _figure = new(data);
    }

    /// <summary>Raised with the name of each event that an animation passes.</summary>
    public event Action<string> EventReached
    {
        add => _tracks.EventReached += value;
        remove => _tracks.EventReached -= value;
    }

    /// <summary>Raised for every playback on any track when it completes.</summary>
    public event Action<Playback> Completed
    {
        add => _tracks.Completed += value;
        remove => _tracks.Completed -= value;
    }

    public RigData Data { get; }

    /// <summary>
    /// How often it shows the pose that its looping animations have reached; one that plays once shows every frame,
    /// unless <see cref="PacesAll"/>.
    /// </summary>
    public Pace Pace { get; set; }

    /// <summary>Whether what plays once keeps its pace too, as in a crowd, of whom nobody watches one.</summary>
    public bool PacesAll { get; set; }

    /// <summary>How fast all its tracks run; 0 holds them.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The name of the animation on track 0, also of a finished one.</summary>
    public string? Playing => Current()?.Name;

    public Playback? Current(int track = 0) => _tracks.Current(track);

    public bool Has(string animation) => Data.FindAnimation(animation) is not null;

    /// <summary>Replaces at once what the track plays and has queued. An unknown name logs an error and changes nothing.</summary>
    public Playback Play(string animation, bool loop = false, int track = 0) =>
        Data.FindAnimation(animation) is { } found ? _tracks.Play(found, loop, track) : _tracks.Unknown(animation);

    /// <summary>
    /// Plays when the track's last animation, or its present loop, ends, shifted by a delay that may be negative. On an
    /// empty or finished track it plays at once.
    /// </summary>
    public Playback Queue(string animation, bool loop = false, int track = 0, float delay = 0) =>
        Data.FindAnimation(animation) is { } found
            ? _tracks.Queue(found, loop, track, delay)
            : _tracks.Unknown(animation);

    /// <summary>Plays one animation once and then another in a loop, and returns the first.</summary>
    public Playback Play(string animation, string thenLoop, int track = 0)
    {
        var first = Play(animation, loop: false, track);
        Queue(thenLoop, loop: true, track);
        return first;
    }

    /// <summary>Blends the track out, back to the tracks beneath it or the setup pose.</summary>
    public Playback PlayEmpty(int track = 0, float mix = 0) => _tracks.Play(Animation.Empty, loop: false, track, mix);

    public void ClearTrack(int track = 0) => _tracks.Clear(track);

    /// <summary>Sets, for this rig alone, the seconds of blend from one animation to another.</summary>
    public void SetMix(string from, string to, float seconds) => _tracks.SetMix(from, to, seconds);

    protected internal override void Animate() => _tracks.Advance(Clock.Delta * TimeScale);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _tracks.ClearAll();
    }
}
