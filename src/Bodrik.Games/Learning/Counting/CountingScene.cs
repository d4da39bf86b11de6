using static Bodrik.Games.Learning.Counting.TypeElement;

namespace Bodrik.Games.Learning.Counting;

/// <summary>Toys on the table before the board, a row of answer cards below them, and a stack of blocks to knock.</summary>
public static class CountingScene
{
    private const float ToyRoom = 1.1f;
    private const int Columns = 4;
    private const int Rows = 3;
    private const float ButtonScale = 0.95f;
    private const float BlocksScale = 0.75f;
    private const int ToyOrder = 5;

    private static readonly Vec2 BlocksAt = (-4.4, 0.3);
    private static readonly Vec2 FigureAt = (0, 0.47);
    private static readonly Vec2 DotsAt = (0, -0.45);
    private static readonly IReadOnlyList<float> ButtonXs = [-1.25f, 0.15f, 1.55f, 2.95f];
    private const float ButtonY = -2.55f;

    private static readonly TextStyle Figure = new() { Size = 0.62f, Outline = Palette.Ink };

    private static readonly Vec2 MatAt = (0.85, 0.8);

    /// <summary>
    /// Inside the dashed seam of the felt board, which stands on the table clear of the one who peeks in at the left
    /// and of the bar at 4:3.
    /// </summary>
    public static readonly Rect Felt = Rect.Around(MatAt + (0, 0.15), (5.8, 3.62));

    /// <summary>Four by three on the felt, no two touching, each toy wholly on the felt even as it cheers.</summary>
    private static readonly IReadOnlyList<Vec2> Spots =
    [
        .. Grid(Felt.Grown(-ToyRoom * Element.CheerScale / 2), Columns, Rows),
    ];

    /// <summary>The toys in the order of <see cref="TypeElement"/>, from the room's own and the school's.</summary>
    private static readonly IReadOnlyList<(TypeElement Type, string File, string Id)> Toys =
    [
        (TYPE_AIRPLANE, "submenus/toys", "plane"),
        (TYPE_CAR, "school/toys", "car"),
        (TYPE_CARTER, "submenus/toys", "caterpillar1"),
        (TYPE_CUBE, "submenus/toys", "cube"),
        (TYPE_DINO1, "submenus/toys", "dino1"),
        (TYPE_DINO2, "school/toys", "dino2"),
        (TYPE_GIRAFFE, "submenus/toys", "jiraffe"),
        (TYPE_HELICOPTER, "school/toys", "helicopter"),
        (TYPE_PORCO, "school/toys", "pig"),
        (TYPE_ROBOT, "submenus/toys", "robot"),
        (TYPE_ROLLER, "school/toys", "roller"),
        (TYPE_SKATE, "school/toys", "skate"),
    ];

    // Where each block's middle is on the rig.
    private static readonly IReadOnlyList<(Vec2 At, Vec2 Size)> Blocks =
    [
        ((0, 0.42), (0.9, 0.85)),
        ((0.04, 1.23), (0.82, 0.8)),
        ((-0.02, 1.97), (0.74, 0.72)),
    ];

    private static ArtFile Art => ArtFile.Load("school/count");

    public static void Build(Scene scene)
    {
        SchoolScenery.Classroom(scene);
        // The shake rides the screen's own camera, which is fitted to a narrow window; one of the scene's own is not.
        var shake = Camera.Main.Object.With(
            new CameraShake { XSoftMovement = (-0.12f, 0.12f), YSoftMovement = (-0.08f, 0.08f) }
        );
        var rig = scene.Rig("school/blocks", BlocksAt, BlocksScale, order: 3, loop: "idle");
        scene.Place(Art["mat"], MatAt, order: 2);
        var spots = scene.Add("Spots");
        var buttons = ButtonXs.Select(x => AddButton(scene, (x, ButtonY))).ToList();

        var game = scene.Minigame(
            new ElementCountController
            {
                GameId = GameId.TEACH_QUANTITYELEMENTS,
                Bar = scene.ProgressBar(),
                Rig = rig,
                Collision = Clip.Effect("school_knock"),
                Shake = shake,
                TypesObject = [.. Toys.Select(toy => ToyTemplate(toy.File, toy.Id))],
                SpawnSpots = [.. Spots.Select(at => spots.Add("Spot", at))],
                Buttons = buttons,
            }
        );
        foreach (var (index, (at, size)) in Blocks.Index())
        {
            var tap = rig.Object.Add($"Block {index}", at).With(new BoxCollider { Size = size, IsTrigger = true });
            tap.With(new BlockTap { Index = index }).Tapped += game.AnimationCube;
        }
    }

    private static ButtonElement AddButton(Scene scene, Vec2 at)
    {
        var button = scene.Button(Art["answer"], at, scale: ButtonScale, order: 8);
        var face = button.Visual.Children[0];
        var dots = Enumerable.Range(1, 10).Select(n => face.Place(Art[$"dots-{n}"], DotsAt, order: 1).Object).ToList();
        dots.ForEach(picture => picture.Active = false);
        var col = button.Object.Get<BoxCollider>()!;
        col.Enabled = false;
        var element = button.Object.With(
            new ButtonElement
            {
                Helper = face.With(new DotsHelper { DotsReference = dots }),
                TextNumber = face.Add("Figure", FigureAt).Label("", Figure, order: 2),
                Col = col,
            }
        );
        button.OnClick += element.NumberChosen;
        return element;
    }

    /// <summary>Points spread evenly over the area, row by row from the top, its corners among them.</summary>
    private static IEnumerable<Vec2> Grid(Rect area, int columns, int rows) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select new Vec2(area.Min.X + area.Width * column / (columns - 1), area.Max.Y - area.Height * row / (rows - 1));

    /// <summary>A toy that grows from nothing to scale 1, its drawing fitted and centred in a child.</summary>
    private static Template<Element> ToyTemplate(string file, string id) =>
        new(
            id,
            root =>
            {
                var drawing = ArtFile.Load(file)[id];
                var fit = ToyRoom / MathF.Max(drawing.Bounds.Width, drawing.Bounds.Height);
                root.Add("Art", -drawing.Bounds.Centre * fit, fit).Sprite(drawing, ToyOrder);
                return root.With(new Element { Enablepop = Clip.Effect("school_toy_pop") });
            }
        );
}
