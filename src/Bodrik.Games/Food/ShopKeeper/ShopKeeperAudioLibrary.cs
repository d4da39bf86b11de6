namespace Bodrik.Games.Food.ShopKeeper;

/// <summary>The sounds of the shop.</summary>
public sealed class ShopKeeperAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("shop");
    public GameAudio Instruction { get; } = Line("shop_intro");
    public GameAudio Wrong { get; } = Line("shop_wrong");

    /// <summary>A bag goes onto the pan, or comes off it.</summary>
    public GameAudio AddBalance { get; } = Varied("shop_add");
    public GameAudio GoodBalance { get; } = Varied("shop_right");
    public GameAudio BadBalance { get; } = Varied("shop_wrong");
    public GameAudio BagSparkle { get; } = Varied("shop_sparkle");
}
