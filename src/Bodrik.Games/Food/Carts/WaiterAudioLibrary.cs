/*
 * Ties the carts' music and two narration lines to their keys, each set once per library instance.
 */
namespace Bodrik.Games.Food.Carts;

/// <summary>The sounds of the food carts.</summary>
public sealed class WaiterAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("carts");
    public GameAudio WaiterChooseLevelNarration { get; } = Line("carts_choose");
    public GameAudio WaiterIntroNarration { get; } = Line("carts_intro");
}
