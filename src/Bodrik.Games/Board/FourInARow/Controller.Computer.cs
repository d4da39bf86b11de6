namespace Bodrik.Games.Board.FourInARow;

// The computer forgets that tokens fall, and so often lands below the cell it aims at. That keeps it beatable.
public sealed partial class Controller
{
    private const int OneShortOfALine = Lines.Length - 1;
    private const int WorthBlocking = 2;

    /// <summary>In percent: how often the computer looks for a line to complete or block.</summary>
    public required float Smartness { get; set; }

    private Cell ComputersChoice()
    {
        var isSmart = Dice.Range(0, 100) < Smartness && _computerCells.Count > 0;
        var urgent = isSmart
            ? Aim(_computerCells, OneShortOfALine, "The computer completes its line.")
                ?? Aim(_childCells, WorthBlocking, "The computer blocks the child's line.")
            : null;
        return urgent
            ?? Aim(_computerCells, 0, "The computer builds on its line.")
            ?? Dice.Pick([.. AllCells.Where(cell => !cell.Occupied)]);
    }

    private Cell? Aim(List<Cell> tokens, int atLeast, string reason)
    {
        var cell = Lines.FreeCellOfFullest(tokens, atLeast);
        if (cell is not null)
            Log.Info(reason);
        return cell;
    }
}
