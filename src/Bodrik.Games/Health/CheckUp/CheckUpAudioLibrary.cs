namespace Bodrik.Games.Health.CheckUp;

/// <summary>The sounds of the check-up.</summary>
public sealed class CheckUpAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("doctor");
    public GameAudio DoctorIntroNarration { get; } = Line("doctor_intro");
    public GameAudio DoctorHeight1Narration { get; } = Line("doctor_height_1");
    public GameAudio DoctorHeight2Narration { get; } = Line("doctor_height_2");
    public GameAudio DoctorWeight1Narration { get; } = Line("doctor_weight_1");
    public GameAudio DoctorWeight2Narration { get; } = Line("doctor_weight_2");
    public GameAudio DoctorWeight3Narration { get; } = Line("doctor_weight_3");
    public GameAudio DoctorWeight4Narration { get; } = Line("doctor_weight_4");
    public GameAudio DoctorVision1Narration { get; } = Line("doctor_vision_1");
    public GameAudio DoctorVision2Narration { get; } = Line("doctor_vision_2");
    public GameAudio DoctorVision3Narration { get; } = Line("doctor_vision_3");
    public GameAudio DoctorVision4Narration { get; } = Line("doctor_vision_4");
    public GameAudio DoctorVision5Narration { get; } = Line("doctor_vision_5");
    public GameAudio DoctorHeart1Narration { get; } = Line("doctor_heart_1");
    public GameAudio DoctorHeart2Narration { get; } = Line("doctor_heart_2");
    public GameAudio DoctorPressureNarration { get; } = Line("doctor_pressure");
    public GameAudio DoctorEndNarration { get; } = Line("doctor_end");
}
