using Bodrik.Games.Board.Puzzle;

namespace Bodrik.Playtest.Board;

/// <summary>Peeks at the picture, then takes the pieces from the top of the heap.</summary>
[Plays("Puzzle")]
public sealed class PuzzlePlayer : GamePlayer
{
    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        for (var press = 0; press < 2; press++)
        {
            Wait(1);
            finger.TapWhenReachable(game.ButtonHint);
        }

        foreach (var piece in game.PuzzlePieces.Reverse())
        {
            Wait(0.5f);
            finger.Drag(piece, to: Find<PlacedPiece>(slot => slot.DropID == piece.DragObj.Id));
        }
    }
}
