/*
 * Assembles the street when Build is called. The scenery goes onto the street's layer first, then
 * come the scroll that moves that layer, the building views, the taxi's trips, the two managers,
 * and last the tutorial and the calendar. The order matters because later steps are handed objects
 * made earlier: both managers share one trips object, and the building manager also needs the
 * views and the scroll. What hangs on the layer scrolls with it, while the side arrows are pinned
 * to the screen.
 */
using Bodrik.Core.City.Buildings;
using Bodrik.Core.City.Rewards.Calendar;
using Bodrik.Core.City.Supplies;
using Bodrik.Core.City.Taxi;
using Bodrik.Core.City.Timers;
using Bodrik.Core.City.Townspeople;
using Bodrik.Core.City.Tutorial;

namespace Bodrik.Core.City.Street;

/// <summary>The street with its seventeen buildings, the townspeople and the taxi.</summary>
public static class CityScene
{
    /// <summary>
    /// The draw orders from here to Effects form one scale above CityScenery's, which ends at 12.
    /// People at 26 pass in front of the upper buildings at 20 and behind the lower ones at 30.
    /// </summary>
    private const int UpperBuildings = 20;
    private const int People = 26;
    private const int LowerBuildings = 30;
    private const int Balloons = 40;
    private const int Effects = 50;
    private const float PersonScale = 0.32825f;
    private const float RaysTurnTime = 24;

    private static ArtFile Signs => ArtFile.Load("city/signs");

    /// <summary>
    /// Trips by press are the default, so townspeople built this way get no drag component.
    /// </summary>
    public static void Build(Scene scene) => Build(scene, tripByPress: true);

    /// <param name="tripByPress">Off, the child drags each townsperson to the building.</param>
    public static void Build(Scene scene, bool tripByPress)
    {
        scene.Feedback();
        var root = scene.Add("Street");
        // A wide trigger behind everything else gives the finger something to land on where the
        // street is bare, so that the Swipe on the root can hear it there too.
        root.Add("Touch")
            .Group(new(SortingLayer.Background, -1))
            .With(new BoxCollider { Size = (40, 12), IsTrigger = true });
        var layer = root.Add("City");
        CityScenery.Distance(scene, layer);
        CityScenery.Street(layer);

        // Friction is taken off the glide's speed once a frame: a release at 0.1 units a frame
        // stops after 25 frames, some 1.3 units further on. Background is centred on zero, so the
        // street reaches equally far to both sides.
        var scroll = root.With(
            new StreetScroll
            {
                ScrollContent = layer,
                Swipe = root.With(new Swipe()),
                Background = Rect.Around(Vec2.Zero, (2 * CityPlan.Reach, 9.6)),
                Friction = 0.004f,
                LeftArrow = SideArrow(scene, AnchorX.Left, -1),
                RightArrow = SideArrow(scene, AnchorX.Right, 1),
            }
        );
        scroll.LeftArrow.Find<AppDefaultButton>()!.OnClick += scroll.PageLeft;
        scroll.RightArrow.Find<AppDefaultButton>()!.OnClick += scroll.PageRight;

        // A building's door comes from its place in CityPlan.Buildings, so reordering that list
        // moves buildings to other doors.
        List<BuildingView> views =
        [
            .. CityPlan.Buildings.Select((plan, place) => Building(layer, plan.Id, plan.Scene, CityPlan.DoorOf(place))),
        ];
        // The battery check is passed as a method, not as a result, so the charge is looked up
        // when a trip asks for it and not while the scene is being built.
        var trips = TaxiParts.AddTo(layer, tripByPress, BatteryManager.EnoughForATrip);
        var buildings = scene
            .Add("Buildings")
            .With(
                new BuildingManager
                {
                    Settings = CityPlan.Settings,
                    BuildingViewsList = views,
                    StreetScroll = scroll,
                    EventIndicator = Indicator(scene, scroll),
                    TripsManager = trips,
                    CameraController = Camera.Main.With(new CameraController()),
                    FinishedStars = layer.Add("Finished").Particles(CityParticles.Stars, Effects),
                    BuildingFinishHighlighter = Rays(layer),
                    BuildHammer = layer
                        .Add("Hammer", active: false)
                        .With(new Rig(RigData.Load("city/buildings/hammer")) { Order = Effects }),
                }
            );
        // The prefab is a recipe that dresses an empty object as a townsperson. Dragging is the
        // exact opposite of tripByPress, so the taxi parts and the people must be given the same
        // choice.
        var clients = scene
            .Add("Townspeople")
            .With(
                new ClientsManager
                {
                    Settings = new(),
                    TripsManager = trips,
                    BuildingManager = buildings,
                    ClientPrefab = new("Townsperson", person => Townsperson(person, draggable: !tripByPress)),
                    SpawnZone = layer.With(new SpawnMap { SpawnPoints = CityPlan.SpawnPoints }),
                }
            );
        TutorialParts.AddToCity(scene, buildings, clients);
        CalendarParts.AddTo(scene);
    }

