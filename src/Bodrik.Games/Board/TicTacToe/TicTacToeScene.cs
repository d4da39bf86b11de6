/*
 * Sets out the tic-tac-toe table and hands a controller what it needs to play on it. Build places
 * the slate first, then makes one cell per index through AddCell, so a cell's position in the list
 * equals its index in Grid.
 */
namespace Bodrik.Games.Board.TicTacToe;

/// <summary>A slate on an easel, between Bodrik and Grandpa.</summary>
public static class TicTacToeScene
{
    private const float Pitch = 1.8f;

    private static readonly Vec2 Middle = (0, 0.2);

    public static void Build(Scene scene)
    {
        var art = scene.Art("board/tic-tac-toe");
        var seats = scene.LayTable(CharacterId.GRANDPA);
        scene.Place(art["slate"], Middle);
        scene.Place(art["spare-crosses"], (-4.3, -2.3));
        scene.Place(art["spare-noughts"], (4.3, -2.3));

        scene.Minigame(
            new Controller
            {
                GameId = GameId.TICTACTOE,
                Cells = [.. Enumerable.Range(0, Grid.Size).Select(index => AddCell(scene, index))],
                Cross = art["cross"],
                Nought = art["nought"],
                Smartness = 50,
                CrossSound = Clip.Effect("board_cross"),
                NoughtSound = Clip.Effect("board_nought"),
                Bodrik = seats.Bodrik,
                Opponent = seats.Opponent,
            }
        );
    }

    private static Cell AddCell(Scene scene, int index)
    {
        // Indices run row by row from the top left, as in Grid.Lines: index 5 is column 2, row 1,
        // giving the offset (1, 0) times Pitch.
        var cell = scene.Add($"Cell {index}", Middle + new Vec2(index % 3 - 1, 1 - index / 3) * Pitch);
        cell.With(new BoxCollider { Size = Vec2.All(Pitch) });
        return cell.With(new Cell { Index = index, Face = cell.Sprite(null, order: 1) });
    }
}
