/*
 * Gives the crayons' Controller its background music and the narration played as the minigame
 * starts.
 */
namespace Bodrik.Games.Learning.Crayons;

/// <summary>The sounds of the crayons.</summary>
public sealed class CrayonsAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("school");
    public GameAudio Intro { get; } = Line("school_crayons");
}
