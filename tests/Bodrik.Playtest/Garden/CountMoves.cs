using Bodrik.Games.Garden.Farm.Counting;

namespace Bodrik.Playtest.Garden;

/// <summary>Puts one strawberry too many in the box and checks, then counts again and gets it right.</summary>
internal static class CountMoves
{
    public static void Play(Playthrough run, Finger finger, CountGame game)
    {
        Put(run, finger, game, game.TargetCount + 1);
        finger.Tap(game.CheckButton);
        run.WaitUntil(() => game.Box.Count == 0);
        Put(run, finger, game, game.TargetCount);
        finger.Tap(game.CheckButton);
        run.WaitUntil(() => !game.IsPlaying);
    }

    private static void Put(Playthrough run, Finger finger, CountGame game, int count)
    {
        foreach (var berry in game.Strawberries.Take(count))
        {
            finger.Drag(berry.Object, to: game.Box.Object);
            run.Wait(0.3f);
        }
    }
}
