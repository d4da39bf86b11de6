/*
 * Names a narration for the steps of making a costume, from choosing fabric to adding complements,
 * and one for each of six costumes, besides the music and the scissors. All are set to Silence in
 * their initializers. Nothing here ties a costume or step to its narration by key, so callers name
 * the property they want.
 */
namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the tailor's workshop.</summary>
public sealed class TaylorAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundSong { get; } = Silence;
    public GameAudio TaylorIntro { get; } = Silence;
    public GameAudio TaylorChooseFabricNarration { get; } = Silence;
    public GameAudio TaylorSilhouettesNarration { get; } = Silence;
    public GameAudio TaylorCutNarration { get; } = Silence;
    public GameAudio TaylorSawNarration { get; } = Silence;
    public GameAudio TaylorIronNarration { get; } = Silence;
    public GameAudio TaylorPlacePartNarration { get; } = Silence;
    public GameAudio TaylorComplementsNarration { get; } = Silence;
    public GameAudio TaylorKnightNarration { get; } = Silence;
    public GameAudio TaylorSuperheroNarration { get; } = Silence;
    public GameAudio TaylorCowboyNarration { get; } = Silence;
    public GameAudio TaylorWizardNarration { get; } = Silence;
    public GameAudio TaylorElfNarration { get; } = Silence;
    public GameAudio TaylorPirateNarration { get; } = Silence;
    public GameAudio Scissors { get; } = Silence;
}
