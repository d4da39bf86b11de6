/*
 * Assembles the lasting part of the cat rescue: thickets, buttons, cat, rescuer and sensing zones,
 * all handed to one Controller. The levels go in as templates, which the controller spawns one at
 * a time under LevelHolder, so what is built here outlives a change of level. Build wires the
 * events last, since the handlers belong to the controller and it needs the parts first. Sense
 * makes the trigger zones, for the rescuer's reach and for the areas off the stage alike.
 */
using static Bodrik.Games.Street.DrawingTheWay.LevelTemplate;

namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>High above the town: Tibbin stuck on a roof or a bough, and Bodrik on the fire engine's ladder.</summary>
public static class DrawingTheWayScene
{
    private const int RescuerOrder = 5;
    private const int CatOrder = 6;
    private const int ThicketOrder = 7;
    private const int ButtonOrder = 8;

    /// <summary>
    /// Below, left and right of the stage, in world units, as their objects stay at the origin. The
    /// top is left open, so a high bounce does not count as a fall.
    /// </summary>
    private static readonly IReadOnlyList<Rect> Outside =
    [
        new((-14, -8), (14, -4.9)),
        new((-14, -8), (-9.3, 12)),
        new((9.3, -8), (14, 12)),
    ];

    public static void Build(Scene scene)
    {
        scene.Place(Art["thickets"], (0, -3.75), order: ThicketOrder);
        var (goal, rescuer) = AddRescuer(scene);
        var play = scene.Button("play", (0.9, 2.9), scale: 1.25f, order: ButtonOrder);
        var wipe = scene.Button(Art["wipe"], (2.4, 2.9), order: ButtonOrder);
        wipe.Object.Active = false;

        var game = scene.Minigame(
            new Controller
            {
                GameId = GameId.FIREMEN,
                Levels = [.. Levels.All.Select(TemplateOf)],
                LevelHolder = scene.Add("Levels"),
                Tibbin = AddCat(scene),
                Goal = goal,
                Rescuer = rescuer,
                PlayButton = play,
                WipeButton = wipe,
                Bar = scene.ProgressBar(),
                HandTrail = AddHandTrail(scene),
                DrawingSound = scene.Add("Scratch").With(new DrawingSound()),
                FadeColour = Palette.Cream,
            }
        );

        play.OnClick += game.PressPlay;
        wipe.OnClick += game.PressWipe;
        // Both this handler and FellOff ignore a touch unless the stage is Rolling, so moving the
        // goal or seating the cat cannot end an attempt.
        goal.Entered += game.ReachedGoal;
        foreach (var area in Outside)
            Sense(scene.Add("Outside"), area).With(new TibbinSensor()).Entered += game.FellOff;
    }

    private static Tibbin AddCat(Scene scene)
    {
        var cat = scene.Add("Tibbin");
        cat.Tag = Tibbin.Tag;
        cat.Group(CatOrder);
        cat.Sprite(Art["curl"]);
        cat.With(new CircleCollider { Radius = CatRadius, CatchesPointer = false });
        var ball = cat.With(new Body { Kind = BodyKind.Kinematic });
        var rig = cat.Rig("drawway/tibbin", order: 1);
        rig.With(new Upright { Ball = ball });
        return cat.With(new Tibbin { Ball = ball, Rig = rig });
    }

    private static (TibbinSensor, InGameCharacter) AddRescuer(Scene scene)
    {
        // He catches whatever comes within reach, from under the basket to over his helmet.
        var goal = Sense(scene.Add("Goal"), new((-0.75, -0.4), (0.9, 2.3)));
        // The controller moves only the goal to a level's spot; the reach is an offset from it and
        // goes along.
        goal.Group(RescuerOrder);
        var rescuer = goal.Character(CharacterId.BODRIK, scale: 0.8f, outfit: GameId.FIREMEN);
        rescuer.GetRig.TintSlot("shade", Colour.Clear);

        // They belong to him, so that he is driven off in them at the end.
        rescuer.Object.Place(Art["ladder"], scale: 1.2f, order: -1);
        rescuer.Object.Place(Art["basket"], scale: 1.2f, order: 1);
        return (goal.With(new TibbinSensor()), rescuer);
    }

    private static Trail AddHandTrail(Scene scene)
    {
        var trail = new Trail
        {
            Life = 6,
            Width = 0.2f,
            TailWidth = 0.2f,
            LongestStep = 1,
            Tint = Colour.White,
            Sorting = -1,
        };
        // Stays inactive until TraceTheWay hangs it on the hint hand; TapPlay hides it again.
        return scene.Add("Hand trail", active: false).With(trail);
    }

    /// <summary>
    /// A trigger lets the ball pass through while still reporting it. The area is relative to the
    /// zone: (-14, -8) to (14, -4.9) gives size 28 by 3.1 around (0, -6.45).
    /// </summary>
    private static SceneObject Sense(SceneObject zone, Rect area) =>
        zone.With(
            new BoxCollider
            {
                Size = area.Size,
                Offset = area.Centre,
                IsTrigger = true,
                CatchesPointer = false,
            }
        ).Object;
}
