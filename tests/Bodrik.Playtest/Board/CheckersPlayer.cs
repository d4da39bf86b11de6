/*
 * Plays draughts by searching a private copy of the board and tapping the first step of the best
 * turn. Each time round, PlayGame reads the squares into a DraughtsPosition, lists the whole turns
 * open to the child and rates each with Worth, which looks at the replies in turn. Positions are
 * not changed once made: After builds a new one for each step, so the search has nothing to undo.
 * Square numbers run x + 8 * y throughout, and the same number picks the square to tap.
 */
using Bodrik.Games.Board.Checkers;

namespace Bodrik.Playtest.Board;

/// <summary>Looks a few turns ahead for the move that leaves it most pieces.</summary>
[Plays("Checkers")]
public sealed class CheckersPlayer : GamePlayer
{
    /// <summary>
    /// Counts the player's own turn, so Worth starts with one less.
    /// </summary>
    private const int Foresight = 4;
    /// <summary>
    /// The worth of having no turn left. It must lie beyond any material: even 64 queens make only
    /// 320.
    /// </summary>
    private const int Lost = -1000;

    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        // The chance added to a worth is at most 0.5 and worths are whole numbers, so it can
        // reorder equals but not lift a 3 above a 4.
        var dice = new Dice(seed: 1);
        while (!Finished)
        {
            // The game picks how a chain of captures goes on, so a first step is worth its worst ending. Chance
            // decides between equals, or two queens could circle each other for ever.
            var step = DraughtsPosition
                .Of(game)
                .Turns(side: 1)
                .GroupBy(turn => (turn.From, turn.To), turn => -Worth(turn.Result, -1, Foresight - 1, Lost, -Lost))
                .MaxBy(endings => endings.Min() + dice.Range(0, 0.5f))!
                .Key;
            Wait(0.5f);
            finger.Tap(game.Squares.All[step.From]);
            Wait(0.5f);
            finger.Tap(game.Squares.All[step.To]);
            WaitUntil(() => Finished || game.Squares.All.Any(square => square.Clickable));
        }
    }

    /// <summary>
    /// Gives the worth as seen by the side to move, so each level negates the result and swaps the
    /// bounds. A side without turns gets atLeast back, which is Lost unless something better is
    /// already assured.
    /// </summary>
    private static int Worth(DraughtsPosition position, int side, int depth, int atLeast, int atMost)
    {
        // Material counts for the child: at 3, it is worth 3 to side 1 and −3 to side −1.
        if (depth == 0)
            return side * position.Material;
        foreach (var turn in position.Turns(side))
            if (atLeast < atMost)
                atLeast = Math.Max(atLeast, -Worth(turn.Result, -side, depth - 1, -atMost, -atLeast));
        return atLeast;
    }
}

/// <summary>A whole turn: its first step, and the position after its last.</summary>
public sealed record DraughtsTurn(int From, int To, DraughtsPosition Result);

/// <summary>A copy of the board with its own idea of the rules. The child's pieces are positive, the computer's negative.</summary>
public sealed class DraughtsPosition(int[] pieces)
{
    /// <summary>
    /// These are both the values stored on the board, signed by side, and the weights in Material.
    /// Three men against a queen make 6 − 5 = 1.
    /// </summary>
    private const int Man = 2;
    private const int Queen = 5;

    private static readonly (int X, int Y)[] Diagonals = [(1, 1), (-1, 1), (1, -1), (-1, -1)];

    public int Material => pieces.Sum();

    public static DraughtsPosition Of(Controller game) =>
        new([
            .. game.Squares.All.Select(square =>
                square.Piece is { } piece ? (piece.IsWhite ? 1 : -1) * (piece.IsQueen ? Queen : Man) : 0
            ),
        ]);

    public List<DraughtsTurn> Turns(int side)
    {
        var turns = Enumerable.Range(0, 64).Where(at => pieces[at] * side > 0).SelectMany(TurnsFrom).ToList();
        // Capturing is compulsory: if any piece of the side can capture, the turns that do not are
        // dropped.
        return [.. turns.Where(turn => turn.Captures || !turns.Any(other => other.Captures)).Select(turn => turn.Turn)];
    }

    public override string ToString() => string.Join(' ', pieces);

    private IEnumerable<(DraughtsTurn Turn, bool Captures)> TurnsFrom(int from)
    {
        var (side, isQueen) = (Math.Sign(pieces[from]), Math.Abs(pieces[from]) == Queen);
        foreach (var step in Diagonals.Where(step => isQueen || step.Y == side))
        {
            // A queen slides on until something stops her or Next gives −1 at the edge. A man gets
            // one pass.
            for (var at = Next(from, step); at >= 0; at = isQueen ? Next(at, step) : -1)
            {
                if (pieces[at] == 0)
                {
                    // Naming the start as the captured square means that nothing else is cleared.
                    yield return (new(from, at, After(from, at, captured: from)), false);
                    continue;
                }
                // A capture needs an enemy with an empty square right behind it, and lands there,
                // for a queen too.
                if (pieces[at] * side < 0 && Next(at, step) is >= 0 and var to && pieces[to] == 0)
                    foreach (
                        var end in After(from, to, captured: at).ChainEnds(to, crowned: !isQueen && IsFar(to, side))
                    )
                        yield return (new(from, to, end), true);
                // A piece that cannot be captured blocks the rest of this diagonal, and so does
                // one just captured.
                break;
            }
        }
    }

    /// <summary>
    /// Follows further captures with the same piece until none is left, then yields the position
    /// itself. A man crowned by the capture stops there. Each capture removes a piece, so the
    /// recursion ends.
    /// </summary>
    private IEnumerable<DraughtsPosition> ChainEnds(int at, bool crowned) =>
        TurnsFrom(at).Where(more => more.Captures && !crowned).Select(more => more.Turn.Result).DefaultIfEmpty(this);

    private DraughtsPosition After(int from, int to, int captured)
    {
        int[] after = [.. pieces];
        var side = Math.Sign(pieces[from]);
        (after[from], after[captured], after[to]) = (0, 0, IsFar(to, side) ? side * Queen : pieces[from]);
        return new(after);
    }

    private static bool IsFar(int at, int side) => at / 8 == (side > 0 ? 7 : 0);

    /// <summary>
    /// From 9, a step of (1, 1) leads to 18; from 7 it would leave the board at x = 8, so the
    /// result is −1.
    /// </summary>
    private static int Next(int at, (int X, int Y) step) =>
        (at % 8 + step.X, at / 8 + step.Y) is (>= 0 and < 8 and var x, >= 0 and < 8 and var y) ? x + 8 * y : -1;
}
