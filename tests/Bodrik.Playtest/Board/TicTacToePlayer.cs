/*
 * Plays noughts and crosses as Cross by trying every continuation on a copy of the grid. Worth
 * marks a cell, takes the best reply as its opposite, and clears the cell again.
 */
using Bodrik.Games.Board.TicTacToe;

namespace Bodrik.Playtest.Board;

/// <summary>Looks to the end of the board, so it wins or draws, and draws win in the end.</summary>
[Plays("TicTacToe")]
public sealed class TicTacToePlayer : GamePlayer
{
    private static readonly IEnumerable<int> Cells = Enumerable.Range(0, Grid.Size);

    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        while (true)
        {
            Wait(1);
            WaitUntil(() => game.Turn is Turn.Child || Finished);
            if (Finished)
                return;
            var grid = new Grid();
            foreach (var cell in Cells)
                grid[cell] = game.Grid[cell];
            // Goes straight to the centre, which spares searching the whole game from an empty
            // grid.
            var isEmpty = Cells.All(cell => grid[cell] is Mark.Empty);
            finger.Tap(game.Cells[isEmpty ? Grid.Centre : Free(grid).MaxBy(cell => Worth(grid, cell, Mark.Cross))]);
        }
    }

    /// <summary>
    /// Evaluated lazily while Worth changes the grid, which works because each mark is cleared
    /// before the next cell is tested.
    /// </summary>
    private static IEnumerable<int> Free(Grid grid) => Cells.Where(cell => grid[cell] is Mark.Empty);

    private static int Worth(Grid grid, int cell, Mark side)
    {
        var other = side is Mark.Cross ? Mark.Nought : Mark.Cross;
        grid[cell] = side;
        var worth =
            grid.HasLine(side) ? 1
            : grid.IsFull ? 0
            : -Free(grid).Max(answer => Worth(grid, answer, other));
        grid[cell] = Mark.Empty;
        return worth;
    }
}
