/*
 * Describes the particle bursts of the penalty game as styles, which SoccerScene hands to the
 * emitters it places at the goal, the keeper and the penalty spot.
 */
namespace Bodrik.Games.Street.Soccer;

/// <summary>What flies about in the stadium.</summary>
internal static class SoccerParticles
{
    /// <summary>Thrown by the whole stand after a goal.</summary>
    public static ParticleStyle Confetti =>
        Bursts.Confetti with
        {
            Burst = 90,
            Area = (12, 0.6),
            Direction = (50, 130),
            Speed = (2, 7),
            Gravity = 6,
            Life = (1.2, 1.8),
        };

    /// <summary>
    /// Takes over the shared twinkles and changes only colours and speed, so edits to
    /// Bursts.Twinkles show here too. It bursts from the keeper's chest.
    /// </summary>
    public static ParticleStyle Thud =>
        Bursts.Twinkles with
        {
            Colours = [Colour.White, Palette.Yellow],
            Speed = (3, 5),
        };

    /// <summary>
    /// Built from scratch, so nothing is inherited from the shared bursts. The art passed in must
    /// hold a drawing named "blade".
    /// </summary>
    public static ParticleStyle Turf(ArtFile art) =>
        new()
        {
            Drawings = [art["blade"]],
            Burst = 14,
            Area = (0.5, 0.2),
            Direction = (10, 170),
            Speed = (2, 4),
            Gravity = 12,
            Life = (0.45, 0.7),
            Scale = (0.7, 1.3),
            Rotation = (0, 360),
            Spin = (-400, 400),
        };
}
