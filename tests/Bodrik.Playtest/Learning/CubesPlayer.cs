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
        var manager = Find<AreaPuzzleManager>();
        var puzzle = manager.Puzzle;
        WaitFor<Hand>(hand => hand.IsShown);
        Wait(2);
        var first = manager.PuzzlePieces[0];
        WaitUntil(() => first.Dragger!.CanBePickedUp && first.PieceRenderer.LocalScale.X >= 1);
        finger.Tap(first.PieceRenderer);
        Settle(first);
        finger.Drag(first.PieceRenderer, to: Table);
        Settle(first);
        var other = manager.SolutionIds.First(id => id != first.Id);
        finger.Drag(first.PieceRenderer, to: puzzle.Logic!.GetPuzzlePiecePosition(other));
        Settle(first);

        while (!Finished)
        {
            WaitUntil(() => puzzle.Ready && manager.PuzzlePieces.Any(Waiting) || Finished);
            if (Finished)
                break;
            var piece = manager.PuzzlePieces.First(Waiting);
            finger.Drag(piece.PieceRenderer, to: puzzle.Logic!.GetPuzzlePiecePosition(piece.Id));
            WaitUntil(() => !piece.Object.Active || Finished);
        }
    }

    private static bool Waiting(Games.Learning.AreaPuzzlePiece piece) =>
        piece.Object.Active && piece.Dragger!.CanBePickedUp && piece.PieceRenderer.LocalScale.X >= 0.99f;

    private void Settle(Games.Learning.AreaPuzzlePiece piece)
    {
        Wait(1.1f);
        WaitUntil(() => piece.Dragger!.CanBePickedUp);
    }
}
