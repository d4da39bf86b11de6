/*
 * Builds the hose game in code: street, engine and fireman first, then the aim, jet, nozzle and
 * pipe, and last the Controller with one FireSpot for each window. The Controller moves the aim
 * and the jet hangs from it, so water reaches a window when the jet's collider meets the window's
 * trigger. AddWindow ties a spot's events to its own flame, steam and tenant. Build adds the
 * Controller's handlers afterwards, since the Controller is made from the finished spots.
 */
using static Bodrik.Core.Frame.CharacterId;

namespace Bodrik.Games.Street.FiremanHose;

/// <summary>A town house with eight windows, and the fire engine in the street before it.</summary>
public static class FiremanHoseScene
{
    private const int WindowOrder = 1;
    private const int SmokeOrder = 2;
    private const int StreetOrder = 3;
    private const int HoseOrder = 4;
    private const int FlameOrder = 5;
    private const int WaterOrder = 6;
    private const int NozzleOrder = 7;
    private const float TenantScale = 0.58f;
    private const float NozzleScale = 0.75f;

    /// <summary>
    /// Four columns and two rows, 1.9 apart both ways. Triggers 1.2 wide leave 0.7 between
    /// neighbours, so the jet, 1 wide and 1.3 high, can wet more than one window at once.
    /// </summary>
    private static readonly IReadOnlyList<(Vec2 At, CharacterId Tenant)> Windows =
    [
        ((-1.85, 1.75), GRANDMA),
        ((0.05, 1.75), ZELKA),
        ((1.95, 1.75), DAD),
        ((3.85, 1.75), MOM),
        ((-1.85, -0.15), DAD),
        ((0.05, -0.15), MOM),
        ((1.95, -0.15), GRANDPA),
        ((3.85, -0.15), ZELKA),
    ];

    private static ArtFile Art => ArtFile.Load("hose/street");

    public static void Build(Scene scene)
    {
        scene.Backdrop(Art["street"]);
        var engine = scene.Rig("hose/engine", (-4.25, -3.4), order: StreetOrder, loop: "idle");
        engine.Pace = Pace.OddFrames;
        var fireman = scene.Character(BODRIK, (4.5, -3.55), 0.78f, StreetOrder, GameId.FIREMEN);
        fireman.GetRig.Play("hose_hold", loop: true, track: 1);

        // The aim follows the pointer, and the water is thrown there from the nozzle in Bodrik's hand. The jet's collider
        // is where the drops come down.
        var hose = scene.Add("Hose");
        hose.With(new Body { Kind = BodyKind.Kinematic });
        // Hangs 0.1 below the aim. HoseCap stops the aim at 2, so the jet's centre gets no higher
        // than 1.9, just above the upper windows' 1.75.
        var jet = hose.Add("Jet", (0, -0.1));
        var nozzle = scene.Place(Art["nozzle"], order: NozzleOrder, scale: NozzleScale).Object;
        var water = scene.Add("Mouth").Particles(HoseParticles.Water(Art), WaterOrder);
        nozzle.With(
            new Nozzle
            {
                Grip = (0.4, -0.62),
                Fireman = fireman.GetRig,
                Hand = "grip_l",
                Target = jet,
                Water = water,
            }
        );
        AddPipe(engine.Object.Add("Outlet", (-0.35, 0.78)), nozzle.Add("Coupling", (0, -0.95)));

        // With these numbers a fire shrinks from 0.2 by 0.002 a physics step, so it takes about
        // seventy steps of steady water to fall below 0.06 and go out.
        var game = scene.Minigame(
            new Controller
            {
                GameId = GameId.FIREMEN,
                Bar = scene.ProgressBar(),
                Level = new()
                {
                    FiresToPutOut = 10,
                    MostFiresAtOnce = 3,
                    FirstTimeBetweenFires = 2,
                    LeastTimeBetweenFires = 1.5f,
                    Hurry = 0.125f,
                    SmallestFire = 0.06f,
                    SizeChange = 0.002f,
                    SecondsBeforeRegrowth = 2,
                },
                Fireman = fireman,
                InstructionSound = Clip.Line("hose_intro"),
                FireSpots = [.. Windows.Select(window => AddWindow(scene, window.At, window.Tenant))],
                Pad = scene.TouchPad(),
                Hose = hose,
                Jet = jet.With(new BoxCollider { Size = (1, 1.3), CatchesPointer = false }),
                Water = water,
                HoseCap = 2,
                FireUp = Clip.Effect("hose_fire_up"),
                FireDown = Clip.Effect("hose_fire_down"),
                WaterSound = Clip.Effect("hose_water"),
            }
        );

        foreach (var spot in game.FireSpots)
        {
            // Takes 0.125 off the wait for each fire put out: 2, 1.875, 1.75, 1.625 and then 1.5,
            // where it stays.
            spot.PutOut += game.Hurry;
            spot.PutOut += game.CheerFireOut;
        }
    }

