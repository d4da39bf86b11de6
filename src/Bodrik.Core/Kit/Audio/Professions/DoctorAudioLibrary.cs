/*
 * Holds the hospital's music and spoken lines as get-only properties, built from sound names on
 * construction. Lines for body parts are not written out one by one: DoctorTypeAudios makes one
 * for each member of Type, and PlayNarrationType looks it up and speaks it. The check-up and
 * clinic lines are separate properties, so the order in which they are heard is up to the caller.
 */
namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the hospital.</summary>
public sealed class DoctorAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("doctor");
    public GameAudio SubmenuMusic { get; } = Music("rooms_hospital");
    public GameAudio SubmenuIntroNarration { get; } = Line("rooms_hospital");
    public GameAudio SkeletonIntroNarration { get; } = Line("body_skeleton_intro");
    public GameAudio OrgansIntroNarration { get; } = Line("body_organs_intro");
    public GameAudio BodyIntroNarration { get; } = Line("body_words_intro");

    // The check-up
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
    public GameAudio DoctorPressionNarration { get; } = Line("doctor_pressure");
    public GameAudio DoctorEndNarration { get; } = Line("doctor_end");

    // Grandpa's visit to the clinic
    public GameAudio ClinicThorns { get; } = Line("clinic_thorns");
    public GameAudio ClinicHeart { get; } = Line("clinic_heart");
    public GameAudio ClinicBreath { get; } = Line("clinic_breath");
    public GameAudio ClinicEyes { get; } = Line("clinic_eyes");
    public GameAudio ClinicPressure { get; } = Line("clinic_pressure");
    public GameAudio ClinicBrush { get; } = Line("clinic_brush");
    public GameAudio ClinicPolish { get; } = Line("clinic_polish");
    public GameAudio ClinicEnd { get; } = Line("clinic_end");

    public Dictionary<Type, GameAudio> DoctorTypeAudios { get; } =
        Enum.GetValues<Type>().ToDictionary(part => part, part => Line($"body_{part}".ToLowerInvariant()));

    /// <summary>
    /// Cuts the previous narration, so touching parts quickly gives the newest name at once.
    /// </summary>
    public void PlayNarrationType(Type part) => Entry(DoctorTypeAudios, part).PlayAsNarration(cutPrevious: true);

    /// <summary>
    /// Member names are part of the sound names, so renaming one also changes the sound it asks
    /// for, and a new one needs a sound of its own. The order does not affect the lookup. Inside
    /// this class, plain Type means this enum and hides System.Type.
    /// </summary>
    public enum Type
    {
        FEMUR,
        PELVIS,
        HUMERUS,
        RADIUS,
        TIBIA,
        RIBS,
        BRAIN,
        STOMACH,
        LIVER,
        LUNGS,
        HEART,
        INTESTINES,
        KIDNEYS,
        EYES,
        EARS,
        EYEBROWNS,
        CHEEK,
        CHIN,
        NOSE,
        MOUTH,
        HAIR,
        ARM,
        FOOT,
        BELLY,
        CHEST,
        HAND,
        KNEE,
        ELBOW,
        NECK,
        LEG,
    }
}
