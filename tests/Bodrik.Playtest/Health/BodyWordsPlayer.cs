using Bodrik.Games.Health.Body;

namespace Bodrik.Playtest.Health;

/// <summary>Listens to each word and taps it, after one wrong tap at the beginning.</summary>
[Plays("DoctorBody")]
public sealed class BodyWordsPlayer : GamePlayer
{
    protected override void PlayGame(Finger finger)
    {
        var game = Find<DoctorBodyController>();
        Wait(3.5f);
        finger.Tap(Find<BodyPart>(part => part.Type != game.Current.Group.Type && finger.CanReach(part)));

        while (!Finished)
        {
            WaitUntil(() => game.Current.Group.Object.Active);
            Wait(1.5f);
            finger.Tap(game.Current.Group.GetRandomPosition());
        }
    }
}
