/*
 * Ties each sound of the visit to the name it is loaded by: the scene hands one spoken line to
 * each task step, and the controller supplies the music and plays the closing line.
 */
namespace Bodrik.Games.Health.Clinic;

/// <summary>The sounds of grandpa's visit to the clinic.</summary>
public sealed class ClinicAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("doctor");
    public GameAudio Thorns { get; } = Line("clinic_thorns");
    public GameAudio Heart { get; } = Line("clinic_heart");
    public GameAudio Breath { get; } = Line("clinic_breath");
    public GameAudio Eyes { get; } = Line("clinic_eyes");
    public GameAudio Pressure { get; } = Line("clinic_pressure");
    public GameAudio Brush { get; } = Line("clinic_brush");
    public GameAudio Polish { get; } = Line("clinic_polish");
    public GameAudio End { get; } = Line("clinic_end");
}
