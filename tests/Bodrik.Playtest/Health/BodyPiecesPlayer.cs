using Bodrik.Games.Health.DragGames;

namespace Bodrik.Playtest.Health;

/// <summary>Watches the hint, drops the first piece on the floor, and then puts every piece in its gap.</summary>
[Plays("DoctorSkeleton"), Plays("DoctorOrgans")]
public sealed class BodyPiecesPlayer : GamePlayer
{
    protected override void PlayGame(Finger finger)
    {
        var game = Find<DoctorGameDragController>();
        WaitFor<Hand>();
        Wait(2);
        finger.Drag(game.Drawn[0].Piece, to: (5.6, -2));

        foreach (var (piece, slot) in game.Drawn)
        {
            WaitUntil(() => piece.Drag.CanBePickedUp);
            finger.Drag(piece, to: slot);
        }
    }
}
