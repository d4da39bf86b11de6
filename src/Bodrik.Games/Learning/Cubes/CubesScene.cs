namespace Bodrik.Games.Learning.Cubes;

/// <summary>A toy train of numbered cubes before the board, three number pieces on the table, and Bodrik the teacher.</summary>
public static class CubesScene
{
    private const int Cubes = 10;
    private const int PuzzleOrder = 2;
    private const int PieceOrder = 10;
    private const float CubeSize = 0.96f;

    /// <summary>From its engine to its last wagon, the train fits the board.</summary>
    private const float TrainScale = 0.88f;

    private static readonly IReadOnlyList<float> WagonXs = [-1.47f, -0.31f, 0.85f, 2.01f, 3.17f];
    private static readonly (float Top, float Bottom) RowYs = (1.96f, 0.94f);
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
        var picture = scene.Add("Puzzle", scale: TrainScale);
        var puzzle = picture.With(
            new CubesAreaPuzzle
            {
                LogicParent = picture,
                SortingGroup = picture.Group(PuzzleOrder),
                OrderInLayerWhenComplete = PieceOrder + 1,
            }
        );
        var pieces = Pieces.Select((piece, i) => AddPiece(scene, piece.Drawing, piece.Tint, PieceXs[i])).ToList();
        var manager = scene
            .Add("Puzzle manager")
            .With(
                new AreaPuzzleManager
                {
                    PuzzleConfig = new("Train", MakeTrain),
                    Puzzle = puzzle,
                    PuzzlePieces = pieces,
                }
            );
        scene.Minigame(
            new CubesNumbersPuzzleController
            {
                GameId = GameId.TEACH_CUBES,
                Bar = scene.ProgressBar(),
                PuzzleManager = manager,
                IngameCharacter = bodrik,
            }
        );
    }

    private static CubesPuzzleLogic MakeTrain(SceneObject root)
    {
        var rig = root.Rig("school/train");
        root.With(BoxCollider.Over(Rect.Around((0.85, 1.45), (5.9, 2.1))));
        var areas = Enumerable
            .Range(1, Cubes)
            .Select(id =>
            {
                var at = new Vec2(WagonXs[(id - 1) % 5], id <= 5 ? RowYs.Top : RowYs.Bottom);
                var place = root.Add($"Cube {id}", at);
                place.With(new BoxCollider { Size = Vec2.All(CubeSize), CatchesPointer = false });
                var zone = place.With(new DropZone { Id = id, TakesByPosition = true });
                return new PuzzleLogicConfig
                {
                    Zone = zone,
                    Id = id,
                    PiecePlace = place,
                };
            })
            .ToList();
        return root.With(
            new CubesPuzzleLogic
            {
                PuzzleLogicConfig = areas,
                RigLogic = root.With(
                    new CubesRigLogic
                    {
                        Rig = rig,
                        InitAnimation = "init",
                        ShowAnimation = "show",
                        OnCompleteAnimation = "complete",
                        Animations =
                        [
                            .. Enumerable
                                .Range(1, Cubes)
                                .Select(id => new AnimationById(id, $"fill{id}", $"cube-{id}")),
                        ],
                        EventSounds =
                        [
                            new("toot", Clip.Effect("school_toot"), Loop: false),
                            new("chug", Clip.Effect("school_chug"), Loop: true),
                        ],
                    }
                ),
            }
        );
    }

    private static AreaPuzzlePiece AddPiece(Scene scene, string drawing, Colour tint, float x)
    {
        var root = scene.Add($"Piece {drawing}", (x, PieceY));
        var shadow = root.Place(Art["shadow"], ShadowBelow, order: PieceOrder - 1);
        var visual = root.Add("Visual");
        visual.Group(PieceOrder);
        var drag = visual.Piece(
            Art[drawing],
            new DragObject
            {
                DisableAfterDrop = false,
                ReturnToStartAfterDrop = false,
                ReturnToStartAfterMove = false,
                SoundPick = Clip.Effect("school_cube_pick"),
            }
        );
        var label = visual.Add("Number").Label("", Number, 1);
        return root.With(
            new AreaPuzzlePiece
            {
                Drag = true,
                Dragger = drag,
                SlotColor = tint,
                PieceRenderer = visual,
                ElementsToDissapearWhenDrag = [shadow],
                DissapearAfterSet = true,
                Tmp = label,
            }
        );
    }
}
