/*
 * Holds one music track and two narration lines, each created by name once, along with the
 * library.
 */
namespace Bodrik.Games.Learning.Paint;

/// <summary>The sounds of colouring the areas.</summary>
public sealed class PaintAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("school");
    public GameAudio ChooseIntro { get; } = Line("school_paint_choose");
    public GameAudio DrawIntro { get; } = Line("school_paint_draw");
}
