using Bodrik.Core.Kit.Countdowns;
using Bodrik.Games.Street.Astronaut;

namespace Bodrik.Playtest.Street;

/// <summary>
/// Presses play, then holds and lets go to steer round every rock and, since a star's burst of speed leaves little time
/// to dodge, every star. Late in the flight it steers into two rocks on purpose, and then flies clear again until the
/// rocket lands. It looks ahead by trying every way of holding and letting go over the next few seconds.
/// </summary>
[Plays("Astronaut")]
public sealed class AstronautPlayer : GamePlayer
{
    private const int Bumps = 2;
    private const float BumpsWithin = 18;
    private const float Horizon = 2.6f;
    private const float Tick = 1f / 30;
    private const float Lift = 10;
    private const float Fall = 0.45f * 9.81f;
    private const float Floor = -2.45f;
    private const float Ceiling = 3.2f;
    private const float ReachX = 1.3f;
    private const float ReachY = 0.95f;

    /// <summary>More room round a rock once a bump more would lose.</summary>
    private const float LastLifeReachY = 1.1f;
    private const float Middle = 0.3f;

    /// <summary>The cost of a second on an edge, where the flight stands still.</summary>
    private const float Grounded = 30;

    private static readonly Vec2 Anywhere = (0, -1.2);
    private const int Moves = 8;
    private const float MoveTime = Horizon / Moves;

    protected override void PlayGame(Finger finger)
    {
        var game = Find<RunnerController>();
        finger.Tap(WaitFor<BigPlayOverlay>(overlay => overlay.PlayButton.IsEnabled).PlayButton);
        WaitUntil(() => game.StartGame);

        // Long enough to see the hand show where to press.
        Wait(1.5f);
        while (!Finished && !game.HasWon && game.Player.Object.IsActive)
        {
            var hold = Choose(game);
            if (hold && !finger.IsDown)
                finger.Press(Anywhere);
            else if (!hold && finger.IsDown)
                finger.Release();
            else
                Run.Step();
        }
        if (finger.IsDown)
            finger.Release();
    }

    /// <summary>Whether to hold now: the first move of the best of every plan of holding or not, a fifth of a second at a time.</summary>
    private bool Choose(RunnerController game)
    {
        var ship = game.Player.Object.Position;
        var items = FindAll<Item>(item => item.Collider.Enabled && item.Object.Position.X > ship.X - ReachX)
            .Select(item => (At: item.Object.Position, Rock: item.Object.Tag == Item.Enemy))
            .ToList();
        // Late in the flight, so that the last life has little left to survive.
        var seeking = game.Lives.Lives > 3 - Bumps && game.FlightTime > game.PlayTime - BumpsWithin;

        // A star's burst is still to come while the speed climbs.
        var speed =
            game.VelocityBaseModify > game.VelocityBase + 0.05f
                ? game.IncrementedVelocity
                : MathF.Max(game.VelocityBaseModify, game.VelocityBase);
        var reach = game.Lives.Lives == 1 ? LastLifeReachY : ReachY;
        var (bestPlan, bestScore) = (0, float.MinValue);
        for (var plan = 0; plan < 1 << Moves; plan++)
        {
            var score = Score(game, ship, items, plan, speed, seeking, reach);
            if (score > bestScore)
                (bestPlan, bestScore) = (plan, score);
        }
        return (bestPlan & 1) != 0;
    }

    private static float Score(
        RunnerController game,
        Vec2 ship,
        List<(Vec2 At, bool Rock)> items,
        int plan,
        float speed,
        bool seeking,
        float reach
    )
    {
        var (y, vy, score) = (ship.Y, game.Player.Body.Velocity.Y, 0f);
        var hit = new bool[items.Count];
        for (var t = Tick; t <= Horizon; t += Tick)
        {
            var holding = (plan >> Math.Min((int)(t / MoveTime), Moves - 1) & 1) != 0;
            vy += (holding ? Lift - Fall : -Fall) * Tick;
            y += vy * Tick;
            if (y < Floor || y > Ceiling)
                (y, vy, score) = (Math.Clamp(y, Floor, Ceiling), 0, score - Grounded * Tick);

            // Away from the middle the rocks are harder to pass, and on the ground the flight stops.
            score -= Tick * MathF.Abs(y - Middle);
            for (var i = 0; i < items.Count; i++)
            {
                var (at, rock) = items[i];
                var dx = at.X - speed * t - ship.X;
                if (hit[i] || MathF.Abs(dx) > ReachX || MathF.Abs(at.Y - y) > reach)
                    continue;
                hit[i] = true;
                var soon = 3 - t;
                score += (rock ? (seeking ? 50 : -100) : -20) * soon;
            }
        }
        return score;
    }
}
