using Bodrik.Games.Health.BodyPieces;

namespace Bodrik.Playtest.Health;

/// <summary>
/// Watches the hint, drops the first piece on the floor, and then puts every piece in its gap. The closing pulse leaves
/// the gaps that were never in play as they were.
/// </summary>
[Plays("DoctorSkeleton"), Plays("DoctorOrgans")]
public sealed class BodyPiecesPlayer : GamePlayer
{
    protected override void PlayGame(Finger finger)
    {
        var game = Find<BodyPiecesController>();
        WaitFor<Hand>();
        Wait(2);
        finger.Drag(game.Drawn[0].Piece, to: (5.6, -2));

        foreach (var (piece, gap) in game.Drawn)
        {
            WaitUntil(() => piece.Drag.CanBePickedUp);
            finger.Drag(piece, to: gap);
        }

        var unused = game
            .Gaps.Children.Where(gap => game.Drawn.All(pair => pair.Gap.Object != gap))
            .Select(gap => (gap, gap.LocalScale))
            .ToList();
        WaitUntil(() => Finished);
        for (var looked = 0; looked < 50; looked++)
        {
            Wait(0.05f);
            if (unused.Find(each => each.gap.LocalScale != each.LocalScale) is ({ } grown, _))
                throw new PlaytestException($"The closing pulse grew the unused gap {grown.Name}.");
        }
    }
}
