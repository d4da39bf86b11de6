/*
 * Lays out the crayon-sorting screen: classroom, teacher, bench, boxes and spawn points, then the
 * Controller that runs the game over them. No box is coloured and no crayon made here; when the
 * minigame starts, Controller draws box colours from the table, spawns crayons from the template
 * and spreads them over the points. Orders and scales set here matter during play, since storing a
 * crayon changes its group's order and a box's bounce swells from its own scale.
 */
namespace Bodrik.Games.Learning.Crayons;

/// <summary>Four open boxes along the back of the table, a dozen crayons strewn before them, and Bodrik the teacher.</summary>
public static class CrayonsScene
{
    private const float BoxScale = 0.85f;
    private const int BoxOrder = 2;
    /// <summary>
    /// Above BoxOrder, so a crayon lying out draws over the boxes; Controller.Store lowers its
    /// group to 1 once it is in a box.
    /// </summary>
    private const int LooseOrder = 10;
    private const float SlotY = 0.45f;

    private static readonly Vec2 AreaSize = (2, 2.5);
    private static readonly Vec2 AreaOffset = (0, 0.2);
    private static readonly Vec2 BadgeAt = (0, -0.3);
    /// <summary>
    /// Four slots match Controller's default MostOfAColor of 4, so a box has room for its largest
    /// share.
    /// </summary>
    private static readonly IReadOnlyList<float> SlotXs = [-0.6f, -0.2f, 0.2f, 0.6f];
    private static readonly IReadOnlyList<float> BoxXs = [-2.55f, -0.75f, 1.05f, 2.85f];
    private const float BoxY = 1.1f;
    private static readonly Vec2 BenchAt = (0.15, 0.08);
    private const float CrayonScale = 1.2f;

    // Four columns of three, each row a little shifted, so that no crayon lies on another.
    private static readonly IReadOnlyList<float> SpawnXs = [-2.6f, -0.8f, 1, 2.8f];
    /// <summary>
    /// Three rows by four columns make 12 points, so CrayonCount is min(4 * 4, 12) = 12: two
    /// crayons for each of four boxes, then four more drawn at random.
    /// </summary>
    private static readonly IReadOnlyList<(float Y, float Shift)> SpawnRows =
    [
        (-1.35f, 0.3f),
        (-2.2f, -0.35f),
        (-3f, 0.2f),
    ];

    /// <summary>
    /// Must hold at least as many colours as there are boxes, because Controller.ColorBoxes never
    /// gives one out twice; here seven serve four.
    /// </summary>
    private static readonly IReadOnlyList<CrayonColorCode> ColorTable =
    [
        new(CrayonColor.Red, Colour.Hex(0xe8384f)),
        new(CrayonColor.Orange, Colour.Hex(0xff8a3d)),
        new(CrayonColor.Yellow, Colour.Hex(0xffdc4a)),
        new(CrayonColor.DarkBlue, Colour.Hex(0x2c4fa8)),
        new(CrayonColor.Blue, Colour.Hex(0x7fd3f7)),
        new(CrayonColor.DarkGreen, Colour.Hex(0x1f8a4c)),
        new(CrayonColor.Green, Colour.Hex(0xa6e36a)),
    ];

    private static ArtFile Art => ArtFile.Load("school/crayons");

    public static void Build(Scene scene)
    {
        SchoolScenery.Classroom(scene);
        var bodrik = scene.Character(CharacterId.BODRIK, (-4.45, -3.55), 0.82f, order: 20, outfit: GameId.TEACH_CRYONS);
        scene.Place(Art["bench"], BenchAt, order: 1);
        var boxes = BoxXs.Select((x, i) => AddBox(scene, i, (x, BoxY))).ToList();
        var spawns = scene.Add("Spawn points");
        var points = SpawnRows
            .SelectMany(row => SpawnXs.Select(x => spawns.Add("Spawn", (x + row.Shift, row.Y))))
            .ToList();

        scene.Minigame(
            new Controller
            {
                GameId = GameId.TEACH_CRYONS,
                Bar = scene.ProgressBar(),
                Boxes = boxes,
                SpawnPoints = points,
                CrayonTemplate = new("Crayon", MakeCrayon),
                Colors = ColorTable,
                AllShutSound = Clip.Effect("school_boxes_done"),
                Teacher = bodrik,
            }
        );
    }

    private static CrayonBox AddBox(Scene scene, int index, Vec2 at)
    {
        var box = scene.Add($"Box {index}", at, BoxScale);
        box.Group(BoxOrder);
        var flap = box.Place(Art["box-flap"]);
        var back = box.Place(Art["box-back"]);
        var slots = SlotXs.Select(x => box.Add("Slot", (x, SlotY))).ToList();
        // Order 2 keeps the front over a stored crayon, whose group gets order 1.
        var front = box.Place(Art["box-front"], order: 2);
        var badge = box.Place(Art["box-badge"], BadgeAt, 0.8f, order: 3);
        var lid = box.Place(Art["box-lid"], order: 4);
        box.With(
            new BoxCollider
            {
                Size = AreaSize,
                Offset = AreaOffset,
                CatchesPointer = false,
            }
        );
        var zone = box.With(new DropZone { Slots = slots, TakesByPosition = true });
        // Body must not be empty: closing the box paints the badge with the tint of its first
        // part.
        return box.With(
            new CrayonBox
            {
                Body = [flap, back, front],
                Flap = flap.Object,
                Lid = lid,
                Badge = badge,
                Zone = zone,
            }
        );
    }

    private static Crayon MakeCrayon(SceneObject root)
    {
        root.LocalScale = Vec2.All(CrayonScale);
        var group = root.Group(LooseOrder);
        var drag = root.Piece(
            Art["crayon-fill"],
            new DragObject
            {
                SoundDrop = Clip.Effect("school_crayon_in"),
                ScaleOnDrag = Vec2.All(CrayonScale),
                HomeCurve = OutCubic,
            }
        );
        root.Place(Art["crayon-line"], order: 1);
        // Comes after Piece, since the fill sprite must already be on the root; SetColor tints
        // only that sprite, and Slant measures its bounds.
        return root.With(
            new Crayon
            {
                Fill = root.Get<Sprite>()!,
                Drag = drag,
                Group = group,
            }
        );
    }
}
