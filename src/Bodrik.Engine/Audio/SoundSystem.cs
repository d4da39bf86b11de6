namespace Bodrik.Engine.Audio;

/// <summary>The listener, and everything that it hears.</summary>
public sealed class SoundSystem
{
    private const int LongestRecord = 10_000;

    private readonly Mixer? _mixer;
    private readonly List<PlayedClip> _played = [];

    internal SoundSystem(Mixer? mixer) => _mixer = mixer;

    /// <summary>Scales every sound.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is, also those started meanwhile. They still count as playing.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;

            // A minimised game takes no further step in which to tell the device.
            if (value)
                Advance();
        }
    }

    /// <summary>The clips that have been started, oldest first.</summary>
    public IReadOnlyList<PlayedClip> Played => _played;

    internal List<Sounding> Soundings { get; } = [];

    /// <summary>Whether a clip of this name has been started, in any language.</summary>
    public bool HasPlayed(string name) => _played.Exists(played => played.Clip.Name == name);

    internal void Begin(SoundSource source, Clip clip, float volume, bool isOneShot)
    {
        if (!clip.Exists)
        {
            Log.Error($"There is no clip \"{clip}\" for {source}.");
            return;
        }
        if (_played.Count == LongestRecord)
            _played.RemoveRange(0, LongestRecord / 2);
        _played.Add(new(clip, source.Game.Clock.UnscaledTime));
        Soundings.Add(new(source, clip, volume, isOneShot));
    }

    internal void Advance()
    {
        foreach (var sounding in Soundings)
            sounding.Advance(this, _mixer);
        Soundings.RemoveAll(static sounding => sounding.Ended);
    }
}

/// <summary>A clip, and the unscaled time at which it was started.</summary>
public readonly record struct PlayedClip(Clip Clip, float Time);
