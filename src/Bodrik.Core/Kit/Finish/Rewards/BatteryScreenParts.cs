/*
 * Builds the object tree of the battery screen and joins it to a GiveBatteryScreen, which does the
 * moving later. AddTo makes a root that starts switched off, has Chest build the two chests and
 * Battery the icon on each panel, and then ties the chests' buttons to the screen's click methods.
 * Rays and berries are made here but stay idle until the screen's Open sets them going.
 */
namespace Bodrik.Core.Kit.Finish.Rewards;

/// <summary>What the battery screen is made of.</summary>
internal static class BatteryScreenParts
{
    private static ArtFile Art => ArtFile.Load("kit/prizes");
    private static ArtFile Signs => ArtFile.Load("city/signs");

    private static ParticleStyle Berries =>
        Bursts.Stars with
        {
            Drawings = [Art["strawberry"], Art["blueberries"]],
            Colours = [Colour.White],
            Burst = 16,
            Life = (1, 1.4),
            Direction = (40, 140),
            Speed = (6, 10),
            Gravity = 12,
            Drag = 0.6f,
            Scale = (0.7, 1.1),
        };

    /// <summary>
    /// With no burst and a rate of 7 this is a steady stream, which runs until OutAnimation stops
    /// it through BonusParticles.
    /// </summary>
    private static ParticleStyle Glitter =>
        Bursts.Twinkles with
        {
            Burst = 0,
            Rate = 7,
            Area = (3.4, 3),
            Speed = (0.1, 0.4),
            Gravity = 0,
        };

    public static GiveBatteryScreen AddTo(SceneObject parent) =>
        parent.Assemble(() =>
        {
            var root = parent.Add("Batteries", active: false);
            root.Group(order: 10);
            var normal = Chest(root, "wooden", (-2, -0.3));
            var bonus = Chest(root, "royal", (1.7, -0.1));
            // Each panel hangs from its chest's object, so it grows, pulses and shrinks with the
            // chest.
            var normalPanel = normal.Object.Place(Art["bubble"], (0, 1.85), order: 2).Object;
            var bonusPanel = bonus.Object.Place(Art["bubble-wide"], (0, 2.4), order: 2).Object;
            bonusPanel.Place(Signs["key"], (0.55, 0), scale: 0.75f, order: 2);
            var screen = root.With(
                new GiveBatteryScreen
                {
                    NormalChest = normal,
                    BonusChest = bonus,
                    BonusPanel = bonusPanel,
                    Spiral = bonus.Object.Place(Art["spiral"], order: -2).Object,
                    Batteries = [Battery(normalPanel, 0), Battery(bonusPanel, -0.7f)],
                    Berries = root.Add("Berries").Particles(Berries, order: 3),
                    BonusParticles = [bonus.Object.Add("Glitter").Particles(Glitter, order: 1, autoPlay: true)],
                    Narration = Clip.Line("finish_chests"),
                }
            );
            normal.Button.OnClick += screen.ClickNormalReward;
            bonus.Button.OnClick += screen.ClickBonusReward;
            return screen;
        });

    private static RewardChest Chest(SceneObject root, string kind, Vec2 at)
    {
        var chest = root.Add($"{kind} chest", at);
        // Starts at scale 0 and switched off; Open switches the rays on and grows them to 2.
        var rays = chest.Rig("frame/rays", scale: 0, order: -1);
        rays.Object.Active = false;
        chest.Place(Art["cloud"], (0, -1.15));
        // The kind names both drawings: "royal" needs "royal" and "royal-open" in the art.
        return new(chest, chest.Button(Art[kind]), rays, Art[$"{kind}-open"]);
    }

    /// <summary>
    /// Returns the holder, not the drawing, so that the pulse scales the holder and leaves the
    /// bolt's own 0.75 alone.
    /// </summary>
    private static SceneObject Battery(SceneObject panel, float x) =>
        panel.Add("Battery", new(x, 0)).Place(Signs["bolt"], scale: 0.75f, order: 2).Object.Parent!;
}
