namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the bakery.</summary>
public sealed class BakerAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("bakery");
}