    private static BuildingView Building(SceneObject layer, BuildingID id, string game, Vec2 door)
    {
        // A door above zero belongs to the upper row. That one test picks the draw order and the
        // places of the play button and the timer.
        var (name, upper) = (CityPlan.NameOf(id), door.Y > 0);
        var root = layer.Add($"{id} area", door).Add($"{id} building");
        root.Group(upper ? UpperBuildings : LowerBuildings);
        root.With(
            new BoxCollider
            {
                Size = (2.6, 2.4),
                Offset = (0, 1.1),
                IsTrigger = true,
                CatchesPointer = false,
            }
        );
        var body = root.Add("Body");
        var built = body.Add("Built");
        var rig = body.Rig($"city/buildings/{name}");
        rig.Wear("site");
        // The play button starts hidden, although its idle animation is already asked for.
        var play = root.Add("Play", upper ? (1.02, 0.25) : (1, 0.72)).Button("play");
        play.MustPlayIdleAnimation = true;
        play.Object.Active = false;
        // The place holds the position and the scale of 0.8, and stays active; only the timer
        // inside it starts switched off.
        var timerPlace = root.Add("Timer place", (-0.2, upper ? 0.75 : 0.55), scale: 0.8f);

        return root.With(
            new BuildingView
            {
                Data = new() { Id = id },
                RelatedScene = game,
                TaxiStop = CityPlan.TaxiStopAt(door),
                WayToDoor = CityPlan.WayTo(door),
                AnimatedBuilding = rig,
                BuiltBuilding = built,
                ActionButton = play,
                LockOverlay = root.Button(ArtFile.Load("city/street")["padlock"], (0, 1.1)),
                TimerWithBar = TimerParts.TimerBar(timerPlace.Add("Timer", active: false), canSkip: true),
                BuildingSprite = ArtFile.Load("city/tiles")[name],
            }
        );
    }

    private static ClientView Townsperson(SceneObject root, bool draggable)
    {
        var art = ArtFile.Load("city/people/balloons");
        // The whole person is scaled, so the sizes below are in unscaled units: the 3.2 by 6.4
        // collider covers about 1.05 by 2.1 on the street.
        root.LocalScale = Vec2.All(PersonScale);
        var content = root.Add("Content");
        var skin = ClientAnimatedSkin.AddTo(content, order: People);
        var balloon = content.Place(art["balloon"], (0, 5.1), order: Balloons).Object;
        var mood = content.Place(art["impatient"], (1.15, 3.2), order: Balloons).Object;
        mood.Active = false;
        root.With(
            new BoxCollider
            {
                Size = (3.2, 6.4),
                Offset = (0, 3.1),
                IsTrigger = true,
            }
        );

        // Drag stays null when trips start by a press, so users of the view must allow for that.
        // The icon in the balloon starts without a picture.
        var client = new ClientView
        {
            Drag = draggable ? root.With(Carried()) : null,
            Content = content,
            AnimatedSkin = skin,
            BuildingIconRenderer = balloon.Add("Icon", scale: 1.55f).Sprite(null, Balloons),
            MoodIcon = mood,
            TapPoint = root.Add("Tap", (0.3, 1.2)),
        };
        return root.With(client);
    }

    // The taxi comes for her as she is taken, and sees to where she is let go.
    private static DragObject Carried() =>
        new()
        {
            TakenOnceMoved = true,
            HeldWhereTaken = true,
            ScaleOnDrag = null,
            ReturnToStartAfterMove = false,
            PickedUpQuietly = true,
        };

    private static SceneObject Rays(SceneObject layer)
    {
        var rays = layer
            .Add("Rays", (0, 1.2), scale: 1.2f, active: false)
            .Sprite(ArtFile.Load("city/street")["rays"])
            .Object;
        // A full turn at an even pace, 15 degrees a second, ends where it began, so restarting the
        // loop shows no jump.
        rays.Animate(RaysTurnTime, Linear, rotation: 360, loop: true, loopType: LoopType.Restart);
        return rays;
    }

    private static SceneObject SideArrow(Scene scene, AnchorX side, float direction)
    {
        // Multiplying by the direction turns the offset inwards on both sides: 0.55 for the left
        // arrow and -0.55 for the right. The same number, used as the horizontal scale, mirrors
        // the picture for the left.
        var arrow = scene.Add($"{side} arrow").Pin(side, AnchorY.Center, (-0.55 * direction, -0.85)).Object;
        arrow.LocalScale = new(direction, 1);
        arrow.Button(Signs["more"], order: Effects).ShowParticles = false;
        return arrow;
    }

    private static EventIndicator Indicator(Scene scene, StreetScroll scroll)
    {
        // The arrow and the indicator sit on separate objects because the indicator switches the
        // arrow off and on from its own Tick. On the arrow's object it would switch itself off as
        // well.
        var anchor = scene.Add("Present arrow", active: false).Pin(AnchorX.Right, AnchorY.Center);
        var indicator = scene
            .Add("Events")
            .With(
                new EventIndicator
                {
                    IndicatorAnchor = anchor,
                    StreetScroll = scroll,
                    Inset = 0.9f,
                }
            );
        // The button comes last since its click needs the indicator, which in turn needs the
        // anchor.
        anchor.Object.Button(Signs["present-arrow"], (0, 1.35), indicator.OnButtonClick, order: Effects);
        return indicator;
    }
}
