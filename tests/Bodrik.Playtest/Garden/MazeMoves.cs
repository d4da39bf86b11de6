using Bodrik.Games.Garden.Farm.Maze;

namespace Bodrik.Playtest.Garden;

/// <summary>Opens a wrong channel first, watches it drain, and then opens the one that reaches the bush.</summary>
internal static class MazeMoves
{
    public static void Play(Playthrough run, Finger finger, MazeGame game)
    {
        var right = (int)game.Maze.Solution;
        var wrong = game.Buttons[(right + 1) % game.Buttons.Count];
        finger.Tap(wrong.Object);
        run.WaitUntil(() => !wrong.IsEnabled);
        run.WaitUntil(() => wrong.IsEnabled || !game.IsPlaying);
        if (game.IsPlaying)
            finger.Tap(game.Buttons[right].Object);
        run.WaitUntil(() => !game.IsPlaying);
    }
}
