namespace Bodrik.Engine.Audio;

/// <summary>One playing of a clip, timed on the game's clock so that a run goes the same with and without a device.</summary>
internal sealed class Sounding(SoundSource source, Clip clip, float volume, bool isOneShot)
{
    private MixerVoice? _voice;
    private double _position;

    public SoundSource Source => source;
    public bool IsOneShot => isOneShot;
    public bool Paused { get; set; }
    public bool Ended { get; private set; }

    private bool Loops => source.Loop && !isOneShot;

    public void Advance(SoundSystem listener, Mixer? mixer)
    {
        if (Ended)
            return;
        var held = Paused || listener.Paused;
        if (mixer is not null)
            Sound(mixer, source.Muted ? 0 : Scalar.Clamp01(source.Volume) * volume * listener.Volume, held);
        if (held)
            return;

        // The device is a little behind, so a clip that has run its length is left to finish there.
        _position += Clock.UnscaledDelta * source.Pitch;
        if (Loops && clip.Length > 0)
            _position %= clip.Length;
        Ended = _position >= clip.Length;
    }

    public void Stop()
    {
        Ended = true;
        _voice?.Stopped = true;
    }

    private void Sound(Mixer mixer, float gain, bool held)
    {
        var isNew = _voice is null;

        // A loop begins in mid-sound, so it is eased in.
        _voice ??= new MixerVoice(clip.Open(), Loops || held ? 0 : gain);
        (_voice.Gain, _voice.Pitch, _voice.Loop, _voice.Paused) = (gain, source.Pitch, Loops, held);
        if (isNew)
            mixer.Add(_voice);
    }
}
