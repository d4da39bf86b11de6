/*
 * Describes one burst of eight white or yellow star and sparkle drawings. Each read of the
 * property builds a new style, so a caller's changes stay in its own copy.
 */
namespace Bodrik.Games.Food.MathBalance;

/// <summary>The twinkle of a fresh bag.</summary>
internal static class ScaleParticles
{
    public static ParticleStyle Sparkle =>
        new()
        {
            Drawings = [FrameArt.Sparkles["star"], FrameArt.Sparkles["sparkle"]],
            Colours = [Colour.White, Palette.Yellow],
            Burst = 8,
            Duration = 0,
            Area = (0.6, 0.6),
            Life = (0.4, 0.6),
            Speed = (0.6, 1.4),
            Scale = (0.18, 0.3),
            Spin = (-200, 200),
            ScaleOverLife = LifeCurve.InAndOut,
        };
}
