/*
 * Assembles the scene objects for the battery, the keys and the experience, and attaches their
 * components. Battery and Keys each make a corner at the top right and leave the counter in it
 * inactive, while the manager sits on the corner itself. Experience only hands over a template, so
 * ExperienceBar runs when XPManager spawns a bar from it. ChargingSign stands apart and builds a
 * sign under a parent that the caller chooses.
 */
using Bodrik.Core.City.Street;

namespace Bodrik.Core.City.Supplies;

/// <summary>The battery, the keys and the experience, as the root object carries them. Neither counter is shown.</summary>
internal static class SupplyParts
{
    private const int Charges = 5;

    private static readonly (Colour, Colour, Colour) ChargeColours = (Palette.Green, Palette.Yellow, Palette.Red);

    private static ArtFile Art => ArtFile.Load("city/signs");

    public static BatteryManager Battery(SceneObject root)
    {
        var corner = Corner(root, "Battery");
        var bar = corner.Add("Bar", active: false);
        var rays = bar.Rig("frame/rays", scale: 0.4f);
        var container = bar.Place(Art["battery"]).Object;
        // A child of the container, so the container's pulse carries the filling with it.
        var filling = container.Place(Art["charge"], (-0.62, 0));
        // The bolts are children of the corner, not of the inactive bar, and are kept out of sight
        // by their scale of 0 instead.
        return corner.With(
            new BatteryManager
            {
                Settings = new(MaxBatteryCharges: Charges),
                CurrentBattery = Charges,
                BatteryView = bar.With(
                    new BatteryView
                    {
                        BarFilling = filling,
                        BatteryContainer = container,
                        FillingColors = ChargeColours,
                        AnimatedRays = rays,
                    }
                ),
                BatteriesPhysic =
                [
                    .. Enumerable.Range(0, Charges).Select(_ => corner.Place(Art["bolt"], scale: 0).Object),
                ],
            }
        );
    }

    public static KeyManager Keys(SceneObject root)
    {
        var corner = Corner(root, "Keys");
        // KeyManager spawns its flying keys under the counter's parent, which is this corner, so
        // they do not inherit the counter's inactive state.
        return corner.With(
            new KeyManager
            {
                KeysCounter = corner.Add("Counter", active: false).Label("", new() { Outline = Palette.Ink }),
                KeyPrefab = new("Key", key => key.Sprite(Art["key"]).Object),
            }
        );
    }

    public static XPManager Experience(SceneObject root) =>
        root.With(
            new XPManager { BuildingSettings = CityPlan.Settings, BarViewTemplate = new("Experience", ExperienceBar) }
        );

    /// <summary>A battery that charges itself over and over.</summary>
    public static SceneObject ChargingSign(SceneObject parent, Vec2 at)
    {
        // Returned inactive, so the caller has to switch it on.
        var sign = parent.Add("Charging", at, active: false).Sprite(Art["battery"]).Object;
        // Spaced 0.3 apart: x is -0.48, -0.18, 0.12 and 0.42.
        Sprite[] segments = [.. Enumerable.Range(0, 4).Select(i => sign.Place(Art["segment"], (-0.48 + i * 0.3, 0)))];
        return sign.With(new BatteryAnim { Segments = segments, Colours = ChargeColours }).Object;
    }

    private static SceneObject Corner(SceneObject root, string name) =>
        root.AddOnScreen(name)
            .Group(ScreenOrder.AbovePopups)
            .Object.Pin(AnchorX.Right, AnchorY.Top, (-1.2, -0.8))
            .Object;

    private static XPBarView ExperienceBar(SceneObject root)
    {
        root.Sprite(Art["tube"]);
        var filling = root.Add("Fill", (-0.8, 0)).Sprite(Art["tube-fill"], tint: Palette.Violet);
        // The x scale is the fill, so a new bar starts empty.
        filling.Object.LocalScale = new(0, 1);
        // The next picture needs this frame as its parent, because XPBarView pulses that parent
        // with each animated fill. The picture itself stays empty until SetNextUnlockSprite.
        var frame = root.Place(Art["medallion"], (1.1, 0)).Object;
        return root.With(
            new XPBarView
            {
                Group = root.Group(),
                BarFilling = filling,
                FillingColor = Palette.Yellow,
                FullBarParticles = root.Add("Stars").Particles(CityParticles.Stars),
                NextUnlockSprite = frame.Add("Next", scale: 0.55f).Sprite(null),
            }
        );
    }
}
