/*
 * Builds the classroom scene in code and hands its parts to a Controller, which runs the rounds.
 * Build adds the train's stand and the three pieces at once, but passes the train as a template,
 * so MakeTrain runs only when the Controller spawns it under the stand. Cubes, drop zones and rig
 * fills are tied together by the numbers 1 to 10, while a piece has no number until the Controller
 * deals it one.
 */
namespace Bodrik.Games.Learning.Cubes;

/// <summary>A toy train of numbered cubes before the board, three number pieces on the table, and Bodrik the teacher.</summary>
public static class CubesScene
{
    private const int Cubes = 10;
    private const int TrainOrder = 2;
    private const int PieceOrder = 10;
    private const float CubeSize = 0.96f;

    /// <summary>From its engine to its last wagon, the train fits the board.</summary>
    private const float TrainScale = 0.88f;

    /// <summary>
    /// Spaced 1.16 apart, so cubes 0.96 wide leave gaps of 0.2; the rows below are 1.02 apart and
    /// leave 0.06. These are measured before the stand's scale shrinks the train.
    /// </summary>
    private static readonly IReadOnlyList<float> WagonXs = [-1.47f, -0.31f, 0.85f, 2.01f, 3.17f];
    private static readonly (float Top, float Bottom) RowYs = (1.96f, 0.94f);
    /// <summary>
    /// One x for each entry of Pieces, matched by index: a fourth piece without a fourth x would
    /// throw in Build.
    /// </summary>
    private static readonly IReadOnlyList<float> PieceXs = [-1.3f, 0.6f, 2.5f];
    private const float PieceY = -2.2f;
    private static readonly Vec2 ShadowBelow = (0, -0.55);
    private static readonly TextStyle Number = new() { Size = 0.62f, Outline = Palette.Ink };

    private static readonly IReadOnlyList<(string Drawing, Colour Tint)> Pieces =
    [
        ("piece-red", Palette.Red),
        ("piece-yellow", Palette.Yellow),
        ("piece-green", Palette.Green),
    ];

    private static ArtFile Art => ArtFile.Load("school/cubes");

    public static void Build(Scene scene)
    {
        SchoolScenery.Classroom(scene);
        var bodrik = scene.Character(CharacterId.BODRIK, (-4.6, -3.55), 0.82f, order: 20, outfit: GameId.TEACH_CUBES);
        var stand = scene.Add("Train stand", scale: TrainScale).Group(TrainOrder);
        // The list is made here so that each piece is added to the scene once; a lazy query would
        // add them again at each pass.
        var pieces = Pieces.Select((piece, i) => AddPiece(scene, piece.Drawing, piece.Tint, PieceXs[i])).ToList();
        scene.Minigame(
            new Controller
            {
                GameId = GameId.TEACH_CUBES,
                Bar = scene.ProgressBar(),
                TrainTemplate = new("Train", MakeTrain),
                Stand = stand,
                FinaleOrder = PieceOrder + 1,
                Pieces = pieces,
                Teacher = bodrik,
            }
        );
    }

    private static Train MakeTrain(SceneObject root)
    {
        var rig = root.Rig("school/train");
        var cubes = Enumerable
            .Range(1, Cubes)
            .Select(number =>
            {
                // Numbers 1 to 5 fill the top row and 6 to 10 the bottom: 7 gives index 6 % 5 = 1,
                // so x is -0.31 and y 0.94.
                var at = new Vec2(WagonXs[(number - 1) % 5], number <= 5 ? RowYs.Top : RowYs.Bottom);
                var place = root.Add($"Cube {number}", at);
                place.With(new BoxCollider { Size = Vec2.All(CubeSize), CatchesPointer = false });
                // A piece's Number is its drag Id, which is matched with this Id.
                var zone = place.With(new DropZone { Id = number, TakesByPosition = true });
                return new Cube
                {
                    Zone = zone,
                    Number = number,
                    Place = place,
                };
            })
            .ToList();
        return root.With(
            new Train
            {
                Cubes = cubes,
                Rig = root.With(
                    new TrainRig
                    {
                        Rig = rig,
                        PoseAnimation = "init",
                        EntranceAnimation = "show",
                        FinaleAnimation = "complete",
                        Fills =
                        [
                            .. Enumerable
                                .Range(1, Cubes)
                                .Select(number => new CubeFill(number, $"fill{number}", $"cube-{number}")),
                        ],
                        Sounds =
                        [
                            new("toot", Clip.Effect("school_toot"), Loop: false),
                            new("chug", Clip.Effect("school_chug"), Loop: true),
                        ],
                    }
                ),
            }
        );
    }

    private static NumberPiece AddPiece(Scene scene, string drawing, Colour tint, float x)
    {
        var root = scene.Add($"Piece {drawing}", (x, PieceY));
        // A child of the root, not of the visual, so it stays on the table while the piece is
        // dragged.
        var shadow = root.Place(Art["shadow"], ShadowBelow, order: PieceOrder - 1);
        var visual = root.Add("Visual");
        visual.Group(PieceOrder);
        var drag = visual.Piece(
            Art[drawing],
            new DragObject
            {
                DisableAfterDrop = false,
                ReturnToStartAfterDrop = false,
                HomeCurve = OutQuad,
                SoundPick = Clip.Effect("school_cube_pick"),
            }
        );
        var label = visual.Add("Number").Label("", Number, 1);
        return root.With(
            new NumberPiece
            {
                Drag = drag,
                Label = label,
                Tint = tint,
                Shadow = [shadow],
            }
        );
    }
}
