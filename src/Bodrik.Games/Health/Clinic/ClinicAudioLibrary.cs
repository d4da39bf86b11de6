namespace Bodrik.Games.Health.Clinic;

/// <summary>The sounds of grandpa's visit to the clinic.</summary>
public sealed class ClinicAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("doctor");
    public GameAudio ClinicThorns { get; } = Line("clinic_thorns");
    public GameAudio ClinicHeart { get; } = Line("clinic_heart");
    public GameAudio ClinicBreath { get; } = Line("clinic_breath");
    public GameAudio ClinicEyes { get; } = Line("clinic_eyes");
    public GameAudio ClinicPressure { get; } = Line("clinic_pressure");
    public GameAudio ClinicBrush { get; } = Line("clinic_brush");
    public GameAudio ClinicPolish { get; } = Line("clinic_polish");
    public GameAudio ClinicEnd { get; } = Line("clinic_end");
}
