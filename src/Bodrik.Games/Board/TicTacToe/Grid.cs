namespace Bodrik.Games.Board.TicTacToe;

public enum Mark
{
    Empty,

    /// <summary>The child's.</summary>
    Cross,

    /// <summary>The computer's.</summary>
    Nought,
}

/// <summary>The nine marks, row by row, and the lines they make.</summary>
public sealed class Grid
{
    public const int Size = 9;
    public const int Centre = 4;

    private readonly Mark[] _cells = new Mark[Size];

    /// <summary>Rows, columns, then diagonals: the order in which the computer looks at them.</summary>
    public static IReadOnlyList<int[]> Lines { get; } =
    [
        [0, 1, 2],
        [3, 4, 5],
        [6, 7, 8],
        [0, 3, 6],
        [1, 4, 7],
        [2, 5, 8],
        [0, 4, 8],
        [2, 4, 6],
    ];

    public bool IsFull => !_cells.Contains(Mark.Empty);

    public Mark this[int cell]
    {
        get => _cells[cell];
        set => _cells[cell] = value;
    }

    public IEnumerable<int[]> LinesOf(Mark side) => Lines.Where(line => Count(line, side) == 3);

    public bool HasLine(Mark side) => LinesOf(side).Any();

    /// <summary>The empty cell of the first line that a side needs only one more mark to complete.</summary>
    public int? CellToComplete(Mark side) =>
        Lines
            .FirstOrDefault(line => Count(line, side) == 2 && Count(line, Mark.Empty) == 1)
            ?.First(cell => _cells[cell] is Mark.Empty);

    public int RandomFreeCell(Dice dice) => dice.Pick([.. FreeCells]);

    /// <summary>
    /// A cell where a side does best against any answer: a line now, else a board that cannot be lost. Of equally good
    /// cells the centre comes first, then the corners.
    /// </summary>
    public int BestCellFor(Mark side) => FreeCells.OrderBy(Preference).MaxBy(cell => Worth(cell, side));

    private IEnumerable<int> FreeCells => Enumerable.Range(0, Size).Where(i => _cells[i] is Mark.Empty);

    private static int Preference(int cell) =>
        cell == Centre ? 0
        : cell % 2 == 0 ? 1
        : 2;

    // 1 if the side then wins whatever the other does, -1 if it loses, 0 for a draw. The grid is left as it was.
    private int Worth(int cell, Mark side)
    {
        var other = side is Mark.Cross ? Mark.Nought : Mark.Cross;
        _cells[cell] = side;
        var worth =
            HasLine(side) ? 1
            : IsFull ? 0
            : -FreeCells.ToList().Max(answer => Worth(answer, other));
        _cells[cell] = Mark.Empty;
        return worth;
    }

    private int Count(int[] line, Mark mark) => line.Count(cell => _cells[cell] == mark);
}
