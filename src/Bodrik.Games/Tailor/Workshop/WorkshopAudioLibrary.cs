/*
 * Builds the workshop's sounds as get-only properties, so each is made once, when the library is
 * constructed, and the same object is handed out afterwards. WorkshopStep reaches them through its
 * Lines property, which asks AudioLibrary for this type.
 */
namespace Bodrik.Games.Tailor.Workshop;

/// <summary>The sounds of the tailor's workshop.</summary>
public sealed class WorkshopAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("tailor");
    public GameAudio Intro { get; } = Line("tailor_intro");
    public GameAudio ChooseFabricNarration { get; } = Line("tailor_fabric");
    public GameAudio PatternNarration { get; } = Line("tailor_pattern");
    public GameAudio CutNarration { get; } = Line("tailor_cut");
    public GameAudio SewNarration { get; } = Line("tailor_sew");
    public GameAudio IronNarration { get; } = Line("tailor_iron");
    public GameAudio DressNarration { get; } = Line("tailor_dress");
    public GameAudio AccessoriesNarration { get; } = Line("tailor_extras");
    public GameAudio KnightNarration { get; } = Line("tailor_knight");
    /// <summary>
    /// The key is spelled "tailor_superheroe", unlike the property; changing one does not change
    /// the other.
    /// </summary>
    public GameAudio SuperheroNarration { get; } = Line("tailor_superheroe");
    public GameAudio CowboyNarration { get; } = Line("tailor_cowboy");
    public GameAudio WizardNarration { get; } = Line("tailor_wizard");
    public GameAudio ElfNarration { get; } = Line("tailor_elf");
    public GameAudio PirateNarration { get; } = Line("tailor_pirate");
    public GameAudio Scissors { get; } = Looped("tailor_scissors");
    public GameAudio Machine { get; } = Looped("tailor_machine");
    /// <summary>
    /// Has the same key as IronNarration but goes through Looped instead of Line, so a renamed key
    /// must be considered for both.
    /// </summary>
    public GameAudio Iron { get; } = Looped("tailor_iron");
    public GameAudio RollSlide { get; } = Varied("tailor_slide");
    public GameAudio BalloonPop { get; } = Effect("tailor_pop");
}
