/*
 * Plays four in a row by trying drops on a private copy of the board. Before each tap PlayGame
 * builds a new TokenRack from the game's cells and asks it for the best column. The rack drops
 * tokens for both sides in turn, rates each by the longest run it makes, and takes them out again,
 * so one pair of arrays serves the whole search.
 */
using Bodrik.Games.Board.FourInARow;

namespace Bodrik.Playtest.Board;

/// <summary>Looks a few drops ahead, and otherwise drops where most lines are open to it.</summary>
[Plays("FourInARow")]
public sealed class FourInARowPlayer : GamePlayer
{
    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        Wait(1);
        while (!Finished)
        {
            finger.Tap(game.Cells[new TokenRack(game).BestColumn(), TokenRack.Rows - 1]);
            WaitUntil(() => game.Turn is Turn.Child || Finished);
        }
    }
}

/// <summary>A copy of the board with its own idea of the rules: 1 is the child's token, and −1 the computer's.</summary>
public sealed class TokenRack
{
    public const int Columns = 8;
    public const int Rows = 6;

    private const int Foresight = 6;
    /// <summary>
    /// Multiplied by the depth left, so a sooner win counts for more: 6000 at once, 4000 two drops
    /// later. Runs short of four add up to far less.
    /// </summary>
    private const int Won = 1000;

    /// <summary>
    /// MaxBy keeps the first of equals, so ties go to the middle.
    /// </summary>
    private static readonly int[] MiddleFirst = [3, 4, 2, 5, 1, 6, 0, 7];
    private static readonly (int X, int Y)[] Directions = [(1, 0), (0, 1), (1, 1), (1, -1)];

    private readonly int[,] _tokens = new int[Columns, Rows];
    private readonly int[] _heights = new int[Columns];

    public TokenRack(Controller game)
    {
        // The row is counted here, not read from the cell, so a column's cells must come from the
        // bottom up.
        foreach (var cell in game.Cells)
            if (cell.Side is { } side)
                _tokens[cell.X, _heights[cell.X]++] = side is Side.Child ? 1 : -1;
    }

    public IEnumerable<int> OpenColumns => MiddleFirst.Where(x => _heights[x] < Rows);

    public int BestColumn() => OpenColumns.MaxBy(x => Worth(x, 1, Foresight, -Won * Won, Won * Won));

    public bool HasLine(int side) =>
        Enumerable
            .Range(0, Columns)
            .Any(x => Enumerable.Range(0, Rows).Any(y => _tokens[x, y] == side && LongestRun(x, y) >= 4));

    /// <summary>
    /// A drop is worth its run less the best answer to it. The bounds are turned round to match:
    /// with a run of 2 and bounds of −10 and 10, only answers between −8 and 12 matter.
    /// </summary>
    private int Worth(int x, int side, int depth, int atLeast, int atMost)
    {
        var y = _heights[x]++;
        _tokens[x, y] = side;
        var run = LongestRun(x, y);
        var worth = run >= 4 ? Won * depth : run;
        if (run < 4 && depth > 1 && OpenColumns.Any())
        {
            var answer = run - atMost;
            foreach (var column in OpenColumns)
                if (answer < run - atLeast)
                    answer = Math.Max(answer, Worth(column, -side, depth - 1, answer, run - atLeast));
            worth -= answer;
        }
        // Must undo the drop before returning, as callers go on with the same rack.
        _tokens[x, --_heights[x]] = 0;
        return worth;
    }

    private int LongestRun(int x, int y)
    {
        var longest = 0;
        foreach (var (dx, dy) in Directions)
            longest = Math.Max(longest, 1 + Beyond(x, y, dx, dy) + Beyond(x, y, -dx, -dy));
        return longest;
    }

    /// <summary>
    /// Counts like tokens one way, stopping at the edge or a different one. A token put at x = 4
    /// beside 2, 3 and 5 has two and one beyond it, making four.
    /// </summary>
    private int Beyond(int x, int y, int dx, int dy) =>
        x + dx is >= 0 and < Columns && y + dy is >= 0 and < Rows && _tokens[x + dx, y + dy] == _tokens[x, y]
            ? 1 + Beyond(x + dx, y + dy, dx, dy)
            : 0;
}
