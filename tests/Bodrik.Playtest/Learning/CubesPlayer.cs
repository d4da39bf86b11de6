using Bodrik.Games.Learning.Cubes;

namespace Bodrik.Playtest.Learning;

/// <summary>
/// Watches the hint, taps a piece, drops one on the table and one on another number's cube, and then puts every
/// number on its cube, five trains long.
/// </summary>
[Plays("TeacherCubes")]
public sealed class CubesPlayer : GamePlayer
{
    private static readonly Vec2 Table = (-2.5, -2.6);

    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        WaitFor<Hand>(hand => hand.IsShown);
        Wait(2);
        var train = game.Train!;
        var first = game.Pieces[0];
        WaitUntil(() => first.Drag.CanBePickedUp && first.Drag.Object.LocalScale.X >= 1);
        finger.Tap(first.Drag);
        Settle(first);
        finger.Drag(first.Drag, to: Table);
        Settle(first);
        var other = game.Asked.First(number => number != first.Number);
        finger.Drag(first.Drag, to: train.PlaceOf(other));
        Settle(first);

        while (!Finished)
        {
            WaitUntil(() => train.Ready && game.Pieces.Any(Waiting) || Finished);
            if (Finished)
                break;
            var piece = game.Pieces.First(Waiting);
            finger.Drag(piece.Drag, to: train.PlaceOf(piece.Number));
            WaitUntil(() => !piece.Object.Active || Finished);
        }
    }

    private static bool Waiting(NumberPiece piece) =>
        piece.Object.Active && piece.Drag.CanBePickedUp && piece.Drag.Object.LocalScale.X >= 0.99f;

    private void Settle(NumberPiece piece)
    {
        Wait(1.1f);
        WaitUntil(() => piece.Drag.CanBePickedUp);
    }
}
