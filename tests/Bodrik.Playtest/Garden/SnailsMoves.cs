using Bodrik.Games.Garden.Farm.Snails;

namespace Bodrik.Playtest.Garden;

/// <summary>Picks the first snail and lets go of the tweezers away from the jar, then carries every snail in.</summary>
internal static class SnailsMoves
{
    public static void Play(Playthrough run, Finger finger, SnailsGame game)
    {
        var tip = game.Tweezers.Tip;
        finger.Press(game.Tweezers);
        finger.Bring(tip, to: game.Snails[0].Object);
        finger.MoveBy((0, -1.5f));
        finger.Release();
        run.WaitUntil(() => game.Held is not null && !game.Tweezers.IsHeld);
        run.Wait(0.6f);

        while (game.IsPlaying)
        {
            var snail = game.Snails.First(snail => !snail.Removed);
            finger.Press(game.Tweezers);
            finger.Bring(tip, to: snail.Object);
            finger.Bring(tip, to: game.Jar.Object);
            finger.Release();
            run.Wait(0.6f);
        }
    }
}
