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
            finger.TapWhenReachable(game.Board.HintButton);
        }

        var top = game.Pieces[^1];
        var place = Find<Slot>(slot => slot.Id == top.Drag.Id).Object.Position;
        finger.Drag(top, to: game.Board.Slots.MaxBy(slot => Vec2.Distance(slot.Object.Position, place))!);
        WaitUntil(() => top.Drag.CanBePickedUp);

        foreach (var piece in game.Pieces.Reverse())
        {
            Wait(0.5f);
            finger.Drag(piece, to: Find<Slot>(slot => slot.Id == piece.Drag.Id));
        }
    }
}
