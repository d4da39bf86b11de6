/*
 * Carries a chosen move through to the next turn. The child's move enters at PlainMove or Capture,
 * the computer's at ComputerTurn, and a completed move ends in EndTurn, which crowns the piece and
 * hands over. A piece must be linked to its new square before that, because crowning and the next
 * side's options are read from those links.
 */
namespace Bodrik.Games.Board.Checkers;

// How a move unfolds once it is chosen, and how the computer chooses.
public sealed partial class Controller
{
    private const float ThinkingTime = 1.5f;

    /// <summary>Its children are the places where captured white pieces may come to rest.</summary>
    public required SceneObject WhitePlate { get; init; }
    public required SceneObject BlackPlate { get; init; }

    /// <summary>
    /// Waits for one diagonal step whatever the distance, so a queen's longer slide is still
    /// running when the turn passes.
    /// </summary>
    private IEnumerator<Wait> PlainMove(Piece piece, Cell target)
    {
        piece.Move(target, leaping: false);
        yield return Wait.Seconds(Piece.StepTime);
        piece.StandOn(target);
        EndTurn(piece);
    }

    private void ComputerTurn()
    {
        if (Squares.Playable(BlackPieces) is not [_, ..] options)
        {
            Log.Info("The computer cannot move.");
            Run(Finish(victory: true));
            return;
        }

        var piece = Dice.Pick(options);
        var target = Dice.Pick(Squares.TargetsOf(piece));
        // Playable offers only capturing pieces if there are any, so a capture is never overlooked
        // by the random pick.
        if (Squares.CanCapture(piece))
        {
            Run(Capture(piece, target));
            Bodrik.StartLoseAnimation();
            Mom.StartGoodActionAnimation();
            if (!WhitePieces.Any(white => white.Alive))
                Run(Finish(victory: false));
            return;
        }

        // The child need not wait for the slide to end.
        piece.Move(target, leaping: false);
        piece.StandOn(target);
        EndTurn(piece);
    }

    /// <summary>
    /// The landing is the square just behind a victim. A queen on (0, 0) with a victim on (3, 3)
    /// hops to (1, 1) and (2, 2), then jumps to (4, 4).
    /// </summary>
    private IEnumerator<Wait> Capture(Piece piece, Cell landing)
    {
        var crunch = AudioLibrary.Of<CheckersAudioLibrary>().Crunch;
        while (true)
        {
            // Only a queen has free squares to cross, and she hops on each.
            var next = Squares.StepTowards(piece.Cell!, landing);
            if (next.Piece is not { } victim)
            {
                crunch.Play();
                yield return Wait.For(Leap(piece, next));
                continue;
            }

            if (!piece.IsQueen)
                crunch.Play();
            if (piece.IsWhite)
                ProgressEffects.Get.SmallStep(piece.Object.Position, particlesScale: 0, forceCheering: true);
            // Frees the victim's square before captures are looked for again; otherwise a queen
            // could turn round and take the same piece twice.
            victim.LeaveBoard(Dice.Pick((victim.IsWhite ? WhitePlate : BlackPlate).Children).Position);
            yield return Wait.For(Leap(piece, landing));

            if (!Squares.CanCapture(piece))
                break;
            landing = Dice.Pick(Squares.CapturesOf(piece));
        }
        EndTurn(piece);
    }

    private static IEnumerator<Wait> Leap(Piece piece, Cell to)
    {
        yield return Wait.Seconds(piece.Move(to, leaping: true));
        piece.StandOn(to);
    }

    /// <summary>
    /// Crowning waits until here, so a man gains no queen's captures in the move that crowns him.
    /// </summary>
    private void EndTurn(Piece moved)
    {
        if (Squares.HasEarnedCrown(moved))
            moved.Promote();
        if (!moved.IsWhite)
            OfferPieces();
        else
        {
            Turn = Turn.Computer;
            Run(Routines.Do(ThinkingTime, ComputerTurn));
        }
    }
}
