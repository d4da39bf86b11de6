namespace Bodrik.Games.Board.FourInARow;

// The computer forgets that tokens fall, and so often lands below the cell it aims at. That keeps it beatable.
public sealed partial class Controller
{
    private const int OneShortOfALine = CellPatron.MatchCellsForWin - 1;
    private const int WorthBlocking = 2;

    /// <summary>In percent: how often the computer looks for a line to complete or block.</summary>
    public required float EnemyDifficult { get; set; }

    private Cell EnemyAction()
    {
        var isSmart = Dice.Range(0, 100) < EnemyDifficult && _enemyCells.Count > 0;
        var urgent = isSmart
            ? Aim(_enemyCells, OneShortOfALine, "Try hard WIN")
                ?? Aim(_playerCells, WorthBlocking, "IA tries to block Player")
            : null;
        return urgent
            ?? Aim(_enemyCells, 0, "IA tries to WIN")
            ?? Dice.Pick([.. AllCells.Where(cell => !cell.Occupied)]);
    }

    private Cell? Aim(List<Cell> tokens, int minDetect, string reason)
    {
        var cell = CellPatron.GetCellWithMostChancesToWin(tokens, minDetect);
        if (cell is not null)
            Log.Info(reason);
        return cell;
    }
}
