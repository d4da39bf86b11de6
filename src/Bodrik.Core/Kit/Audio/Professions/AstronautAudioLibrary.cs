/*
 * Names the sounds of the flight, from engine and crash to the two impacts. All are set to
 * Silence, and without setters they can be changed only in their initializers.
 */
namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the astronaut's flight.</summary>
public sealed class AstronautAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Silence;
    public GameAudio RocketEngine { get; } = Silence;
    public GameAudio RocketCrash { get; } = Silence;
    public GameAudio AcceleratorPick { get; } = Silence;
    public GameAudio IntroNarration { get; } = Silence;
    public GameAudio ImpactOne { get; } = Silence;
    public GameAudio ImpactTwo { get; } = Silence;
    public GameAudio BrokenShip { get; } = Silence;
}
