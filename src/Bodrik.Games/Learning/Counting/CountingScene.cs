namespace Bodrik.Games.Learning.Counting;

/// <summary>Toys on the table before the board, a row of answer cards below them, and a stack of blocks to knock.</summary>
public static class CountingScene
{
    private const float ToyRoom = 1.1f;
    private const int Columns = 4;
    private const int Rows = 3;
    private const float AnswerScale = 0.95f;
    private const float BlocksScale = 0.75f;
    private const int ToyOrder = 5;

    private static readonly Vec2 BlocksAt = (-4.4, 0.3);
    private static readonly Vec2 FigureAt = (0, 0.47);
    private static readonly Vec2 DotsAt = (0, -0.45);
    private static readonly IReadOnlyList<float> AnswerXs = [-1.25f, 0.15f, 1.55f, 2.95f];
    private const float AnswerY = -2.55f;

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
        .. Grid(Felt.Grown(-ToyRoom * Toy.CheerScale / 2), Columns, Rows),
    ];

    /// <summary>The toys, from the room's own and the school's.</summary>
    private static readonly IReadOnlyList<(string File, string Id)> Toys =
    [
        ("submenus/toys", "plane"),
        ("school/toys", "car"),
        ("submenus/toys", "caterpillar1"),
        ("submenus/toys", "cube"),
        ("submenus/toys", "dino1"),
        ("school/toys", "dino2"),
        ("submenus/toys", "giraffe"),
        ("school/toys", "helicopter"),
        ("school/toys", "pig"),
        ("submenus/toys", "robot"),
        ("school/toys", "roller"),
        ("school/toys", "skate"),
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
        var blocks = scene.Rig("school/blocks", BlocksAt, BlocksScale, order: 3, loop: "idle");
        scene.Place(Art["mat"], MatAt, order: 2);
        var spots = scene.Add("Spots");
        var answers = AnswerXs.Select(x => AddAnswer(scene, (x, AnswerY))).ToList();

        var game = scene.Minigame(
            new Controller
            {
                GameId = GameId.TEACH_QUANTITYELEMENTS,
                Bar = scene.ProgressBar(),
                RoundsToComplete = 4,
                Blocks = blocks,
                KnockSound = Clip.Effect("school_knock"),
                Shake = shake,
                Toys = [.. Toys.Select(toy => ToyTemplate(toy.File, toy.Id))],
                Spots = [.. Spots.Select(at => spots.Add("Spot", at))],
                Answers = answers,
            }
        );
        foreach (var (index, (at, size)) in Blocks.Index())
        {
            var tap = blocks.Object.Add($"Block {index}", at).With(new BoxCollider { Size = size, IsTrigger = true });
            tap.With(new Block { Index = index }).Tapped += game.HopBlock;
        }
    }

    private static Answer AddAnswer(Scene scene, Vec2 at)
    {
        var button = scene.Button(Art["answer"], at, scale: AnswerScale, order: 8);
        var face = button.Visual.Children[0];
        var dots = Enumerable.Range(1, 10).Select(n => face.Place(Art[$"dots-{n}"], DotsAt, order: 1).Object).ToList();
        dots.ForEach(picture => picture.Active = false);
        var col = button.Object.Get<BoxCollider>()!;
        col.Enabled = false;
        var answer = button.Object.With(
            new Answer
            {
                Dots = dots,
                Figure = face.Add("Figure", FigureAt).Label("", Figure, order: 2),
                Collider = col,
            }
        );
        button.OnClick += answer.Choose;
        return answer;
    }

    /// <summary>Points spread evenly over the area, row by row from the top, its corners among them.</summary>
    private static IEnumerable<Vec2> Grid(Rect area, int columns, int rows) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select new Vec2(area.Min.X + area.Width * column / (columns - 1), area.Max.Y - area.Height * row / (rows - 1));

    /// <summary>A toy that grows from nothing to scale 1, its drawing fitted and centred in a child.</summary>
    private static Template<Toy> ToyTemplate(string file, string id) =>
        new(
            id,
            root =>
            {
                var drawing = ArtFile.Load(file)[id];
                var fit = ToyRoom / MathF.Max(drawing.Bounds.Width, drawing.Bounds.Height);
                root.Add("Art", -drawing.Bounds.Centre * fit, fit).Sprite(drawing, ToyOrder);
                return root.With(new Toy { PopSound = Clip.Effect("school_toy_pop") });
            }
        );
}
