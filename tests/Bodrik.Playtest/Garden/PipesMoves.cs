using Bodrik.Games.Garden.Farm.Pipes;

namespace Bodrik.Playtest.Garden;

/// <summary>Turns each piece of the route, from the tap on, until it joins its neighbours.</summary>
internal static class PipesMoves
{
    public static void Play(Playthrough run, Finger finger, PipesGame game)
    {
        while (game.IsPlaying)
        {
            var wrong = game.Route.FirstOrDefault(node =>
                node.Turnable && !node.FittingTurns.Contains(node.Orientation)
            );
            if (wrong is null)
            {
                run.Wait(0.2f);
                continue;
            }
            finger.Tap(wrong.Object);
            run.Wait(0.2f);
        }
    }
}
