namespace Bodrik.Games.Board.Puzzle;

// Until the first piece is in, the hand shows where the one that was picked up last belongs.
public sealed partial class Controller
{
    private const float HandTravelTime = 1.5f;

    private void DoTutorial(PuzzlePiece piece, PlacedPiece slot) =>
        Hints.Drag(piece.Object, slot.Object.Position, HandTravelTime);
}
