/*
 * Assembles the jigsaw's scene: table, hint button, board with its slots, tray, and the controller
 * that ties them together. Pieces are not made here; the controller gets a template and spawns one
 * for each slot once the board has started. A slot's number links everything about it, since it
 * picks the mask and edge art, places the slot in the grid, and becomes the id that its piece
 * carries.
 */
namespace Bodrik.Games.Board.Puzzle;

/// <summary>Bodrik and Zelka do a jigsaw: the board stands on the table, and the box of pieces lies before it.</summary>
public static class PuzzleScene
{
    private const int Columns = 3;
    private const int Rows = 2;
    private const float ScaleInTray = 0.63f;
    private const float TrayRim = 0.25f;
    /// <summary>
    /// Above the heap's own orders, which LieAt sets from 0 to 5 for six pieces.
    /// </summary>
    private const int HeldOrder = 20;

    /// <summary>
    /// Three columns of 2 and two rows of 2.25 make up the 6 by 4.5 picture, so a change here needs
    /// new pictures and cut art.
    /// </summary>
    private static readonly Vec2 Cell = (2, 2.25);
    private static readonly Vec2 TrayMiddle = (-0.65, -2.42);

    private static ArtFile Cut => ArtFile.Load("puzzle/cut");
    private static ArtFile Things => ArtFile.Load("puzzle/things");

    public static void Build(Scene scene)
    {
        var seats = scene.LayTable(CharacterId.ZELKA, sameSide: true, snacks: false);
        var hint = scene.Button(Things["show-hint"], (5.25, -2.45), scale: 1.2f);
        // ToggleHint plays the peek sound itself, so the button's own sound would be a second one
        // on the same press.
        hint.SoundFX = null;
        var board = AddBoard(scene, hint);
        hint.OnClick += board.ToggleHint;

        // Growing by a negative rim shrinks the bounds by 0.25, which keeps the row of pieces
        // inside the edge of the tray.
        var tray = scene.Place(Things["tray"], TrayMiddle).Bounds.Grown(-TrayRim);
        var held = scene.Add("Held");
        held.Group(HeldOrder);

        scene.Minigame(
            new Controller
            {
                GameId = GameId.PUZZLE,
                Board = board,
                Pictures = PuzzlePictures.All,
                PieceTemplate = new("Piece", root => MakePiece(root, held)),
                Tray = tray,
                LargestScaleInTray = ScaleInTray,
                Bodrik = seats.Bodrik,
                Partner = seats.Opponent,
            }
        );
    }

    private static PictureBoard AddBoard(Scene scene, AppDefaultButton hint)
    {
        var board = scene.Add("Board", (0, 1.08));
        board.Group();
        board.Place(Cut["board"]);
        var places = board.Add("Places");
        for (var id = 0; id < Columns * Rows; id++)
            AddSlot(places, id);

        // Both sprites begin without a drawing; PictureBoard.Start gives them the picture that the
        // controller chose in Wake.
        var parts = new PictureBoard
        {
            Hint = board.Add("Hint").Sprite(null, tint: Colour.White with { A = 0.45f }),
            Picture = board.Add("Picture").Sprite(null).Masked(),
            SlotsParent = places,
            HintButton = hint,
            ShowHint = Things["show-hint"],
            HideHint = Things["hide-hint"],
            PeekSound = Clip.Effect("puzzle_peek"),
        };
        board.Place(Cut["joins"]);
        return board.With(parts);
    }

    // Any overlap is a drop, so the area is small: a piece has to lie about half on its place.
    private static void AddSlot(SceneObject places, int id)
    {
        // Slots are numbered from the top left, row by row, about the middle of the board: 0 gives
        // (-1, 0.5) times the cell, or (-2, 1.125), and 5 gives (2, -1.125). The row needs the
        // whole-number division of the id.
        var offset = new Vec2(id % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - id / Columns) * Cell;
        var place = places.Add($"Slot {id}", offset);
        place.With(new BoxCollider { Size = Cell * 0.4f, CatchesPointer = false });
        place.With(
            new Slot
            {
                Mask = place.Mask(Cut[$"shape{id}"]),
                Edge = Cut[$"edge{id}"],
                Offset = offset,
                Place = place.With(new DropZone { Id = id, Capacity = 1 }),
            }
        );
    }

    private static Piece MakePiece(SceneObject root, SceneObject held)
    {
        // Covers a full cell, whatever the shape of the piece, and shrinks with the root's scale
        // in the tray.
        root.With(new BoxCollider { Size = Cell });
        var drag = root.With(
            new DragObject
            {
                DragParent = held,
                SoundPick = Clip.Effect("puzzle_lift"),
                SoundDrop = Clip.Effect("puzzle_lay"),
            }
        );
        return root.With(
            new Piece
            {
                Group = root.Group(),
                Edge = root.Add("Edge").Sprite(null),
                Picture = root.Add("Picture").Sprite(null),
                Drag = drag,
            }
        );
    }
}
