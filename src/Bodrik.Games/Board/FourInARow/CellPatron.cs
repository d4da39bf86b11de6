namespace Bodrik.Games.Board.FourInARow;

/// <summary>Finds the lines of four on the board.</summary>
public sealed class CellPatron(Cell[,] grid)
{
    public const int MatchCellsForWin = 4;

    private static readonly IReadOnlyList<(int X, int Y)> Directions = [(1, 1), (-1, 1), (0, 1), (1, 0)];

    /// <summary>The lines through a token that the other side has not spoilt.</summary>
    public IEnumerable<Cell[]> GetPossiblePatrons(Cell token) =>
        LinesThrough(token).Where(line => line.All(cell => !cell.Occupied || cell.Turn == token.Turn));

    public Cell[]? CompleteLineThrough(Cell token) =>
        GetPossiblePatrons(token).FirstOrDefault(line => line.All(cell => cell.Occupied));

    /// <summary>
    /// The first free cell of the fullest line that is still open to one side's tokens, and holds at least so many of
    /// them. Of equal lines the last is taken. Whether a token can come to rest there is not asked.
    /// </summary>
    public Cell? GetCellWithMostChancesToWin(IEnumerable<Cell> tokens, int minDetect)
    {
        Cell[]? best = null;
        foreach (var line in tokens.SelectMany(GetPossiblePatrons))
        {
            var placesOccupied = line.Count(cell => cell.Occupied);
            if (placesOccupied >= minDetect)
                (best, minDetect) = (line, placesOccupied);
        }
        return best?.FirstOrDefault(cell => !cell.Occupied);
    }

    private IEnumerable<Cell[]> LinesThrough(Cell cell) =>
        from step in Directions
        from behind in Enumerable.Range(0, MatchCellsForWin)
        let places = Enumerable
            .Range(-behind, MatchCellsForWin)
            .Select(i => (X: cell.X + i * step.X, Y: cell.Y + i * step.Y))
        where places.All(at => at.X >= 0 && at.X < grid.GetLength(0) && at.Y >= 0 && at.Y < grid.GetLength(1))
        select places.Select(at => grid[at.X, at.Y]).ToArray();
}
