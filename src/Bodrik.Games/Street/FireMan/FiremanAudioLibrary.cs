namespace Bodrik.Games.Street.FireMan;

/// <summary>The sounds of the fireman's hose.</summary>
public sealed class FiremanAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("fireman");
}
