namespace Bodrik.Games.Board.Checkers;

/// <summary>The board, and where its pieces may go. Men go forward only; a queen goes any distance, on all diagonals.</summary>
/// <param name="cells">Row by row, from the child's side.</param>
public sealed class Squares(IReadOnlyList<Cell> cells)
{
    public const int Side = 8;

    private static readonly IReadOnlyList<(int X, int Y)> Diagonals = [(-1, 1), (1, 1), (-1, -1), (1, -1)];

    public IReadOnlyList<Cell> All => cells;

    public Cell this[int x, int y] => cells[x + Side * y];

    public static bool IsDark(int x, int y) => (x + y) % 2 == 0;

    public static bool HasEarnedCrown(Piece piece) => !piece.IsQueen && piece.Cell?.Y == (piece.IsWhite ? Side - 1 : 0);

    public List<Cell> MovesOf(Piece piece) =>
        [.. RaysOf(piece).SelectMany(ray => ray.Take(ReachOf(piece)).TakeWhile(IsFree))];

    /// <summary>The free squares right behind the pieces that this one could capture.</summary>
    public List<Cell> CapturesOf(Piece piece) =>
        [
            .. from ray in RaysOf(piece)
            let met = ray.FindIndex(square => !IsFree(square))
            where met >= 0 && met < ReachOf(piece) && ray[met].Piece?.IsWhite != piece.IsWhite
            from landing in ray.Skip(met + 1).Take(1)
            where IsFree(landing)
            select landing,
        ];

    /// <summary>Where a piece may go: it may not decline a capture.</summary>
    public List<Cell> TargetsOf(Piece piece) => CanCapture(piece) ? CapturesOf(piece) : MovesOf(piece);

    public bool CanCapture(Piece piece) => CapturesOf(piece).Count > 0;

    /// <summary>Those of a side that can capture or, if there are none, those that can move.</summary>
    public List<Piece> Playable(IReadOnlyList<Piece> side) =>
        [.. side.Any(CanCapture) ? side.Where(CanCapture) : side.Where(piece => MovesOf(piece).Count > 0)];

    /// <summary>The next square on the diagonal from one to another.</summary>
    public Cell StepTowards(Cell from, Cell to) =>
        this[from.X + Math.Sign(to.X - from.X), from.Y + Math.Sign(to.Y - from.Y)];

    private static bool IsFree(Cell square) => square.Piece is null;

    private static bool IsInsideBoard(int x, int y) => x is >= 0 and < Side && y is >= 0 and < Side;

    private static int ReachOf(Piece piece) => piece.IsQueen ? Side : 1;

    private IEnumerable<List<Cell>> RaysOf(Piece piece)
    {
        if (piece.Cell is not { } start)
            yield break;
        foreach (var step in Diagonals.Where(step => piece.IsQueen || step.Y == (piece.IsWhite ? 1 : -1)))
        {
            List<Cell> ray = [];
            for (int x = start.X + step.X, y = start.Y + step.Y; IsInsideBoard(x, y); x += step.X, y += step.Y)
                ray.Add(this[x, y]);
            yield return ray;
        }
    }
}
