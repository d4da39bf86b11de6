namespace Bodrik.Engine.Rigs;

/// <summary>
/// Plays the animations of an .anim file as clips on ordinary objects: a line names an object below this one, or "self".
/// Keys are relative to how those stand when the player wakes or first plays, whichever comes first.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly AnimationFile _file;
    private readonly Tracks _tracks;
    private (Playback Playback, string Then)? _next;

    /// <param name="clips">The file's content name, such as "tailor/scissors".</param>
    public ClipPlayer(string clips)
    {
        _file = AnimationFile.Load(clips);
        _tracks = new(this, _file);
        _tracks.Completed += FollowOn;
    }

    /// <summary>Raised with the name of each event that a clip passes, once a pass however slowly it runs.</summary>
    public event Action<string> EventReached
    {
        add => _tracks.EventReached += value;
        remove => _tracks.EventReached -= value;
    }

    /// <summary>The clip that plays whenever the object is switched on with nothing playing.</summary>
    public string? First { get; init; }

    /// <summary>How fast its clips run. It may change every frame; at 0 the present pose holds.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How often it shows where a looping clip has come to; one that plays once shows every frame.</summary>
    public Pace Pace { get; set; }

    /// <summary>The clip that plays now, or none.</summary>
    public Playback? Current => _tracks.Current(0);

    /// <summary>The tag of the present clip, or empty.</summary>
    public string Tag => Current is { } playing ? _file.Scripts[playing.Name].Tag : "";

    private Puppet Puppet => field ??= new(Object, _file);

    /// <summary>
    /// Plays a clip from its start and shows its first pose at once; when it ends, <paramref name="then"/> follows in
    /// place of what its file names. An unknown name logs an error.
    /// </summary>
    public Playback Play(string clip, string? then = null)
    {
        if (!Puppet.Clips.TryGetValue(clip, out var found))
            return _tracks.Unknown(clip);
        var playback = _tracks.Play(found, _file.Scripts[clip].Loops, track: 0);
        _next = then is null ? null : (playback, then);
        Puppet.Follow(_tracks);
        return playback;
    }

    /// <summary>
    /// Where a clip would put an object that it moves, at a time of that clip, with the object's parent where it stands
    /// now: for showing where a clip is going. An object that the clip does not move stays where it stands.
    /// </summary>
    public Vec2 PositionAt(string clip, SceneObject moved, float time)
    {
        if (!Puppet.Clips.TryGetValue(clip, out var found))
        {
            _tracks.Unknown(clip);
            return moved.Position;
        }
        return Puppet.LocalPositionAt(found, moved, time) is { } local && moved.Parent is { } parent
            ? parent.ToWorld.Apply(local)
            : moved.Position;
    }

    /// <summary>Waits until the present clip carries the tag.</summary>
    public Wait UntilTag(string tag) => Wait.Until(() => Tag == tag);

    protected override void Wake() => Puppet.Follow(_tracks);

    protected override void OnEnabled()
    {
        if (Current is null && First is not null)
            Play(First);
    }

    protected internal override void Animate()
    {
        _tracks.Advance(Clock.Delta * Speed);
        if (_tracks.PlaysOnce || Pace.Shows(Object.Scene))
            Puppet.Follow(_tracks);
    }

    protected override void OnDisabled()
    {
        // Switching only the player off is a pause.
        if (!Object.IsActive)
            _tracks.ClearAll();
    }

    protected override void OnDestroyed() => _tracks.ClearAll();

    private void FollowOn(Playback ended)
    {
        var asked = _next is ({ } played, var then) && played == ended ? then : null;
        if (ended == Current && (asked ?? _file.Scripts[ended.Name].Then) is { } next)
            Play(next);
    }
}
