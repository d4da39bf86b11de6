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
    private const float TileWidth = 17.5f;
    private const float ChunkWidth = 16;
    private const int ChunkOrder = 100;
    private const int RivalOrder = 20;
    private const int ShipOrder = 300;
    private const float ItemRadius = 0.4f;

    /// <summary>The height of the ground's surface, just above which the bottom edge stops the rocket.</summary>
    private const float FloorY = -2.85f;
    private const float GroundTop = FloorY + 0.075f;

    /// <summary>The lowest that things are met.</summary>
    private const float LowestItem = -2.2f;

    /// <summary>The top edge and the highest that things are met, as shares of the view's height.</summary>
    private const float CeilingShare = 0.79f;
    private const float HighestItemShare = 0.66f;

    /// <summary>Where in a stretch the ship meets its trigger: both of its ends are then out of sight.</summary>
    private const float TriggerX = -10.5f;
    private const float EndTriggerX = -11.5f;

    private static readonly Vec2 MapFromTop = (0, -0.6);
    private static readonly Vec2 LivesFromTop = (0, -1.2);
    private const float LifePitch = 0.62f;

    private static ArtFile Art => ArtFile.Load("space/space");
    private static AstronautAudioLibrary Sounds => AudioLibrary.Of<AstronautAudioLibrary>();

    public static void Build(Scene scene)
    {
        var halfHeight = ScreenResolution.FittedSize;
        var itemHeights = (LowestItem, (HighestItemShare * 2 - 1) * halfHeight);
        var sky = Layer(scene, "sky", 0.5625f, new(SortingLayer.Background, 0));
        var planets = Layer(scene, "planets", 0.75f, new(SortingLayer.Background, 1));
        var orbit = Layer(scene, "orbit", 1.5f, new(SortingLayer.Background, 2));
        var floor = Layer(scene, "floor", 3, new(SortingLayer.Background, 3), y: FloorY);

        var map = scene.Add("Map").Pin(AnchorX.Center, AnchorY.Top, MapFromTop).Object;
        map.Sprite(Art["map"], new(SortingLayer.GameFront, 0));
        var marker = map.Add("Marker", (-2.26, 0));
        marker.Sprite(Art["marker"], new(SortingLayer.GameFront, 1));

        var lives = scene.Add("Lives").Pin(AnchorX.Center, AnchorY.Top, LivesFromTop).Object;
        SceneObject[] icons = [.. Enumerable.Range(0, 3).Select(i => lives.Add("Life", ((i - 1) * LifePitch, 0)))];
        foreach (var icon in icons)
            icon.Sprite(Art["life"], new(SortingLayer.GameFront, 0));

        var speed = scene.Rig("space/speed", order: new(SortingLayer.GameFront, -1));
        var ship = AddShip(scene);
        AddRival(scene);
        AddEdge(scene, top: true, CeilingShare);
        AddEdge(scene, top: false, (GroundTop + halfHeight) / (2 * halfHeight));

        var game = scene.Minigame(
            new RunnerController
            {
                GameId = GameId.ASTRONAUT,
                Player = ship,
                Floor = floor,
                Clouds = orbit,
                Background = sky,
                Background2 = planets,
                MapMarker = marker,
                Items = [Rock(), Comet(), Trap(), Star()],
                CameraShake = Camera.Main.With(
                    new CameraShake { XSoftMovement = (-0.12f, 0.12f), YSoftMovement = (-0.12f, 0.12f) }
                ),
                Mask = lives,
                Lives = lives.With(new LivesPanel { Icons = icons }),
                Levels =
                [
                    Start(),
                    Middle((2.4f, 3.2f), itemHeights),
                    Middle((2.8f, 3.6f), itemHeights),
                    Middle((2.2f, 3), itemHeights),
                    End(),
                ],
                StartAt = (ChunkWidth / 2, 0),
                SpeedVfx = speed,
            }
        );
        scene.Countdown().OnEndCountDown += game.InitGame;
    }

    private static SingleParallax Layer(Scene scene, string drawing, float speed, Sorting order, float y = 0)
    {
        var layer = scene.Add(drawing);
        foreach (var x in new[] { 0f, TileWidth })
            layer.Add("Tile", (x, y)).Sprite(Art[drawing], order).IsBackdrop = drawing == "sky";
        return layer.With(new SingleParallax { SingleSpeed = speed });
    }

    private static Ship AddShip(Scene scene)
    {
        var ship = scene.Add("Ship");
        ship.Tag = Ship.Tag;
        ship.Group(ShipOrder);
        var hull = ship.Add("Hull");
        var flame = hull.Rig("space/flame", (-1.5, 0), scale: 1.3f, loop: "idle");
        hull.Place(Art["rocket"], order: 1);
        ship.With(new BoxCollider { Size = (1.9, 0.6), CatchesPointer = false });
        var body = ship.With(new Body { GravityScale = 0.45f, Locks = Locks.X | Locks.Rotation });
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
        var rig = rival.Rig("space/rival", order: RivalOrder, loop: "idle");
        rival.With(
            new Rival
            {
                Rig = rig,
                InitialViewportX = 0.08f,
                Heights = (1.3f, 1.8f),
                Period = 2.4f,
            }
        );
    }

    private static void AddEdge(Scene scene, bool top, float share)
    {
        var edge = scene.Add(top ? "Top edge" : "Bottom edge");
        edge.With(
            new BoxCollider
            {
                Size = (40, 1),
                Offset = (0, top ? 0.5 : -0.5),
                CatchesPointer = false,
            }
        );
        edge.With(new ScreenEdge { ViewportY = share });
    }

    private static Template<Chunk> Start() =>
        new(
            "Start",
            root =>
            {
                root.Group(ChunkOrder);
                root.Place(Art["base"], (0, -3.75));
                return root.With(new Chunk { IsStart = true, Weight = ChunkWidth });
            }
        );

    private static Template<Chunk> Middle((float, float) spacing, (float, float) heights) =>
        new(
            "Stretch",
            root =>
            {
                var group = root.Group(ChunkOrder);
                return root.With(
                    new Chunk
                    {
                        Weight = ChunkWidth,
                        ItemsX = (-ChunkWidth + 1, -1),
                        ItemsY = heights,
                        ItemSpacing = spacing,
                        Trigger = Trigger(root, TriggerX),
                        Sorting = group,
                    }
                );
            }
        );

    private static Template<Chunk> End() =>
        new(
            "End",
            root =>
            {
                root.Group(ChunkOrder);
                root.Place(Art["pad"], (0, -3.45));
                return root.With(
                    new Chunk
                    {
                        IsEnd = true,
                        Weight = ChunkWidth,
                        Trigger = Trigger(root, EndTriggerX),
                        LandingPoint = root.Add("Landing", (-9, -1.5)),
                    }
                );
            }
        );

    private static BoxCollider Trigger(SceneObject chunk, float x) =>
        chunk.With(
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
        ItemTemplate("Rock", Item.Enemy, [Art["asteroid-a"], Art["asteroid-b"]], Sounds.RocketCrash, Rubble);

    private static Template<Item> Comet() =>
        ItemTemplate("Comet", Item.Enemy, [Art["comet"]], Sounds.RocketCrash, Rubble);

    private static Template<Item> Star() =>
        ItemTemplate("Star", Item.PowerUp, [Art["star"]], Sounds.AcceleratorPick, Bursts.Stars);

    private static Template<Item> Trap() =>
        new(
            "Trap",
            root =>
            {
                root.Tag = Item.Enemy;
                var look = root.Add("Look").Sprite(null);
                var rig = root.Rig("space/trap", loop: "idle");
                var (collider, particles) = Parts(root, Rubble);
                return root.With(
                    new Item
                    {
                        IsATrap = true,
                        Look = look,
                        Collider = collider,
                        Particles = particles,
                        Sound = Sounds.RocketCrash,
                        Rig = rig,
                    }
                );
            }
        );

    private static Template<Item> ItemTemplate(
        string name,
        string tag,
        IReadOnlyList<Drawing> looks,
        GameAudio sound,
        ParticleStyle burst
    ) =>
        new(
            name,
            root =>
            {
                root.Tag = tag;
                var look = root.Add("Look").Sprite(looks[0]);
                var (collider, particles) = Parts(root, burst);
                return root.With(
                    new Item
                    {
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
        var collider = root.With(
            new CircleCollider
            {
                Radius = ItemRadius,
                IsTrigger = true,
                CatchesPointer = false,
            }
        );
        return (collider, root.Add("Burst").Particles(burst, new(SortingLayer.GameFront, 10)));
    }
}
