/*
 * Names the restaurant's music and its two narrations, for choosing a level and for the
 * introduction, all set to Silence.
 */
namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the restaurant.</summary>
public sealed class WaiterAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Silence;
    public GameAudio WaiterChooseLevelNarration { get; } = Silence;
    public GameAudio WaiterIntroNarration { get; } = Silence;
}
