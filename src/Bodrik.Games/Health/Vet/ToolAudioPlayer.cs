namespace Bodrik.Games.Health.Vet;

/// <summary>
/// A tool's working sound, for the scene to start and stop with the tool. It plays on one source of the tool's own,
/// made at its first use, so that a tool taken up again and again never leaves a pile of sources in the scene.
/// </summary>
public sealed class ToolAudioPlayer : Component
{
    private SoundSource? _source;

    public required VeterinaryToolId ToolId { get; init; }

    private static VeterinaryAudioLibrary Lines => AudioLibrary.Of<VeterinaryAudioLibrary>();

    /// <summary>Starts the sound from its beginning, in place of the last, for <see cref="StopCurrentTool"/> to end.</summary>
    public void PlayToolAudio()
    {
        if (!_source.IsAlive())
            _source = Lines.GetAndPlayTool(ToolId);
        else if (!ManagerSound.MusicMuted)
            _source.Play();
    }

    /// <summary>Plays the sound through the effects, which mix it over whatever else plays; it is not stopped.</summary>
    public void PlayToolAudioOneTime() => Lines.ToolAudios.GetValueOrDefault(ToolId)?.Play();

    public void StopCurrentTool()
    {
        if (_source.IsAlive() && _source.IsPlaying)
            _source.Stop();
    }
}
