/*
 * Names the traffic sounds, the introduction and the warning about crossing on red. All are set to
 * Silence in their initializers, the only place to change them.
 */
namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the police officer's crossing.</summary>
public sealed class PoliceAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Silence;
    public GameAudio CityAmbient { get; } = Silence;
    public GameAudio CarDrift { get; } = Silence;
    public GameAudio CarEngine { get; } = Silence;
    public GameAudio CarClaxon { get; } = Silence;
    public GameAudio GameIntro { get; } = Silence;
    public GameAudio RedCrossingWarning { get; } = Silence;
}
