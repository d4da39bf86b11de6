using Bodrik.Games.Street.FiremanHose;

namespace Bodrik.Playtest.Street;

/// <summary>Watches the hand, then holds a finger on one fire after another until it is out.</summary>
[Plays("FiremanHose")]
public sealed class FiremanHosePlayer : GamePlayer
{
    protected override void PlayGame(Finger finger)
    {
        WaitFor<Hand>();
        Wait(2);
        while (!Finished)
        {
            var fire = WaitFor<FireSpot>(spot => spot.IsBurning);
            finger.Press(fire.Object.Position);
            WaitUntil(() => !fire.IsBurning);
            finger.Release();
        }
    }
}
