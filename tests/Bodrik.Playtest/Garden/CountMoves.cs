using Bodrik.Games.Garden.Farm.Counting;

namespace Bodrik.Playtest.Garden;

/// <summary>Puts one strawberry too many in the box and checks, then counts again and gets it right.</summary>
internal static class CountMoves
{
    public static void Play(Playthrough run, Finger finger, CountingGame game)
    {
        Put(run, finger, game, game.Target + 1);
        Check(finger, game);
        run.WaitUntil(() => game.Box.Count == 0 || !game.IsPlaying);
        Put(run, finger, game, game.Target);
        Check(finger, game);
        run.WaitUntil(() => !game.IsPlaying);
    }

    private static void Put(Playthrough run, Finger finger, CountingGame game, int count)
    {
        // The level may end under the board, which then closes.
        foreach (var berry in game.Strawberries.Take(count).TakeWhile(_ => game.IsPlaying))
        {
            finger.Drag(berry.Object, to: game.Box.Object);
            run.Wait(0.3f);
        }
    }

    private static void Check(Finger finger, CountingGame game)
    {
        if (game.IsPlaying)
            finger.Tap(game.TickButton);
    }
}
