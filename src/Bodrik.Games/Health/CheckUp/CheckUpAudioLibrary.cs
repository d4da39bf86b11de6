/*
 * Ties the names that the check-up's code uses to the keys of its recordings, with the music made
 * by Music and the spoken lines by Line. Steps reach it through CheckUpStep.Lines, and the
 * controllers through AudioLibrary.Of.
 */
namespace Bodrik.Games.Health.CheckUp;

/// <summary>The sounds of the check-up.</summary>
public sealed class CheckUpAudioLibrary : AudioLibrary
{
    /// <summary>
    /// Played by way of the controllers' BackgroundMusic override, not by a step.
    /// </summary>
    public GameAudio BackgroundMusic { get; } = Music("doctor");
    public GameAudio PutTheChartTogether { get; } = Line("doctor_height_1");
    public GameAudio SlideTheArrow { get; } = Line("doctor_height_2");
    public GameAudio ScaleIsBroken { get; } = Line("doctor_weight_1");
    public GameAudio JoinTheShapes { get; } = Line("doctor_weight_2");
    public GameAudio ScaleIsFixed { get; } = Line("doctor_weight_3");
    public GameAudio Weighed { get; } = Line("doctor_weight_4");
    public GameAudio CheckHerEyes { get; } = Line("doctor_vision_1");
    public GameAudio WhatIsInThePicture { get; } = Line("doctor_vision_2");
    public GameAudio SlideTheKnobs { get; } = Line("doctor_vision_3");
    public GameAudio PickGlasses { get; } = Line("doctor_vision_4");
    public GameAudio TapWhenReady { get; } = Line("doctor_vision_5");
    public GameAudio ListenToHerHeart { get; } = Line("doctor_heart_1");
    public GameAudio HealthyHeart { get; } = Line("doctor_heart_2");
    /// <summary>
    /// PressureStep plays this with cutPrevious, so that it doesn't wait for a line still being
    /// spoken.
    /// </summary>
    public GameAudio PumpTheCuff { get; } = Line("doctor_pressure");
    public GameAudio HealthyAndStrong { get; } = Line("doctor_end");
}
