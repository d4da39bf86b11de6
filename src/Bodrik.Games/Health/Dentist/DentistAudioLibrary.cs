/*
 * Gives each sound of the dentist game one property that ties it to its asset key, with music and
 * spoken lines as GameAudio and the tools' working sounds as plain Clip. Every property is filled
 * once, when the library is built, so later reads return the same object.
 */
namespace Bodrik.Games.Health.Dentist;

/// <summary>The sounds of the dentist's room.</summary>
public sealed class DentistAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("dentist");

    public GameAudio Instruction { get; } = Line("dentist_instruction");
    public GameAudio Intro { get; } = Line("dentist_intro");
    /// <summary>
    /// The key "dentist_fill" goes with Toothpaste, while "dentist_filling" goes with Filling;
    /// swapping them would still compile and speak the wrong line.
    /// </summary>
    public GameAudio Toothpaste { get; } = Line("dentist_fill");
    public GameAudio Brush { get; } = Line("dentist_brush");
    public GameAudio Floss { get; } = Line("dentist_floss");
    public GameAudio Scan { get; } = Line("dentist_scan");
    public GameAudio CariesFound { get; } = Line("dentist_caries");
    public GameAudio Drill { get; } = Line("dentist_drill");
    public GameAudio Germs { get; } = Line("dentist_germs");
    public GameAudio Filling { get; } = Line("dentist_filling");
    public GameAudio Light { get; } = Line("dentist_light");
    public GameAudio Polish { get; } = Line("dentist_polish");
    public GameAudio End { get; } = Line("dentist_end");

    // What each tool sounds like while it works; each plays again when it ends.
    public Clip ToothpasteSound { get; } = Clip.Effect("dentist_squeeze");
    public Clip BrushSound { get; } = Clip.Effect("dentist_scrub");
    public Clip FlossSound { get; } = Clip.Effect("dentist_thread");
    public Clip ScanSound { get; } = Clip.Effect("dentist_beep");
    public Clip DrillSound { get; } = Clip.Effect("dentist_whirr");
    public Clip GunSound { get; } = Clip.Effect("dentist_zap");
    public Clip FillingSound { get; } = Clip.Effect("dentist_squish");
    public Clip LightSound { get; } = Clip.Effect("dentist_hum");
    public Clip PolishSound { get; } = Clip.Effect("dentist_buff");
    /// <summary>
    /// Made by Effect as a GameAudio, where the tool sounds above are bare clips.
    /// </summary>
    public GameAudio Pop { get; } = Effect("dentist_pop");
}
