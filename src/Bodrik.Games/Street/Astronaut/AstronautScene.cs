/*
 * Assembles the flight: the scrolling layers, map, lives, ship, rival and two edges come first,
 * because the Controller takes most of them as finished objects. Stretches and items go in as
 * templates instead, whose builders fill a root when one is made. Heights are measured from the
 * view's middle, and shares of the view's height are converted to and from them with the fitted
 * half height. Once the game exists, its progress is wired to the map, and the end of the
 * countdown to its launch.
 */
using Bodrik.Core.Frame.Screen;
using Bodrik.Core.Kit.Cameras;
using Bodrik.Core.Kit.Countdowns;

namespace Bodrik.Games.Street.Astronaut;

/// <summary>
/// Deep space over a pale moon, past the Earth and a space station: the rocket waits at the moon base's launch tower for
/// the countdown. The map and the lives keep to the top of the view, and whatever the rocket meets flies below them and
/// the corners' buttons, in either shape of screen.
/// </summary>
public static class AstronautScene
{
    /// <summary>
    /// The distance between a layer's two tiles, so it has to match the width of the layer drawings
    /// or a gap or overlap shows at the seam.
    /// </summary>
    private const float TileWidth = 17.5f;
    private const float StretchWidth = 16;
    private const int StretchOrder = 100;
    private const int RivalOrder = 20;
    private const int ShipOrder = 300;
    /// <summary>
    /// The hand's look-ahead in Controller keeps its own reach figures, which must stay above what
    /// touches: along, 0.3 plus half the ship's 1.9 is 1.25 against ReachX 1.35; up and down, 0.3
    /// plus 0.25 is 0.55 against ReachY 0.85, the rest being room for the ship's lean.
    /// </summary>
    private const float ItemRadius = 0.3f;

    /// <summary>The height of the ground's surface, just above which the bottom edge stops the rocket.</summary>
    private const float FloorY = -2.85f;
    /// <summary>
    /// Comes to -2.775, and is turned into a share of the view's height for the bottom edge.
    /// </summary>
    private const float GroundTop = FloorY + 0.075f;

    /// <summary>The lowest that things are met.</summary>
    private const float LowestItem = -2.2f;

    /// <summary>The top edge and the highest that things are met, as shares of the view's height.</summary>
    private const float CeilingShare = 0.79f;
    private const float HighestItemShare = 0.62f;

    /// <summary>Where in a stretch the ship meets its trigger: both of its ends are then out of sight.</summary>
    private const float TriggerX = -10.5f;
    /// <summary>
    /// One unit further left than in a middle stretch, so the ship meets it sooner and has 2.5
    /// units left to the landing point at -9.
    /// </summary>
    private const float EndTriggerX = -11.5f;

    /// <summary>Low on the right, clear of the waiting rocket, its tower and the Earth.</summary>
    private static readonly Vec2 PlayAt = (2.6, -1.3);

    private static readonly Vec2 MapFromTop = (0, -0.6);
    private static readonly Vec2 LivesFromTop = (0, -1.2);
    private const float LifePitch = 0.62f;

    private static ArtFile Art => ArtFile.Load("space/space");
    private static AstronautAudioLibrary Sounds => AudioLibrary.Of<AstronautAudioLibrary>();

    public static void Build(Scene scene)
    {
        var halfHeight = ScreenResolution.FittedSize;
        // A share s of the view's height lies at (2s - 1) times the half height: 0.62 gives 0.24
        // of it, so a half height of 5 would put the highest item at 1.2.
        var itemHeights = (LowestItem, (HighestItemShare * 2 - 1) * halfHeight);
        // Speeds rise from the farthest layer to the nearest, which gives the depth; the sorting
        // orders rise the same way, so a nearer layer covers a farther one.
        var sky = Layer(scene, "sky", 0.5625f, new(SortingLayer.Background, 0));
        var planets = Layer(scene, "planets", 0.75f, new(SortingLayer.Background, 1));
        var orbit = Layer(scene, "orbit", 1.5f, new(SortingLayer.Background, 2));
        var floor = Layer(scene, "floor", 3, new(SortingLayer.Background, 3), y: FloorY);

        var map = AddMap(scene);

        var lives = scene.Add("Lives").Pin(AnchorX.Center, AnchorY.Top, LivesFromTop).Object;
        lives.Add("Plate").Sprite(Art["lives"], new(SortingLayer.GameFront, -1));
        // Subtracting 1 from the index centres the three icons on the plate, at -0.62, 0 and 0.62.
        SceneObject[] icons = [.. Enumerable.Range(0, 3).Select(i => lives.Add("Life", ((i - 1) * LifePitch, 0)))];
        foreach (var icon in icons)
            icon.Sprite(Art["life"], new(SortingLayer.GameFront, 0));

        var speed = scene.Rig("space/speed", order: new(SortingLayer.GameFront, -1));
        var ship = AddShip(scene);
        AddRival(scene);
        var ceiling = AddEdge(scene, top: true, CeilingShare);
        // The reverse of the conversion used for the item heights: with a half height of 5, -2.775
        // becomes 2.225 / 10, or 0.2225. This keeps the edge at the same world height whatever the
        // view's height.
        var floorEdge = AddEdge(scene, top: false, (GroundTop + halfHeight) / (2 * halfHeight));

        // Comes after everything it refers to has been made. The start stretch is placed half a
        // width to the right because a stretch reaches left from its origin, so it spans -8 to 8
        // around the middle.
        var game = scene.Minigame(
            new Controller
            {
                GameId = GameId.ASTRONAUT,
                Ship = ship,
                Floor = floorEdge,
                Ceiling = ceiling,
                Pad = scene.TouchPad(),
                Ground = floor,
                Orbit = orbit,
                Sky = sky,
                Planets = planets,
                Map = map,
                Items = [Rock(), Comet(), Trap(), Star()],
                CameraShake = Camera.Main.With(
                    new CameraShake { XSoftMovement = (-0.12f, 0.12f), YSoftMovement = (-0.12f, 0.12f) }
                ),
                Lives = lives.With(new LivesPanel { Icons = icons }),
                StartOrder = StretchOrder,
                Stretches =
                [
                    Start(),
                    Middle((3.2f, 4), itemHeights),
                    Middle((3.6f, 4.4f), itemHeights),
                    Middle((3, 3.8f), itemHeights),
                    End(),
                ],
                StartAt = (StretchWidth / 2, 0),
                SpeedLines = speed,
            }
        );
        game.ProgressChanged += map.Show;
        // The flight is launched only from here, so without the countdown the rocket would stay
        // waiting.
        scene.Countdown(PlayAt).OnEndCountDown += game.Launch;
    }

