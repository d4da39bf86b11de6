namespace Bodrik.Games.Food.Baker;

/// <summary>The sounds of the bakery.</summary>
public sealed class BakerAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("bakery");
}
