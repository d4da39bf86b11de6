/*
 * Creates the tailoring sounds once per library instance, through inherited helpers that each take
 * a string key. The helper called sets the kind of sound: Music for the song, Line for speech,
 * Looped for the tools, Varied and Effect for the short noises.
 */
namespace Bodrik.Games.Tailor.Workshop;

/// <summary>The sounds of the tailor's workshop.</summary>
public sealed class TailorAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundSong { get; } = Music("tailor");
    public GameAudio TaylorIntro { get; } = Line("tailor_intro");
    public GameAudio TaylorChooseFabricNarration { get; } = Line("tailor_fabric");
    public GameAudio TaylorSilhouettesNarration { get; } = Line("tailor_pattern");
    public GameAudio TaylorCutNarration { get; } = Line("tailor_cut");
    /// <summary>
    /// The key, not the property's name, picks the sound, so this one asks for "tailor_sew".
    /// </summary>
    public GameAudio TaylorSawNarration { get; } = Line("tailor_sew");
    public GameAudio TaylorIronNarration { get; } = Line("tailor_iron");
    public GameAudio TaylorPlacePartNarration { get; } = Line("tailor_dress");
    public GameAudio TaylorComplementsNarration { get; } = Line("tailor_extras");
    public GameAudio TaylorKnightNarration { get; } = Line("tailor_knight");
    public GameAudio TaylorSuperheroNarration { get; } = Line("tailor_superheroe");
    public GameAudio TaylorCowboyNarration { get; } = Line("tailor_cowboy");
    public GameAudio TaylorWizardNarration { get; } = Line("tailor_wizard");
    public GameAudio TaylorElfNarration { get; } = Line("tailor_elf");
    public GameAudio TaylorPirateNarration { get; } = Line("tailor_pirate");
    public GameAudio Scissors { get; } = Looped("tailor_scissors");
    public GameAudio Machine { get; } = Looped("tailor_machine");
    /// <summary>
    /// Shares its key with TaylorIronNarration; only the helper, Looped here and Line there, tells
    /// the two apart, so a key alone does not identify a sound.
    /// </summary>
    public GameAudio Iron { get; } = Looped("tailor_iron");
    public GameAudio RollSlide { get; } = Varied("tailor_slide");
    public GameAudio BalloonPop { get; } = Effect("tailor_pop");
}
