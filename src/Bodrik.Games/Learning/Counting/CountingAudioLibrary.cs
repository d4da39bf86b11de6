/*
 * Gives ElementCountController its background music and the narration that opens the first round.
 */
namespace Bodrik.Games.Learning.Counting;

/// <summary>The sounds of counting.</summary>
public sealed class CountingAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("school");
    public GameAudio Intro { get; } = Line("school_count");
}
