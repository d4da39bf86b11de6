namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the shop.</summary>
public sealed class ShopKeeperAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Silence;
}
