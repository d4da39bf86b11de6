using static Bodrik.Games.Health.BodyPartName;

namespace Bodrik.Games.Health.BodyPieces;

/// <summary>A part of the body and where it belongs. It is drawn as "name", "name-gap" and "name-filled".</summary>
public sealed record BodyPiece(BodyPartName Part, Vec2 At, string? Side = null)
{
    public string Name => (Side is null ? $"{Part}" : $"{Part}-{Side}").ToLowerInvariant();
}

/// <summary>What each game's body is made of, back to front.</summary>
public static class Anatomy
{
    public static IReadOnlyList<BodyPiece> Skeleton { get; } =
    [
        new(Ribs, (0, 0.96)),
        new(Pelvis, (0, -0.2)),
        new(Humerus, (1.52, 1.32), "left"),
        new(Radius, (2.24, 1.8), "left"),
        new(Femur, (1.14, -0.94), "left"),
        new(Tibia, (1.38, -1.98), "left"),
        new(Humerus, (-1.44, 1.06), "right"),
        new(Radius, (-1.78, 0.1), "right"),
        new(Femur, (-0.64, -1.24), "right"),
        new(Tibia, (-0.8, -2.5), "right"),
    ];

    public static IReadOnlyList<BodyPiece> Organs { get; } =
    [
        new(Brain, (0, 2.72)),
        new(Lungs, (0, -0.18)),
        new(Heart, (0.02, -0.46)),
        new(Liver, (-0.56, -1.34)),
        new(Stomach, (0.78, -1.4)),
        new(Kidneys, (0, -2.16)),
        new(Intestines, (0, -2.52)),
    ];
}
