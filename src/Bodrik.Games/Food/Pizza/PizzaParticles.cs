/*
 * Builds a new particle style on each call, with its drawing taken from the given art; PizzaScene
 * puts Crumbs in the shop and Smoke on the oven.
 */
namespace Bodrik.Games.Food.Pizza;

/// <summary>The crumbs of a pizza being eaten, and the oven's smoke.</summary>
internal static class PizzaParticles
{
    public static ParticleStyle Crumbs(ArtFile art) =>
        new()
        {
            Drawings = [art["crumb"]],
            Burst = 16,
            Duration = 0,
            Area = (0.6, 0.3),
            Direction = (200, 340),
            Speed = (0.8, 2),
            Gravity = 6,
            Life = (0.6, 0.9),
            Scale = (0.6, 1.1),
            Spin = (-200, 200),
        };

    /// <summary>
    /// Five a second for 2.5 seconds gives about twelve puffs, the last living up to 1.6 seconds
    /// more.
    /// </summary>
    public static ParticleStyle Smoke(ArtFile art) =>
        new()
        {
            Drawings = [art["smoke"]],
            Rate = 5,
            Duration = 2.5f,
            Area = (0.5, 0.1),
            Direction = (75, 105),
            Speed = (0.6, 1),
            Life = (1.2, 1.6),
            Scale = (0.4, 0.9),
            ScaleOverLife = LifeCurve.InAndOut,
        };
}
