using Bodrik.Games.Learning.Dots;

namespace Bodrik.Playtest.Learning;

/// <summary>
/// Taps the first dot, reaches for the third before the second, lifts the finger, sweeps quickly through the next dots,
/// and then joins every later figure in one stroke.
/// </summary>
[Plays("TeacherDots")]
public sealed class DotsPlayer : GamePlayer
{
    private const float Quick = 40;

    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        var first = true;
        while (!Finished)
        {
            WaitUntil(() => game.Awaited == 0 && Popped(game) || Finished);
            if (Finished)
                break;
            var dots = game.Dots.Take(game.Current!.Places.Count).Select(dot => dot.Object.Position).ToList();
            if (first)
            {
                WaitFor<Hand>(hand => hand.IsShown);
                Wait(1.5f);
                finger.Tap(dots[0]);
                finger.Drag(dots[0], to: dots[2]);
                finger.Trace(dots[2], dots[0], dots[1]);
                var speed = finger.Speed;
                finger.Speed = Quick;
                finger.Trace([dots[1], .. dots[2..]]);
                finger.Speed = speed;
                first = false;
            }
            else
                finger.Trace(dots);
            WaitUntil(() => game.Awaited != 0 || Finished);
        }
    }

    private static bool Popped(Controller game) =>
        game.Dots.Take(game.Current!.Places.Count).All(dot => dot.Object.IsActive && dot.Object.LocalScale.X >= 1);
}
