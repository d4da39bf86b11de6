/*
 * Gives the crossing game its clips by name, each made once with the library by the factory that
 * fits its use: music, looped hum, single effect or line of speech.
 */
namespace Bodrik.Games.Street.Traffic;

/// <summary>The sounds of the police officer's crossing.</summary>
public sealed class TrafficAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("traffic");
    public GameAudio CityAmbient { get; } = Looped("traffic_city");
    public GameAudio CarDrift { get; } = Effect("traffic_drift");
    public GameAudio CarEngine { get; } = Looped("traffic_engine");
    public GameAudio CarHorn { get; } = Effect("traffic_horn");
    public GameAudio GameIntro { get; } = Line("traffic_intro");
    public GameAudio RedCrossingWarning { get; } = Line("traffic_red");
}
