using Bodrik.Games.Street.DrawingTheWay;

namespace Bodrik.Playtest.Street;

/// <summary>Draws the line that the hand would show, and presses play.</summary>
[Plays("DrawTheWay")]
public sealed class DrawingTheWayPlayer : GamePlayer
{
    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        while (!Finished)
        {
            // The level's change is hidden by a fade.
            Wait(1);
            finger.Trace(game.CurrentLevel.Way);
            finger.TapWhenReachable(game.PlayButton);
            WaitUntil(() => !game.Tibbin.Object.Active);
            WaitUntil(() => game.Tibbin.Object.Active || Finished);
        }
    }
}
