namespace Bodrik.Games.Health.Vet;

/// <summary>A tool's working sound, for the scene to start and stop with the tool.</summary>
public sealed class ToolAudioPlayer : Component
{
    private SoundSource? _currentToolSource;

    public required VeterinaryToolId ToolId { get; init; }

    private static VeterinaryAudioLibrary Lines => AudioLibrary.Of<VeterinaryAudioLibrary>();

    /// <summary>Starts the sound, and stops one it started before, which would otherwise play on unheard of.</summary>
    public void PlayToolAudio()
    {
        StopCurrentTool();
        _currentToolSource = Lines.GetAndPlayTool(ToolId);
    }

    public void PlayToolAudioOneTime() => Lines.GetAndPlayTool(ToolId);

    public void StopCurrentTool()
    {
        if (_currentToolSource.IsAlive() && _currentToolSource.IsPlaying)
            _currentToolSource.Stop();
    }
}
