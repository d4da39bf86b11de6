/*
 * Turns a sprinkle kind into the style of one burst, which BakerScene's SprinkleButton requests
 * for each button and plays when that choice is picked.
 */
namespace Bodrik.Games.Food.Baker;

/// <summary>The sprinkles that rain down on the cake when a kind is chosen.</summary>
internal static class CakeParticles
{
    /// <summary>
    /// Any kind not named in the switch, which includes "stars", gets the star and heart. The plain
    /// pearl is listed twice, so an even pick gives two for each gold one.
    /// </summary>
    public static ParticleStyle Shower(string kind, ArtFile art) =>
        new()
        {
            Drawings = kind switch
            {
                "strands" =>
                [
                    art["bit-strand-red"],
                    art["bit-strand-yellow"],
                    art["bit-strand-green"],
                    art["bit-strand-blue"],
                ],
                "chips" => [art["bit-chip"]],
                "pearls" => [art["bit-pearl"], art["bit-pearl"], art["bit-pearl-gold"]],
                _ => [art["bit-star"], art["bit-heart"]],
            },
            Burst = 36,
            Duration = 0,
            Area = (2.8, 0.3),
            Direction = (250, 290),
            Speed = (0.3, 1.2),
            Gravity = 8,
            Life = (0.6, 0.75),
            Scale = (0.8, 1.2),
            Rotation = (0, 360),
            Spin = (-200, 200),
            AlphaOverLife = LifeCurve.Steady,
        };
}
