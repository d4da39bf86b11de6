/*
 * Drags the doctor's body pieces to gaps and watches how the game and the hint's hand respond. One
 * test drops a piece on a wrong gap and then barely moves it, telling a refusal by the flash of
 * the colour overlay. The other solves the skeleton, waiting for the hand before each piece.
 */
using Bodrik.Games.Health.BodyPieces;

namespace Bodrik.Tests.Games.Health;

public class BodyPiecesTests
{
    [Theory]
    [InlineData("DoctorSkeleton", 1280, 720)]
    [InlineData("DoctorOrgans", 1024, 768)]
    public void A_piece_let_go_on_another_gap_is_refused_and_the_hand_shows_its_own_gap_as_the_finger_lifts(
        string game,
        int width,
        int height
    )
    {
        using var run = new Playthrough(game, new() { Size = (width, height) });
        var pieces = run.Find<BodyPiecesController>();
        // At least two pairs are needed, or there would be no other gap to drop the first piece
        // on.
        run.WaitUntil(() => pieces.Drawn.Count > 1);
        var (first, own) = pieces.Drawn[0];
        // Clear of its own, which may touch the gaps beside it.
        var other = pieces
            .Drawn.Skip(1)
            .MaxBy(pair => Vec2.Distance(pair.Gap.Object.Position, own.Object.Position))!
            .Gap;
        run.WaitUntil(() => first.Drag.CanBePickedUp);
        var flash = ProgressEffects.Get.ColorOverlay!.Object;

        run.Finger.Drag(first, to: other);
        run.Wait(0.1f);

        Assert.True(flash.IsActive);
        // The piece's own gap must still accept it after the wrong drop.
        Assert.True(own.CanInteract);
        var hand = run.Find<Hand>();
        Assert.True(hand.IsShown);
        Assert.Equal(0, Vec2.Distance(first.Drag.StartPosition, hand.Object.Position), 0.01f);

        // A piece only nudged in its dish is no try.
        run.Wait(1);
        run.WaitUntil(() => !flash.IsActive);
        run.Finger.Drag(first, to: first.Drag.StartPosition + Vec2.Up * 0.3f);
        run.Wait(0.1f);
        Assert.False(flash.IsActive);
    }

    [Fact]
    public void Left_alone_the_hand_shows_the_next_loose_piece_again_until_every_one_is_in()
    {
        using var run = new Playthrough("DoctorSkeleton");
        var pieces = run.Find<BodyPiecesController>();
        run.WaitUntil(() => pieces.Drawn.Count > 0);
        foreach (var (piece, gap) in pieces.Drawn)
        {
            run.WaitUntil(() => piece.Drag.CanBePickedUp);
            // Nothing is touched during this wait, so the hand has to come by itself, at most a
            // second later than HandHints.Stuck. It must then stand on this very piece, which ties
            // the hints to the order of Drawn.
            run.WaitUntil(() => run.FindAll<Hand>().Any(hand => hand.IsShown), within: HandHints.Stuck + 1);
            Assert.Equal(0, Vec2.Distance(piece.Drag.StartPosition, run.Find<Hand>().Object.Position), 0.01f);
            run.Finger.Drag(piece, to: gap);
        }
        Assert.True(run.WaitForFinish().Won);
    }
}
