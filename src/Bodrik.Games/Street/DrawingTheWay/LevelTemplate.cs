/*
 * Turns a Level record into the objects of a playable level. TemplateOf binds the record to Build,
 * which fills the root it is given: the sky, then the solid props, then the StrokeDrawer and
 * LevelInPlay on the root itself. Everything hangs from that root, so the controller clears a
 * level by destroying one object. The props' colliders are gathered on the way because the drawer
 * takes them as its walls.
 */
using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>Makes a level's objects from its record.</summary>
internal static class LevelTemplate
{
    /// <summary>
    /// Shared with the scene's cat collider, so that the seat height below fits his real size.
    /// </summary>
    public const float CatRadius = 0.44f;

    private const float RunUp = 0.7f;
    private const float Ink = 20;

    /// <summary>A child begins her line on the cat, and a solid end there would knock him off backwards.</summary>
    private const float SeatClearance = 1.1f;
    private const int PropOrder = 1;
    private const int LineOrder = 3;

    /// <summary>One colour on every sky, so that a line looks the same whenever she draws it.</summary>
    private static readonly Colour Crayon = Palette.Yellow;

    private static readonly Sorting Sky = new(SortingLayer.Background, 0);

    public static ArtFile Art => ArtFile.Load("drawway/stage");

    private static ArtFile Town => ArtFile.Load("city/street");

    public static Template<LevelInPlay> TemplateOf(Level level) => new("Level", root => Build(root, level));

    private static LevelInPlay Build(SceneObject root, Level level)
    {
        AddSky(root.Add("Sky"), level.Hour);
        // The perch joins the props here, so it both carries the cat and stops a line.
        List<Collider> walls = [];
        foreach (var (prop, at) in level.Props.Append(level.Perch))
            walls.Add(
                root.Place(ArtFile.Load(prop.File)[prop.Id], at, order: PropOrder)
                    .With(new PolygonCollider { Points = prop.Outline, CatchesPointer = false })
            );

        // The centre of the ball, 0.7 back from the edge and 0.02 clear of the surface: an edge at
        // (1, 1) seats him at (0.3, 1.46). The level's Way starts about 1.21 from here, just
        // outside the soft spot of 1.1.
        var seat = level.Edge + new Vec2(-RunUp, CatRadius + 0.02f);
        return root.With(
            new LevelInPlay
            {
                Seat = seat,
                Goal = level.Goal,
                JumpSpeed = level.Speed,
                Way = level.Way,
                Drawer = root.With(
                    new StrokeDrawer
                    {
                        Look = StrokeStaging.CrayonStroke(Crayon, LineOrder),
                        Ink = Ink,
                        Walls = walls,
                        SoftSpot = (seat, SeatClearance),
                    }
                ),
            }
        );
    }

    private static void AddSky(SceneObject sky, Hour hour)
    {
        // The last arm takes any hour not named above, while the moon and the bird test for Night
        // itself, so a new hour needs its own arm.
        var (air, light) = hour switch
        {
            Hour.Day => ("day", Colour.White),
            Hour.Evening => ("evening", Colour.Hex(0xffe9f4)),
            _ => ("night", Colour.Hex(0xa9a6ec)),
        };
        void Far(string id, Vec2 at, float scale) => sky.Place(Town[id], at, scale).Tint = light;

        sky.Group(Sky);
        sky.Place(Art[air]);
        if (hour is Hour.Night)
            sky.Place(Art["moon"], (4.2, 1.9));
        else
            sky.Place(Town["sun"], hour is Hour.Day ? (4.1, 1.9) : (4.6, 1.2), 1.2f);
        Far("cloud", (-2.2, 2.8), 1.1f);
        Far("cloud_long", (2.7, 1.2), 1.1f);
        Far("cloud", (6.6, 0.9), 1);
        Far("cloud_long", (-7.2, 2), 1.2f);
        Far("hills", (0, -4.9), 1.5f);
        Far("skyline", (0, -4.4), 1.5f);
        if (hour is not Hour.Night)
            sky.Rig("city/life/bird", (2, 2.2), loop: "idle").Play("roam", loop: true, track: 1);
    }
}
