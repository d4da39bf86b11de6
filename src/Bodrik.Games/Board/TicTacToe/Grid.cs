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

    public int RandomFreeCell(Dice dice) =>
        dice.Pick([.. Enumerable.Range(0, Size).Where(i => _cells[i] is Mark.Empty)]);

    private int Count(int[] line, Mark mark) => line.Count(cell => _cells[cell] == mark);
}
