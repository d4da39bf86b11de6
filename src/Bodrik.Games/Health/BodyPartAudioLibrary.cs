namespace Bodrik.Games.Health;

/// <summary>The spoken name of each part of the body, which the games of the body share.</summary>
public sealed class BodyPartAudioLibrary : AudioLibrary
{
    public Dictionary<BodyPartName, GameAudio> Names { get; } =
        Enum.GetValues<BodyPartName>().ToDictionary(part => part, part => Line($"body_{part}".ToLowerInvariant()));

    public void PlayName(BodyPartName part) => Entry(Names, part).PlayAsNarration(cutPrevious: true);
}

public enum BodyPartName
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
