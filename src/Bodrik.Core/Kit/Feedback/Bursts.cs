/*
 * Builds a burst of success out of several particle layers on one root object. Both templates hand
 * their root to Build and differ in sorting order and, for the interface, in layer. Build adds two
 * halos, twinkles, stars and confetti, which all play by themselves, and the confetti's end
 * destroys the root.
 */
namespace Bodrik.Core.Kit.Feedback;

/// <summary>The sparkles of success.</summary>
public static class Bursts
{
    public static IReadOnlyList<Colour> PartyColours { get; } =
    [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet, Palette.Pink];

    public static Template<SceneObject> OverInterface { get; } =
        new(
            "Burst",
            root =>
            {
                root.Layer = Layers.UI;
                return Build(root, ScreenOrder.AbovePopups);
            }
        );

    public static Template<SceneObject> InWorld { get; } =
        new("Burst", root => Build(root, new(SortingLayer.GameFront, 500)));

    /// <summary>
    /// Made anew at each read, so the art is looked up when a style is asked for, not when the
    /// class is first used. Confetti and Twinkles copy it: a value changed here reaches them
    /// wherever they set none of their own, such as Drag.
    /// </summary>
    public static ParticleStyle Stars =>
        new()
        {
            Drawings = [Art["gold-star"]],
            Burst = 7,
            Life = (0.75, 1),
            Speed = (4.5, 8),
            Drag = 3.5f,
            Gravity = 3,
            Scale = (0.36, 0.62),
            Rotation = (0, 72),
            Spin = (-200, 200),
            ScaleOverLife = LifeCurve.InAndOut,
            AlphaOverLife = LifeCurve.Steady,
        };

    public static ParticleStyle Confetti =>
        Stars with
        {
            Drawings = [Art["confetti"], Art["confetti"], Art["star"], Art["heart"], Art["dot"]],
            Colours = PartyColours,
            Burst = 30,
            Life = (0.7, 1.1),
            Speed = (3, 10),
            Scale = (0.16, 0.3),
            Rotation = (0, 360),
            Spin = (-420, 420),
        };

    public static ParticleStyle Twinkles =>
        Stars with
        {
            Drawings = [Art["sparkle"]],
            Colours = [Colour.White, Palette.Cream],
            Burst = 9,
            Life = (0.45, 0.8),
            Speed = (1.5, 5),
            Gravity = 0,
            Scale = (0.2, 0.45),
            Rotation = 0,
            Spin = (-40, 40),
        };

    private static ArtFile Art => FrameArt.Sparkles;

    /// <summary>
    /// A single particle without speed, so it swells and fades on the spot.
    /// </summary>
    private static ParticleStyle Halo(string drawing, float size) =>
        new()
        {
            Drawings = [Art[drawing]],
            Colours = [Palette.Cream],
            Burst = 1,
            Life = 0.35,
            Speed = 0,
            Scale = size,
            ScaleOverLife = LifeCurve.Swell,
            AlphaOverLife = new(1, 0, Fall: 0.9f),
        };

    /// <summary>
    /// A style that outlasts the confetti would be cut off with the root. Confetti lives up to 1.1
    /// seconds, against 1 for Stars, 0.8 for Twinkles and 0.35 for a halo.
    /// </summary>
    private static SceneObject Build(SceneObject root, Sorting order)
    {
        root.Group(order);
        foreach (var style in new[] { Halo("glow", 3), Halo("ring", 2), Twinkles, Stars })
            root.Particles(style, autoPlay: true);

        // The confetti lives longest, and takes the rest with it.
        root.With(
            new Particles
            {
                Style = Confetti,
                AutoPlay = true,
                DestroyWhenDone = true,
            }
        );
        return root;
    }
}
