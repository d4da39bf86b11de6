namespace Bodrik.Games.Health.Vet;

/// <summary>
/// A tool's working sound, for the scene to start and stop with the tool. It plays on one source of the tool's own,
/// made at its first use, so that a tool taken up again and again never leaves a pile of sources in the scene.
/// </summary>
public sealed class ToolAudioPlayer : Component
{
    private SoundSource? _source;

    public required VetTool Tool { get; init; }

    private static VetAudioLibrary Lines => AudioLibrary.Of<VetAudioLibrary>();

    /// <summary>Starts the sound from its beginning, in place of the last, for <see cref="Stop"/> to end.</summary>
    public void Play()
    {
        if (!_source.IsAlive())
            _source = Lines.PlayTool(Tool);
        else if (!ManagerSound.MusicMuted)
            _source.Play();
    }

    /// <summary>Plays the sound through the effects, which mix it over whatever else plays; it is not stopped.</summary>
    public void PlayOnce() => Lines.ToolAudios.GetValueOrDefault(Tool)?.Play();

    public void Stop()
    {
        if (_source.IsAlive() && _source.IsPlaying)
            _source.Stop();
    }
}
