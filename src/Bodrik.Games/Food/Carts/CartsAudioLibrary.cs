/*
 * Gives the cart game's music and spoken lines one home, which Controller reaches through
 * AudioLibrary.Of.
 */
namespace Bodrik.Games.Food.Carts;

/// <summary>The sounds of the food carts.</summary>
public sealed class CartsAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("carts");
    public GameAudio ChooseLevel { get; } = Line("carts_choose");
    public GameAudio Intro { get; } = Line("carts_intro");
}
