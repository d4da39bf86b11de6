using Bodrik.Games.Street.Soccer;

namespace Bodrik.Playtest.Street;

/// <summary>Kicks whenever the arrow points at a part of the goal that the keeper will have left.</summary>
[Plays("Soccer")]
public sealed class SoccerPlayer : GamePlayer
{
    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        var chance = new SoccerChance(game);
        for (var kick = 0; kick < game.RoundsToComplete; kick++)
        {
            WaitUntil(chance.IsOpen);
            finger.Tap(game.Ball.Object.Position);
        }
    }
}

/// <summary>Foresees whether a kick would score. It follows the keeper by being asked in every frame.</summary>
public sealed class SoccerChance(Controller game)
{
    private const float SecondsToKeeper = 0.9f;
    private const float DistanceToKeeper = 3.7f;
    private const float WellInsidePosts = 2;
    private const float WellPastKeeper = 1.3f;

    private float _keeperWas;

    public bool IsOpen()
    {
        var keeperIs = game.Goalkeeper.Object.Position.X;
        var speed = (keeperIs - _keeperWas) * Clock.StepsPerSecond;
        _keeperWas = keeperIs;

        // He swings like a pendulum.
        var pace = MathF.PI / game.Goalkeeper.SideMoveTime;
        var (sin, cos) = MathF.SinCos(pace * SecondsToKeeper);
        var keeperWillBe = keeperIs * cos + speed / pace * sin;
        var aim = game.Arrow.Direction;
        var ballWillBe = aim.X / aim.Y * DistanceToKeeper;
        return game.State is KickState.Aiming
            && MathF.Abs(ballWillBe) < WellInsidePosts
            && MathF.Abs(ballWillBe - keeperWillBe) > WellPastKeeper;
    }
}
