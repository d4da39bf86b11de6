namespace Bodrik.Games.Board.FourInARow;

/// <summary>Finds the lines of four on the board.</summary>
public sealed class Lines(Cell[,] grid)
{
    public const int Length = 4;

    private static readonly IReadOnlyList<(int X, int Y)> Directions = [(1, 1), (-1, 1), (0, 1), (1, 0)];

    /// <summary>The lines through a token that the other side has not spoilt.</summary>
    public IEnumerable<Cell[]> OpenThrough(Cell token) =>
        Through(token).Where(line => line.All(cell => !cell.Occupied || cell.Side == token.Side));

    public Cell[]? CompleteThrough(Cell token) => OpenThrough(token).FirstOrDefault(line => line.All(c => c.Occupied));

    /// <summary>
    /// The first free cell of the fullest line that is still open to one side's tokens, and holds at least so many of
    /// them. Of equal lines the last is taken. Whether a token can come to rest there is not asked.
    /// </summary>
    public Cell? FreeCellOfFullest(IEnumerable<Cell> tokens, int atLeast)
    {
        Cell[]? best = null;
        foreach (var line in tokens.SelectMany(OpenThrough))
        {
            var filled = line.Count(cell => cell.Occupied);
            if (filled >= atLeast)
                (best, atLeast) = (line, filled);
        }
        return best?.FirstOrDefault(cell => !cell.Occupied);
    }

    /// <summary>Whether a token of a side put in a free cell would make a line with that side's tokens.</summary>
    public bool WouldComplete(Cell free, Side side) =>
        Through(free).Any(line => line.All(cell => cell == free || cell.Side == side));

    private IEnumerable<Cell[]> Through(Cell cell) =>
        from step in Directions
        from behind in Enumerable.Range(0, Length)
        let places = Enumerable.Range(-behind, Length).Select(i => (X: cell.X + i * step.X, Y: cell.Y + i * step.Y))
        where places.All(at => at.X >= 0 && at.X < grid.GetLength(0) && at.Y >= 0 && at.Y < grid.GetLength(1))
        select places.Select(at => grid[at.X, at.Y]).ToArray();
}
