namespace Bodrik.Games.Health.BodyWords;

/// <summary>
/// A word, and the area that answers it, in its character's space. A pair also has the mirrored area. A child who taps
/// a part that she takes to belong to it, such as a shoe for the legs, is answered as right too.
/// </summary>
public sealed record BodyWord(
    string English,
    BodyPartName Part,
    Vec2 At,
    Vec2 Size,
    bool Pair = false,
    BodyPartName[]? AlsoAnswers = null
);

/// <summary>
/// The words of each view. Where areas overlap, the later one gets the tap; each leaves about a unit to the finger, as shown.
/// </summary>
public static class Vocabulary
{
    public static IReadOnlyList<BodyWord> Head { get; } =
    [
        new("hair", BodyPartName.Hair, (0, 1.9), (5.8, 3.1)),
        new("neck", BodyPartName.Neck, (0, -3), (1.7, 1)),
        new("ears", BodyPartName.Ears, (2.55, -0.3), (1, 1.2), Pair: true),
        new("chin", BodyPartName.Chin, (0, -2.05), (1.9, 1)),
        new("cheek", BodyPartName.Cheek, (1.4, -1), (1.3, 1), Pair: true),
        new("eyebrows", BodyPartName.Eyebrows, (0.9, 1), (1.3, 1), Pair: true),
        new("eyes", BodyPartName.Eyes, (0.9, -0.03), (1.2, 1.05), Pair: true),
        new("mouth", BodyPartName.Mouth, (0, -1.1), (1.6, 0.9)),
        new("nose", BodyPartName.Nose, (0, -0.15), (1, 1)),
    ];

    public static IReadOnlyList<BodyWord> Body { get; } =
    [
        new("legs", BodyPartName.Leg, (0.2, 0.45), (0.44, 0.42), Pair: true, AlsoAnswers: [BodyPartName.Foot]),
        new("feet", BodyPartName.Foot, (0.27, 0.02), (0.54, 0.44), Pair: true),
        new("arm", BodyPartName.Arm, (0.54, 1.17), (0.44, 0.52), Pair: true, AlsoAnswers: [BodyPartName.Hand]),
        new("hands", BodyPartName.Hand, (0.62, 0.72), (0.44, 0.44), Pair: true),
        new("belly", BodyPartName.Belly, (0, 0.87), (0.7, 0.42)),
        new("chest", BodyPartName.Chest, (0, 1.29), (0.66, 0.42)),
    ];
}