    private static FlightMap AddMap(Scene scene)
    {
        var map = scene.Add("Map").Pin(AnchorX.Center, AnchorY.Top, MapFromTop).Object;
        map.Sprite(Art["map"], new(SortingLayer.GameFront, 0));
        // The marker is a child of the map, so its start at -2.26 is counted from the map's middle
        // and moves with the pin.
        var marker = map.Add("Marker", (-2.26, 0));
        marker.Sprite(Art["marker"], new(SortingLayer.GameFront, 1));
        return map.With(new FlightMap { Marker = marker });
    }

    /// <summary>
    /// The drawing's name also names the object and decides whether the tiles are a backdrop, so
    /// renaming "sky" means changing the test below too.
    /// </summary>
    private static ScrollingStrip Layer(Scene scene, string drawing, float speed, Sorting order, float y = 0)
    {
        var layer = scene.Add(drawing);
        foreach (var x in new[] { 0f, TileWidth })
            layer.Add("Tile", (x, y)).Sprite(Art[drawing], order).IsBackdrop = drawing == "sky";
        return layer.With(new ScrollingStrip { Speed = speed });
    }

    private static Ship AddShip(Scene scene)
    {
        var ship = scene.Add("Ship");
        ship.Group(ShipOrder);
        // The drawings hang on a child, apart from the collider and body on the ship itself, so
        // the hull can be turned without turning what collides.
        var hull = ship.Add("Hull");
        var flame = hull.Rig("space/flame", (-1.5, 0), scale: 1.3f, loop: "idle");
        hull.Place(Art["rocket"], order: 1);
        ship.With(new BoxCollider { Size = (1.9, 0.5), CatchesPointer = false });
        // The ship moves only up and down while the flight comes towards it. Controller's
        // look-ahead reads the gravity scale and mass from this body, so its forecast follows a
        // change made here.
        var body = ship.With(new Body { GravityScale = 0.3f, Locks = Locks.X | Locks.Rotation });
        return ship.With(
            new Ship
            {
                Body = body,
                Hull = hull,
                Engines = [flame],
            }
        );
    }

    private static void AddRival(Scene scene)
    {
        var rival = scene.Add("Rival", scale: 0.45f);
        rival.Rig("space/rival", order: RivalOrder, loop: "idle");
        rival.With(
            new Rival
            {
                InitialViewportX = 0.08f,
                Heights = (1.3f, 1.8f),
                Period = 2.4f,
            }
        );
    }

    private static ScreenEdge AddEdge(Scene scene, bool top, float share)
    {
        var edge = scene.Add(top ? "Top edge" : "Bottom edge");
        // The offset is half the box's height, outwards, so the face that stops the ship lies
        // exactly at the object's own height. Controller's EdgeOf reads that height as the edge,
        // so size and offset must change together.
        edge.With(
            new BoxCollider
            {
                Size = (40, 1),
                Offset = (0, top ? 0.5 : -0.5),
                CatchesPointer = false,
            }
        );
        return edge.With(new ScreenEdge { ViewportY = share });
    }

    /// <summary>
    /// Has no trigger and no item area, as the ship is already in it when the flight begins.
    /// </summary>
    private static Template<Stretch> Start() =>
        new(
            "Start",
            root =>
            {
                root.Group(StretchOrder);
                root.Place(Art["base"], (0, -3.75));
                return root.With(new Stretch { Kind = StretchKind.Start, Width = StretchWidth });
            }
        );

