namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the hospital.</summary>
public sealed class DoctorAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Silence;
    public GameAudio SubmenuMusic { get; } = Silence;
    public GameAudio SubmenuIntroNarration { get; } = Silence;
    public GameAudio SkeletonIntroNarration { get; } = Silence;
    public GameAudio OrgansIntroNarration { get; } = Silence;
    public GameAudio BodyIntroNarration { get; } = Silence;
    public GameAudio DoctorIntroNarration { get; } = Silence;
    public GameAudio DoctorHeight1Narration { get; } = Silence;
    public GameAudio DoctorHeight2Narration { get; } = Silence;
    public GameAudio DoctorWeight1Narration { get; } = Silence;
    public GameAudio DoctorWeight2Narration { get; } = Silence;
    public GameAudio DoctorWeight3Narration { get; } = Silence;
    public GameAudio DoctorWeight4Narration { get; } = Silence;
    public GameAudio DoctorVision1Narration { get; } = Silence;
    public GameAudio DoctorVision2Narration { get; } = Silence;
    public GameAudio DoctorVision3Narration { get; } = Silence;
    public GameAudio DoctorVision4Narration { get; } = Silence;
    public GameAudio DoctorVision5Narration { get; } = Silence;
    public GameAudio DoctorHeart1Narration { get; } = Silence;
    public GameAudio DoctorHeart2Narration { get; } = Silence;
    public GameAudio DoctorPressionNarration { get; } = Silence;
    public GameAudio DoctorEndNarration { get; } = Silence;

    public Dictionary<Type, GameAudio> DoctorTypeAudios { get; } = [];

    public void PlayNarrationType(Type part) => Entry(DoctorTypeAudios, part).PlayAsNarration(cutPrevious: true);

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
