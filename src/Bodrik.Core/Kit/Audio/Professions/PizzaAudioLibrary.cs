/*
 * Names the sounds of taking an order, making the pizza and judging it. Every one is set to
 * Silence, so code can ask for a sound at any step without a special case. The properties have no
 * setters, so a sound is given in its initializer.
 */
namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the pizzeria.</summary>
public sealed class PizzaAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Silence;
    public GameAudio OnAskBubbleClick { get; } = Silence;
    public GameAudio OnIngredientSelect { get; } = Silence;
    public GameAudio OnPlacePizzaInOven { get; } = Silence;
    public GameAudio OnPlacePizzaInTable { get; } = Silence;
    public GameAudio OnPlacePizzaInBox { get; } = Silence;
    public GameAudio OnCutPizza { get; } = Silence;
    public GameAudio Introduction { get; } = Silence;
    public GameAudio Step1 { get; } = Silence;
    public GameAudio Step2 { get; } = Silence;
    public GameAudio Step3 { get; } = Silence;
    public GameAudio OnPizzaFinish { get; } = Silence;
    public GameAudio OnGoodPizza { get; } = Silence;
    public GameAudio OnBadPizza { get; } = Silence;
}
