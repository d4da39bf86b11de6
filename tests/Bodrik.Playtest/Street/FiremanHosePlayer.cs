using Bodrik.Games.Street.FireMan;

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
            var fire = WaitFor<OnFire>(spot => spot.State is LeakStatus.LEAK);
            finger.Press(fire.Object.Position);
            WaitUntil(() => fire.State is not LeakStatus.LEAK);
            finger.Release();
        }
    }
}
