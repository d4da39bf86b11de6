namespace Bodrik.Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots over it, on unscaled time. All of it stops when the source stops running.</summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.01f;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public Clip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Max(value, LowestPitch);
    } = 1;

    /// <summary>Silent, but still running.</summary>
    public bool Muted { get; set; }

    /// <summary>Plays whenever the source starts running. Use it while a scene is built, when <see cref="Play"/> does nothing yet.</summary>
    public bool PlaysAtOnce { get; init; }

    /// <summary>Whether the clip or a one-shot is under way and not held by <see cref="Pause"/>.</summary>
    public bool IsPlaying => Has(paused: false);
    public bool IsPaused => Has(paused: true);

    private List<Playback> Playbacks => Game.Sound.Playbacks;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the one that was playing.</summary>
    public void Play()
    {
        foreach (var playback in Playbacks)
            if (playback.Source == this && !playback.IsOneShot)
                playback.Stop();
        if (IsRunning && Clip is not null)
            Game.Sound.Begin(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip over whatever is playing, at a share of <see cref="Volume"/>.</summary>
    public void PlayOneShot(Clip clip, float volume = 1)
    {
        if (IsRunning)
            Game.Sound.Begin(this, clip, volume, isOneShot: true);
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop() => ForEachPlayback(static playback => playback.Stop());

    public void Pause() => ForEachPlayback(static playback => playback.Paused = true);

    /// <summary>Goes on from where <see cref="Pause"/> held it.</summary>
    public void Resume() => ForEachPlayback(static playback => playback.Paused = false);

    protected override void OnEnabled()
    {
        if (PlaysAtOnce)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private bool Has(bool paused)
    {
        foreach (var playback in Playbacks)
            if (playback.Source == this && !playback.Ended && playback.Paused == paused)
                return true;
        return false;
    }

    private void ForEachPlayback(Action<Playback> change)
    {
        foreach (var playback in Playbacks)
            if (playback.Source == this)
                change(playback);
    }
}
