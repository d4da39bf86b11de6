namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the fire brigade.</summary>
public sealed class FiremanAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("fireman");
    public GameAudio FiremanIntroNarration { get; } = Line("drawway_intro");
}
