namespace Bodrik.Games.Board.Puzzle;

/// <summary>Bodrik and Zelka do a jigsaw: the board stands on the table, and the box of pieces lies before it.</summary>
public static class PuzzleScene
{
    private const int Columns = 3;
    private const int Rows = 2;
    private const float ScaleInTray = 0.63f;
    private const int HeldOrder = 20;

    private static readonly Vec2 Cell = (2, 2.25);
    private static readonly Vec2 TrayMiddle = (-0.65, -2.42);

    private static ArtFile Cut => ArtFile.Load("puzzle/cut");
    private static ArtFile Things => ArtFile.Load("puzzle/things");

    public static void Build(Scene scene)
    {
        var seats = scene.LayTable(CharacterId.ZELKA, sameSide: true, snacks: false);
        var hint = scene.Button(Things["show-hint"], (5.25, -2.45), scale: 1.2f);
        hint.SoundFX = null;
        var puzzle = AddBoard(scene, hint);
        hint.OnClick += puzzle.ToogleHint;

        scene.Place(Things["tray"], TrayMiddle);
        var spawnPoint = scene.Add("Spawn point", TrayMiddle + (0.5, 0));
        (spawnPoint.LocalRotation, spawnPoint.LocalScale) = (90, (0.06, 2.04));
        var held = scene.Add("Held");
        held.Group(HeldOrder);

        scene.Minigame(
            new Controller
            {
                GameId = GameId.PUZZLE,
                Puzzle = puzzle,
                PuzzleImages = PuzzlePictures.All,
                PuzzlePiecePrefab = new("Piece", root => MakePiece(root, held)),
                SpawnPoint = spawnPoint,
                PiecesReturnPos = scene.Add("Return", TrayMiddle),
                ButtonHint = hint.Object.Get<Collider>()!,
                Character = seats.Bodrik,
                SecondaryCharacter = seats.Opponent,
            }
        );
    }

    private static Puzzle AddBoard(Scene scene, AppDefaultButton hint)
    {
        var board = scene.Add("Board", (0, 1.08));
        board.Group();
        board.Place(Cut["board"]);
        var places = board.Add("Places");
        for (var id = 0; id < Columns * Rows; id++)
            AddSlot(places, id);

        var puzzle = new Puzzle
        {
            HintRenderer = board.Add("Hint").Sprite(null, tint: Colour.White with { A = 0.45f }),
            ImageRenderer = board.Add("Picture").Sprite(null).Masked(),
            PlacesParent = places,
            HintButton = hint,
            ShowHint = Things["show-hint"],
            HideHint = Things["hide-hint"],
            Clip = Clip.Effect("puzzle_peek"),
        };
        board.Place(Cut["joins"]);
        return board.With(puzzle);
    }

    // Any overlap is a drop, so the area is small: a piece has to lie about half on its place.
    private static void AddSlot(SceneObject places, int id)
    {
        var offset = new Vec2(id % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - id / Columns) * Cell;
        var place = places.Add($"Slot {id}", offset);
        place.With(new BoxCollider { Size = Cell * 0.4f, CatchesPointer = false });
        place.With(
            new PlacedPiece
            {
                Mask = place.Mask(Cut[$"shape{id}"]),
                Edge = Cut[$"edge{id}"],
                Offset = offset,
                DropObj = place.With(new DropZone { Id = id, Capacity = 1 }),
            }
        );
    }

    private static PuzzlePiece MakePiece(SceneObject root, SceneObject held)
    {
        root.LocalScale = Vec2.All(ScaleInTray);
        root.With(new BoxCollider { Size = Cell });
        var drag = root.With(new DragObject { DragParent = held });
        return root.With(
            new PuzzlePiece
            {
                Group = root.Group(),
                Edge = root.Add("Edge").Sprite(null),
                Renderer = root.Add("Picture").Sprite(null),
                DragObj = drag,
                TrayScale = ScaleInTray,
                DragCheck = root.With(
                    new PieceDragCheck
                    {
                        DragObject = drag,
                        Click = Clip.Effect("puzzle_lift"),
                        Drop = Clip.Effect("puzzle_lay"),
                    }
                ),
            }
        );
    }
}
