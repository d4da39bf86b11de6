using Bodrik.Core.Kit.Audio.Professions;
using static Bodrik.Core.Kit.Audio.Professions.DoctorAudioLibrary.Type;

namespace Bodrik.Games.Health.DragGames;

/// <summary>A part of the body and where it belongs. It is drawn as "name", "name-gap" and "name-filled".</summary>
public sealed record BodyPiece(DoctorAudioLibrary.Type Type, Vec2 At, bool Mirrored = false)
{
    public string Name => $"{Type}".ToLowerInvariant();

    public BodyPiece Twin => this with { At = At with { X = -At.X }, Mirrored = true };
}

/// <summary>What each game's body is made of, back to front.</summary>
public static class Anatomy
{
    private static readonly IReadOnlyList<BodyPiece> Limbs =
    [
        new(HUMERUS, (1.3, 1.04)),
        new(RADIUS, (1.98, 0.14)),
        new(FEMUR, (0.56, -1.2)),
        new(TIBIA, (0.7, -2.46)),
    ];

    public static IReadOnlyList<BodyPiece> Skeleton { get; } =
    [new(RIBS, (0, 0.96)), new(PELVIS, (0, -0.24)), .. Limbs, .. Limbs.Select(limb => limb.Twin)];

    public static IReadOnlyList<BodyPiece> Organs { get; } =
    [
        new(BRAIN, (0, 2.78)),
        new(LUNGS, (0, 0.5)),
        new(HEART, (0.1, 0.14)),
        new(LIVER, (-0.56, -0.86)),
        new(STOMACH, (0.82, -0.92)),
        new(KIDNEYS, (0, -1.85)),
        new(INTESTINES, (0, -2.5)),
    ];
}
