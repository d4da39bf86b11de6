/*
 * Sets up four in a row: Build lays the table, places the back and frame, and gives the Controller
 * a grid of cells and two token templates. Each cell is both a tap target and the parent into
 * which a token falls. The Controller spawns the tokens from the templates during play.
 */
namespace Bodrik.Games.Board.FourInARow;

/// <summary>An upright frame between Bodrik, who drops stars, and Dad, who drops hearts.</summary>
public static class FourInARowScene
{
    /// <summary>
    /// Keep the product even, here 48: the child starts, so an odd board would leave the computer
    /// no free cell to answer in.
    /// </summary>
    private const int Columns = 8;
    private const int Rows = 6;
    private const float Pitch = 0.9f;

    /// <summary>
    /// Tokens fall between back and frame; a shining one rises to 4, above its halo at 3.
    /// </summary>
    private const int BackOrder = 0;
    private const int TokenOrder = 1;
    private const int FrameOrder = 2;
    private const int HaloOrder = 3;
    private const int ShiningOrder = 4;

    private static readonly Vec2 Middle = (0, -0.05);

    private static ArtFile Art => ArtFile.Load("board/four-in-a-row");

    public static void Build(Scene scene)
    {
        var seats = scene.LayTable(CharacterId.DAD);
        scene.Place(Art["back"], Middle, order: BackOrder);
        scene.Place(Art["frame"], Middle, order: FrameOrder);
        scene.Place(Art["spare-stars"], (-4.65, -2.3));
        scene.Place(Art["spare-hearts"], (4.65, -2.3));

        scene.Minigame(
            new Controller
            {
                GameId = GameId.FOUR_IN_A_ROW,
                Cells = AddCells(scene.Add("Grid", Middle)),
                ChildToken = TokenOf("star"),
                ComputerToken = TokenOf("heart"),
                Smartness = 40,
                DropSound = Clip.Effect("board_token"),
                Bodrik = seats.Bodrik,
                Opponent = seats.Opponent,
            }
        );
    }

    private static Cell[,] AddCells(SceneObject grid)
    {
        var cells = new Cell[Columns, Rows];
        // Centres the grid on its object: with (3.5, 2.5) taken off, cell 0,0 lies at (-3.15,
        // -2.25) and cell 7,5 at (3.15, 2.25).
        var corner = new Vec2(Columns - 1, Rows - 1) / 2;
        for (var x = 0; x < Columns; x++)
        for (var y = 0; y < Rows; y++)
        {
            var hole = grid.Add($"Cell {x},{y}", (new Vec2(x, y) - corner) * Pitch);
            // As large as the pitch, so neighbouring colliders meet without gaps.
            var collider = hole.With(new BoxCollider { Size = Vec2.All(Pitch) });
            cells[x, y] = hole.With(
                new Cell
                {
                    X = x,
                    Y = y,
                    Collider = collider,
                }
            );
        }
        return cells;
    }

    private static Template<Token> TokenOf(string drawing) =>
        new(
            drawing,
            root =>
                root.With(
                    new Token
                    {
                        Face = root.Sprite(Art[drawing], TokenOrder),
                        Halo = root.Add("Halo", active: false).Sprite(Art["halo"], HaloOrder),
                        BeforeFrame = ShiningOrder,
                    }
                )
        );
}
