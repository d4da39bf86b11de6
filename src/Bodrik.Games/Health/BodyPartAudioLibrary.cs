namespace Bodrik.Games.Health;

/// <summary>The spoken name of each part of the body, which the games of the body share.</summary>
public sealed class BodyPartAudioLibrary : AudioLibrary
{
    public Dictionary<BodyPartName, GameAudio> Names { get; } =
        Enum.GetValues<BodyPartName>().ToDictionary(part => part, part => Line($"body_{part}".ToLowerInvariant()));

    public void PlayName(BodyPartName part) => Entry(Names, part).PlayAsNarration(cutPrevious: true);
}

/// <summary>A part of the body, whose spoken name is the line "body_" and its name in small letters.</summary>
public enum BodyPartName
{
    Femur,
    Pelvis,
    Humerus,
    Radius,
    Tibia,
    Ribs,
    Brain,
    Stomach,
    Liver,
    Lungs,
    Heart,
    Intestines,
    Kidneys,
    Eyes,
    Ears,
    Eyebrows,
    Cheek,
    Chin,
    Nose,
    Mouth,
    Hair,
    Arm,
    Foot,
    Belly,
    Chest,
    Hand,
    Knee,
    Elbow,
    Neck,
    Leg,
}
