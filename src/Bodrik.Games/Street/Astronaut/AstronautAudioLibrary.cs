/*
 * Sorts the flight's sounds by how they play: music, a looped engine, varied effects and spoken
 * lines; AstronautScene gives the crash and boost effects to the items it builds.
 */
namespace Bodrik.Games.Street.Astronaut;

/// <summary>The sounds of the astronaut's flight.</summary>
public sealed class AstronautAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("space");
    public GameAudio RocketEngine { get; } = Looped("space_engine");
    public GameAudio RocketCrash { get; } = Varied("space_crash");
    public GameAudio AcceleratorPick { get; } = Varied("space_boost");
    public GameAudio IntroNarration { get; } = Line("space_intro");
    public GameAudio ImpactOne { get; } = Line("space_bump_one");
    public GameAudio ImpactTwo { get; } = Line("space_bump_two");
    public GameAudio BrokenShip { get; } = Line("space_broken");
}