    private static Template<Stretch> Middle((float, float) spacing, (float, float) heights) =>
        new(
            "Stretch",
            root =>
            {
                // The group is kept and passed on as Sorting, so that a stretch can be given its
                // own order after it is made; the start and end stretches keep StretchOrder.
                var group = root.Group(StretchOrder);
                return root.With(
                    new Stretch
                    {
                        Width = StretchWidth,
                        ItemsX = (-StretchWidth + 1, -1),
                        ItemsY = heights,
                        ItemSpacing = spacing,
                        Trigger = Trigger(root, TriggerX),
                        Sorting = group,
                    }
                );
            }
        );

    /// <summary>
    /// Its trigger comes before the landing point on the ship's way, so the landing begins with the
    /// point still ahead.
    /// </summary>
    private static Template<Stretch> End() =>
        new(
            "End",
            root =>
            {
                root.Group(StretchOrder);
                root.Place(Art["pad"], (0, -3.45));
                return root.With(
                    new Stretch
                    {
                        Kind = StretchKind.End,
                        Width = StretchWidth,
                        Trigger = Trigger(root, EndTriggerX),
                        LandingPoint = root.Add("Landing", (-9, -1.5)),
                    }
                );
            }
        );

    /// <summary>
    /// Twelve units tall and centred on the stretch, so the ship crosses it at whatever height it
    /// flies. It sits on the stretch's own root, beside the component that is given it.
    /// </summary>
    private static BoxCollider Trigger(SceneObject stretch, float x) =>
        stretch.With(
            new BoxCollider
            {
                Size = (0.4, 12),
                Offset = (x, 0),
                IsTrigger = true,
                CatchesPointer = false,
            }
        );

    /// <summary>Bits of rock that fly apart when the rocket bumps one.</summary>
    private static ParticleStyle Rubble =>
        Bursts.Stars with
        {
            Drawings = [Art["asteroid-a"], Art["asteroid-b"]],
            Burst = 8,
            Gravity = 0,
            Scale = (0.18, 0.32),
        };

    private static Template<Item> Rock() =>
        ItemTemplate("Rock", ItemKind.Rock, [Art["asteroid-a"], Art["asteroid-b"]], Sounds.RocketCrash, Rubble);

    /// <summary>
    /// Counts as a rock in all but its drawing, so whatever goes by ItemKind treats the two alike.
    /// </summary>
    private static Template<Item> Comet() =>
        ItemTemplate("Comet", ItemKind.Rock, [Art["comet"]], Sounds.RocketCrash, Rubble);

    private static Template<Item> Star() =>
        ItemTemplate("Star", ItemKind.Star, [Art["star"]], Sounds.AcceleratorPick, Bursts.Stars);

    /// <summary>
    /// Built apart from ItemTemplate because it is shown by a looping rig; its Look is made without
    /// a drawing. Its sound is looked up when a trap is made, not while the scene is built.
    /// </summary>
    private static Template<Item> Trap() =>
        new(
            "Trap",
            root =>
            {
                var look = root.Add("Look").Sprite(null);
                var rig = root.Rig("space/trap", loop: "idle");
                var (collider, particles) = Parts(root, Rubble);
                return root.With(
                    new Item
                    {
                        Kind = ItemKind.Trap,
                        Look = look,
                        Collider = collider,
                        Particles = particles,
                        Sound = Sounds.RocketCrash,
                        Rig = rig,
                    }
                );
            }
        );

    /// <summary>
    /// The list of looks must not be empty, since the first one is drawn at the start; the whole
    /// list goes to the item as well. Drawings and sound are looked up once by the caller and
    /// shared by the items made from the template.
    /// </summary>
    private static Template<Item> ItemTemplate(
        string name,
        ItemKind kind,
        IReadOnlyList<Drawing> looks,
        GameAudio sound,
        ParticleStyle burst
    ) =>
        new(
            name,
            root =>
            {
                var look = root.Add("Look").Sprite(looks[0]);
                var (collider, particles) = Parts(root, burst);
                return root.With(
                    new Item
                    {
                        Kind = kind,
                        Look = look,
                        Looks = looks,
                        Collider = collider,
                        Particles = particles,
                        Sound = sound,
                    }
                );
            }
        );

    private static (Collider, Particles) Parts(SceneObject root, ParticleStyle burst)
    {
        // A trigger, so the ship passes through and the item reacts instead of blocking it. It
        // leaves the pointer alone, so a finger over an item still reaches the pad.
        var collider = root.With(
            new CircleCollider
            {
                Radius = ItemRadius,
                IsTrigger = true,
                CatchesPointer = false,
            }
        );
        // Order 10 puts the burst in front of the map and lives, which use orders up to 1 in the
        // same layer.
        return (collider, root.Add("Burst").Particles(burst, new(SortingLayer.GameFront, 10)));
    }
}
