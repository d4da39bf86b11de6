/*
 * Builds a new particle style each time one is asked for, with steam as a variation on smoke, and
 * water made from the drawings it is handed.
 */
namespace Bodrik.Games.Street.FiremanHose;

/// <summary>Water, smoke and steam.</summary>
internal static class HoseParticles
{
    public static ParticleStyle Smoke =>
        new()
        {
            Drawings = [FrameArt.Sparkles["puff"]],
            Colours = [Palette.Slate.WithAlpha(0.7f), Colour.Hex(0xaaa3bd).WithAlpha(0.7f)],
            Rate = 3,
            Area = (0.5, 0.1),
            Direction = (70, 100),
            Speed = (0.7, 1),
            Life = (1.3, 1.8),
            Scale = (0.55, 0.85),
            Spin = (-30, 30),
            ScaleOverLife = LifeCurve.Swell,
        };

    /// <summary>
    /// Takes its puff, area, scale, spin and swell from Smoke, so a change there shows here too. A
    /// rate of 0 with a burst of 6 gives one cloud instead of a steady stream.
    /// </summary>
    public static ParticleStyle Steam =>
        Smoke with
        {
            Colours = [Colour.White],
            Rate = 0,
            Burst = 6,
            Direction = (20, 160),
            Speed = (1.2, 2),
            Life = (0.6, 0.9),
        };

    /// <summary>
    /// Two of three entries are the plain drop, so an even pick makes about a third pale.
    /// </summary>
    public static ParticleStyle Water(ArtFile art) =>
        new()
        {
            Drawings = [art["drop"], art["drop"], art["drop-pale"]],
            Rate = 60,
            Area = (0.12, 0.1),
            Direction = (68, 112),
            Speed = (5, 6.8),
            Gravity = 13,
            Life = (0.55, 0.85),
            Scale = (0.45, 0.85),
            FacesMotion = true,
            ScaleOverLife = new(0.6f, 0.4f),
        };
}
