using Bodrik.Games.Garden.Farm.Worms;

namespace Bodrik.Playtest.Garden;

/// <summary>Taps the worms as they peek out, but watches the second one hide before tapping on.</summary>
internal static class WormsMoves
{
    public static void Play(Playthrough run, Finger finger, WormsGame game)
    {
        var seen = 0;
        while (game.IsPlaying)
        {
            if (game.Spots.FirstOrDefault(spot => spot.WormActivated) is not { } worm)
            {
                run.Wait(0.1f);
                continue;
            }
            if (++seen == 2)
            {
                run.WaitUntil(() => !worm.WormActivated);
                continue;
            }
            finger.Tap(worm.Object);
            run.Wait(0.3f);
        }
    }
}