    private static FireSpot AddWindow(Scene scene, Vec2 at, CharacterId who)
    {
        var window = scene.Add("Window", at);
        window.With(
            new BoxCollider
            {
                Size = (1.2, 1.2),
                IsTrigger = true,
                CatchesPointer = false,
            }
        );
        var steam = window.Particles(HoseParticles.Steam, SmokeOrder);

        var body = window.Add("Fire", (0, -0.6), FireSpot.FullSize);
        // The scale of 5 undoes the body's 0.2, so a full fire shows the flame at its drawn size,
        // and one down to 0.06 shows it at 0.3 of that.
        var flame = body.Rig("hose/flame", scale: 1 / FireSpot.FullSize, order: FlameOrder);
        flame
            .Object.Add("Smoke", (0, 1.2))
            .Particles(HoseParticles.Smoke, SmokeOrder, autoPlay: true, pace: Pace.EvenFrames);
        flame.Object.Active = false;

        // The decoy is whoever lives here, come to wave once the fire is out.
        var pane = window.Add("Pane", active: false);
        pane.Group(WindowOrder);
        pane.Place(Art["open-window"]);
        pane.Mask(Art["open-window"]);
        var tenant = pane.Rig(CharacterMagazine.RigOf(who), scale: TenantScale).Masked();
        // Sets the top of each tenant's bounds at 0.52, however tall they are: bounds that reach 3
        // scale to 1.74, so the rig goes to -1.22.
        tenant.Object.LocalPosition = (0, 0.52 - tenant.LocalBounds.Max.Y * TenantScale);

        var spot = window.With(
            new FireSpot
            {
                FireBody = body,
                Flame = flame.Object,
                Decoy = pane,
            }
        );
        var view = window.With(new Window { Flame = flame, Tenant = tenant });
        spot.Lit += view.Flare;
        spot.PutOut += steam.Play;
        // Comes before Wave, so that the pane is active by then. Clear has already emptied the
        // spot, so the decoy is let in, and its own leaving does not raise PutOut again.
        spot.PutOut += spot.ShowDecoy;
        spot.PutOut += view.Wave;
        return spot;
    }

    private static void AddPipe(SceneObject outlet, SceneObject coupling)
    {
        // The strokes follow one path and narrow from 0.32 to 0.22 to 0.1, so the wider ones show
        // as rims, the ink 0.05 on either side.
        outlet.With(
            new HosePipe
            {
                Coupling = coupling,
                Ground = -4,
                Strokes =
                [
                    Stroke(Palette.Ink, 0.32f),
                    Stroke(Colour.Hex(0xf5b53f), 0.22f),
                    Stroke(Palette.Yellow, 0.1f),
                ],
            }
        );

        Line Stroke(Colour colour, float width) =>
            outlet
                .Add("Stroke")
                .With(
                    new Line
                    {
                        Tint = colour,
                        Width = width,
                        InWorld = true,
                        Sorting = HoseOrder,
                    }
                );
    }
}
