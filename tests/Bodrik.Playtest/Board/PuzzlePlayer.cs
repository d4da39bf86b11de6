using Bodrik.Games.Board.Puzzle;

namespace Bodrik.Playtest.Board;

/// <summary>Peeks at the picture, tries a wrong place, then takes the pieces from the top of the heap.</summary>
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

        var top = game.PuzzlePieces[^1];
        var place = Find<PlacedPiece>(slot => slot.DropID == top.DragObj.Id).Object.Position;
        finger.Drag(top, to: game.Puzzle.PlacedPieces.MaxBy(slot => Vec2.Distance(slot.Object.Position, place))!);
        WaitUntil(() => top.DragObj.CanBePickedUp);

        foreach (var piece in game.PuzzlePieces.Reverse())
        {
            Wait(0.5f);
            finger.Drag(piece, to: Find<PlacedPiece>(slot => slot.DropID == piece.DragObj.Id));
        }
    }
}
