namespace Bodrik.Games.Street.FiremanHose;

/// <summary>The sounds of the fireman's hose.</summary>
public sealed class FiremanHoseAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("fireman");
}
