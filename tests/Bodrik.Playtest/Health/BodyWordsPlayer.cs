using Bodrik.Games.Health.BodyWords;

namespace Bodrik.Playtest.Health;

/// <summary>Listens to each word and taps it, after one wrong tap at the beginning.</summary>
[Plays("DoctorBody")]
public sealed class BodyWordsPlayer : GamePlayer
{
    protected override void PlayGame(Finger finger)
    {
        var game = Find<BodyWordsController>();
        Wait(3.5f);
        finger.Tap(Find<Spot>(spot => spot.Part != game.Current.Spots.Part && finger.CanReach(spot)));

        while (!Finished)
        {
            WaitUntil(() => game.Current.Spots.Object.Active);
            Wait(1.5f);
            finger.Tap(game.Current.Spots.AnySpot());
        }
    }
}
