using Bodrik.Games.Street.Soccer;

namespace Bodrik.Playtest.Street;

/// <summary>Kicks at the half of the goal that the keeper will have left when the ball arrives.</summary>
[Plays("Soccer")]
public sealed class SoccerPlayer : GamePlayer
{
    private const float Flight = 0.9f;
    private const float Depth = 3.7f;

    /// <summary>Well inside the posts.</summary>
    private const float Widest = 2;
    private const float Clearance = 1.3f;

    protected override void PlayGame(Finger finger)
    {
        var game = Find<SoccerController>();
        var keeper = game.GoalkeeperController;
        var keeperWas = 0f;

        while (true)
        {
            WaitUntil(() => Finished || (IsOpen() && !game.InPauseBetweenRounds));
            if (Finished)
                return;
            finger.Tap(game.MainBall.Object.Position);
        }

        bool IsOpen()
        {
            var keeperIs = keeper.Object.Position.X;
            var speed = (keeperIs - keeperWas) * Clock.StepsPerSecond;
            keeperWas = keeperIs;

            // He swings like a pendulum.
            var pace = MathF.PI / keeper.SideMoveTime;
            var keeperWillBe = keeperIs * MathF.Cos(pace * Flight) + speed / pace * MathF.Sin(pace * Flight);
            var aim = game.ArrowController.Direction;
            var ballWillBe = aim.X / aim.Y * Depth;
            return MathF.Abs(ballWillBe) < Widest && MathF.Abs(ballWillBe - keeperWillBe) > Clearance;
        }
    }
}
