using Bodrik.Games.Garden.Farm.Rolling;

namespace Bodrik.Playtest.Garden;

/// <summary>Scribbles on the ground and lets the orange miss, restarts, then draws a slope into the basket.</summary>
internal static class RollingMoves
{
    public static void Play(Playthrough run, Finger finger, RollingGame game)
    {
        finger.Trace([(-1, -2.3), (0.5, -2.3)]);
        finger.TapWhenReachable(game.PlayButton.Object);
        run.Wait(4);
        finger.TapWhenReachable(game.RestartButton.Object);
        run.WaitUntil(() => game.Lines.Strokes.Count == 0 && game.PlayButton.Object.IsActive || !game.IsPlaying);
        if (!game.IsPlaying)
            return;
        finger.Trace(game.Level.Solution);
        finger.TapWhenReachable(game.PlayButton.Object);
        run.WaitUntil(() => !game.IsPlaying);
    }
}
