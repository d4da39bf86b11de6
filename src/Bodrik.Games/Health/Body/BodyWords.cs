using Voice = Bodrik.Games.Health.BodyPartName;

namespace Bodrik.Games.Health.Body;

/// <summary>A word, and the area that answers it, in its character's space. A pair also has the mirrored area.</summary>
public sealed record BodyWord(string English, BodyType Type, Voice Voice, Vec2 At, Vec2 Size, bool Pair = false);

/// <summary>
/// The words of each view. Where areas overlap, the later one gets the tap; each leaves about a unit to the finger, as shown.
/// </summary>
public static class BodyWords
{
    public static IReadOnlyList<BodyWord> Head { get; } =
    [
        new("hair", BodyType.HAIR, Voice.HAIR, (0, 1.9), (5.8, 3.1)),
        new("neck", BodyType.NECK, Voice.NECK, (0, -3), (1.7, 1)),
        new("ears", BodyType.EARS, Voice.EARS, (2.55, -0.3), (1, 1.2), Pair: true),
        new("chin", BodyType.CHIN, Voice.CHIN, (0, -2.05), (1.9, 1)),
        new("cheek", BodyType.CHEEK, Voice.CHEEK, (1.4, -1), (1.3, 1), Pair: true),
        new("eyebrows", BodyType.EYEBROWNS, Voice.EYEBROWNS, (0.9, 1), (1.3, 1), Pair: true),
        new("eyes", BodyType.EYES, Voice.EYES, (0.9, -0.03), (1.2, 1.05), Pair: true),
        new("mouth", BodyType.MOUTH, Voice.MOUTH, (0, -1.1), (1.6, 0.9)),
        new("nose", BodyType.NOSE, Voice.NOSE, (0, -0.15), (1, 1)),
    ];

    public static IReadOnlyList<BodyWord> Body { get; } =
    [
        new("legs", BodyType.LEGS, Voice.LEG, (0.2, 0.45), (0.44, 0.42), Pair: true),
        new("feet", BodyType.FEET, Voice.FOOT, (0.27, 0.02), (0.54, 0.44), Pair: true),
        new("arm", BodyType.ARM, Voice.ARM, (0.54, 1.17), (0.44, 0.52), Pair: true),
        new("hands", BodyType.HANDS, Voice.HAND, (0.62, 0.72), (0.44, 0.44), Pair: true),
        new("belly", BodyType.BELLY, Voice.BELLY, (0, 0.87), (0.7, 0.42)),
        new("chest", BodyType.CHEST, Voice.CHEST, (0, 1.29), (0.66, 0.42)),
    ];
}
