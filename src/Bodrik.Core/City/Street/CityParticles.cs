/*
 * Describes a burst of 36 stars and confetti pieces; each read builds a new style, so changing one
 * leaves the others as they were.
 */
namespace Bodrik.Core.City.Street;

internal static class CityParticles
{
    public static ParticleStyle Stars =>
        new()
        {
            Drawings = [FrameArt.Sparkles["star"], FrameArt.Sparkles["confetti"]],
            Colours = [Palette.Yellow, Palette.Pink, Palette.Sky, Colour.White],
            Burst = 36,
            Life = (0.8, 1.3),
            Direction = (30, 150),
            Speed = (3, 6),
            Gravity = 6,
            Scale = (0.25, 0.45),
            Spin = (-240, 240),
        };
}
