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

    private List<Sounding> Soundings => Game.Sound.Soundings;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the one that was playing.</summary>
    public void Play()
    {
        foreach (var sounding in Soundings)
            if (sounding.Source == this && !sounding.IsOneShot)
                sounding.Stop();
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
    public void Stop() => ForEachSounding(static sounding => sounding.Stop());

    public void Pause() => ForEachSounding(static sounding => sounding.Paused = true);

    /// <summary>Goes on from where <see cref="Pause"/> held it.</summary>
    public void Resume() => ForEachSounding(static sounding => sounding.Paused = false);

    protected override void OnEnabled()
    {
        if (PlaysAtOnce)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private bool Has(bool paused)
    {
        foreach (var sounding in Soundings)
            if (sounding.Source == this && !sounding.Ended && sounding.Paused == paused)
                return true;
        return false;
    }

    private void ForEachSounding(Action<Sounding> change)
    {
        foreach (var sounding in Soundings)
            if (sounding.Source == this)
                change(sounding);
    }
}
