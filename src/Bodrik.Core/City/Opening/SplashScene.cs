/*
 * Builds the splash screen: a panel with the dusk backdrop, the fireflies and the logo's rig, and
 * a white cover over the screen. All of it is handed to a Splash component, which shows the panel,
 * fades the cover and moves on.
 */
namespace Bodrik.Core.City.Opening;

/// <summary>A meadow at dusk, where a firefly lights the studio's name.</summary>
public static class SplashScene
{
    /// <summary>
    /// After the first burst of 14, a rate of 9 a second and lives of 1.5 to 3 s keep roughly 13 to
    /// 27 fireflies in the air. The slightly negative gravity lets them rise.
    /// </summary>
    private static ParticleStyle Fireflies =>
        new()
        {
            Drawings = [FrameArt.Sparkles["glow"], FrameArt.Sparkles["sparkle"]],
            Colours = [Palette.Yellow, Palette.Cream],
            Burst = 14,
            Rate = 9,
            Area = (15, 6),
            Life = (1.5, 3),
            Speed = (0.1, 0.4),
            Gravity = -0.1f,
            Scale = (0.12, 0.3),
            AlphaOverLife = LifeCurve.InAndOut,
        };

    public static void Build(Scene scene)
    {
        // Inactive until Splash.Show has put the white cover in place.
        var panel = scene.Add("Panel", active: false);
        panel.Backdrop(scene.Art("lobby/dusk")["dusk"]);
        panel.Add("Fireflies", (0, -1)).Particles(Fireflies, autoPlay: true);
        scene
            .Add("Splash")
            .With(
                new Splash
                {
                    Panel = panel,
                    Rig = panel.Rig("lobby/studio", (0, -0.1), order: 1),
                    Foreground = scene.AddOnScreen("Foreground").Fill(Colour.White, ScreenOrder.Fade),
                    Jingle = Clip.Music("splash"),
                }
            );
    }
}
