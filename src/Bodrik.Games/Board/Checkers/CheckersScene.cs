/*
 * Sets up a game of checkers: Build lays the table, adds the 64 squares, stands twelve pieces on
 * each side and hands everything to a new Controller, which runs the game from there. The squares
 * must exist before the pieces, because AddPiece takes its position from a square and links the
 * two. Pieces and squares are siblings under the board, so a piece can travel to a square's local
 * position without any conversion.
 */
namespace Bodrik.Games.Board.Checkers;

/// <summary>A board of biscuits between Bodrik and Mom, who each collect the other's on a plate.</summary>
public static class CheckersScene
{
    private const float BoardScale = 0.82f;
    private const int RowsOfPieces = 3;
    private const int PlacesOnPlate = 14;

    private const int LightOrder = 1;
    private const int RestingOrder = 2;
    private const int LiftedOrder = 3;

    private static ArtFile Art => ArtFile.Load("board/checkers");

    public static void Build(Scene scene)
    {
        var seats = scene.LayTable(CharacterId.MOM, snacks: false);
        var board = scene.Add("Board", (0, 0.08), BoardScale);
        board.Place(Art["board"]);
        // The row has to be the outer loop, since Squares looks a cell up at x + 8 * y: (3, 2)
        // must be item 19.
        List<Cell> cells =
        [
            .. from y in Enumerable.Range(0, Squares.Side)
            from x in Enumerable.Range(0, Squares.Side)
            select AddSquare(board, x, y),
        ];
        // The filter keeps the row order, with four dark squares to a row. Each side gets 3 * 8 /
        // 2 = 12 of them, so white fills rows 0 to 2, black fills rows 5 to 7, and rows 3 and 4
        // start empty.
        var dark = cells.Where(cell => Squares.IsDark(cell.X, cell.Y)).ToList();
        var perSide = RowsOfPieces * Squares.Side / 2;

        scene.Minigame(
            new Controller
            {
                GameId = GameId.CHECKERS,
                Squares = new(cells),
                WhitePieces = [.. dark.Take(perSide).Select(cell => AddPiece(board, cell, white: true))],
                BlackPieces = [.. dark.TakeLast(perSide).Select(cell => AddPiece(board, cell, white: false))],
                BlackPlate = AddPlate(scene, (-5, -2.7)),
                WhitePlate = AddPlate(scene, (5, -2.7)),
                PlayableColour = Palette.Yellow,
                SelectedColour = Palette.Coral,
                TargetColour = Colour.Hex(0xb6ff8a),
                Bodrik = seats.Bodrik,
                Mom = seats.Opponent,
            }
        );
    }

    private static Cell AddSquare(SceneObject board, int x, int y)
    {
        // Centres the grid on the board: columns and rows 0 to 7 land at -3.5 to 3.5.
        var square = board.Add($"Square {x},{y}", new Vec2(x, y) - Vec2.All((Squares.Side - 1) / 2f));

        // The light squares are never played on, so the dark ones take their room for small fingers.
        if (Squares.IsDark(x, y))
            square.With(new CircleCollider { Radius = 0.7f });
        // Starts inactive, and Cell.Clickable reads that very state, so a square refuses presses
        // until the controller lights it.
        var light = square.Add("Light", active: false);
        light.Animate(0.5f, InOutSine, scale: 1.1f, loop: true);
        return square.With(
            new Cell
            {
                X = x,
                Y = y,
                Light = light.Sprite(Art["light"], LightOrder),
            }
        );
    }

    private static Piece AddPiece(SceneObject board, Cell square, bool white)
    {
        var flavour = white ? "vanilla" : "berry";
        var root = board.Add(flavour, square.Object.LocalPosition, Piece.RestingScale);
        var piece = root.With(
            new Piece
            {
                IsWhite = white,
                Group = root.Group(RestingOrder),
                Face = root.Sprite(Art[flavour]),
                QueenFace = Art[$"{flavour}-queen"],
                Crown = root.Add("Crown", (0, 0.2), active: false).Sprite(Art["crown"], order: 1).Object,
                Crumbs = root.Add("Crumbs").Particles(Crumbs, order: -1),
                Orders = (LiftedOrder, RestingOrder),
            }
        );
        // Fills in both Piece.Cell and Cell.Piece, from which the legal moves are worked out;
        // without it the piece would count as captured.
        piece.StandOn(square);
        return piece;
    }

    private static ParticleStyle Crumbs =>
        new()
        {
            Drawings = [Art["crumb"]],
            Burst = 10,
            Direction = (0, 360),
            Speed = (2, 4),
            Gravity = 6,
            Life = (0.35, 0.6),
            Scale = (0.6, 1.2),
            Rotation = (0, 360),
        };

    // The places wind outwards like a sunflower's seeds, which spreads them evenly.
    private static SceneObject AddPlate(Scene scene, Vec2 at)
    {
        const float goldenAngle = 137.5f;
        var plate = scene.Place(Art["plate"], at).Object;
        // The square root keeps the density even, as area grows with the square of the radius: the
        // first of the 14 places lies at about 0.27 of the full radius, the last at 1. The final
        // factor flattens the circle into an ellipse.
        for (var i = 0; i < PlacesOnPlate; i++)
            plate.Add(
                "Place",
                Vec2.FromAngle(i * goldenAngle) * MathF.Sqrt((i + 1f) / PlacesOnPlate) * new Vec2(0.85f, 0.4f)
            );
        return plate;
    }
}
