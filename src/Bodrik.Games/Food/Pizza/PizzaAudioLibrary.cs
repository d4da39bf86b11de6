/*
 * Ties each moment of the pizza game to a named sound, made by the helper for its kind: Music,
 * Effect, Varied or Line. The properties are get-only with initialisers, so each sound is made
 * once per library and every read returns the same object. PizzaScene.Build fetches the library
 * through AudioLibrary.Of and passes OnCutPizza on to the cutting board.
 */
namespace Bodrik.Games.Food.Pizza;

/// <summary>The sounds of the pizzeria.</summary>
public sealed class PizzaAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("pizza");
    public GameAudio OnAskBubbleClick { get; } = Effect("pizza_bubble");
    public GameAudio OnIngredientSelect { get; } = Varied("pizza_select");
    public GameAudio OnPlacePizzaInOven { get; } = Effect("pizza_oven");
    public GameAudio OnPlacePizzaInTable { get; } = Effect("pizza_board");
    public GameAudio OnPlacePizzaInBox { get; } = Effect("pizza_box");
    public GameAudio OnCutPizza { get; } = Varied("pizza_cut");
    public GameAudio Introduction { get; } = Line("pizza_intro");
    public GameAudio MakeAPizza { get; } = Line("pizza_step1");
    public GameAudio NowBakeIt { get; } = Line("pizza_step2");
    public GameAudio CutAlongTheLines { get; } = Line("pizza_step3");
    public GameAudio OnPizzaFinish { get; } = Line("pizza_finish");
    public GameAudio OnGoodPizza { get; } = Line("pizza_good");

    /// <summary>Never played: a refused pizza hears <see cref="OnPizzaFinish"/>.</summary>
    public GameAudio OnBadPizza { get; } = Silence;
}
