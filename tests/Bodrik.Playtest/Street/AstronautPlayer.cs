using Bodrik.Core.Kit.Countdowns;
using Bodrik.Games.Street.Astronaut;

namespace Bodrik.Playtest.Street;

/// <summary>
/// Presses play, then holds and lets go to steer round every rock and, since a star's burst of speed leaves little time
/// to dodge, every star. Near the end of the flight it steers into two rocks on purpose, and then flies clear again until
/// the rocket lands. It looks ahead by trying every way of holding and letting go over the next few seconds, and keeps
/// to the way it set out on until another looks better, rather than wavering between two ways round a rock until
/// neither is open. Like a careful child it gives rocks a wide berth and keeps off the edges, where the flight stands
/// still and nothing passes.
/// </summary>
[Plays("Astronaut")]
public sealed class AstronautPlayer : GamePlayer
{
    private const int Bumps = 2;

    /// <summary>Late, so that the last life has little left to survive.</summary>
    private const float BumpsWithin = 12;
    private const float Horizon = 2.6f;
    private const float Tick = 1f / 30;

    /// <summary>Half the rocket's height as it tilts, which keeps its middle this far from an edge.</summary>
    private const float HalfHeight = 0.54f;

    /// <summary>How near a rock's middle the rocket's may pass, across and up and down, before they touch.</summary>
    private const float ReachX = 1.5f;
    private const float ReachY = 0.95f;

    /// <summary>The room it would rather leave round a rock, and what each unit of that room less costs a second.</summary>
    private const float Berth = 0.5f;
    private const float Wary = 100;
    private const float Middle = 0.3f;

    /// <summary>The cost of a second on an edge: more than a bump soon after, since there the flight stands still.</summary>
    private const float Grounded = 300;

    private static readonly Vec2 Anywhere = (0, -1.2);
    private const int Moves = 8;
    private const float MoveTime = Horizon / Moves;

    private float _lift;
    private float _fall;
    private float _floor;
    private float _ceiling;
    private int _plan;
    private int _planStep;

    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        var edges = FindAll<ScreenEdge>().Select(edge => edge.Object.Position.Y).ToList();
        (_floor, _ceiling) = (edges.Min() + HalfHeight, edges.Max() - HalfHeight);
        (_lift, _fall) = (game.Thrust * Clock.PhysicsStep / game.Ship.Body.Mass, 9.81f * game.Ship.Body.GravityScale);
        finger.Tap(WaitFor<BigPlayOverlay>(overlay => overlay.PlayButton.IsEnabled).PlayButton);
        WaitUntil(() => game.IsFlying);

        // Long enough to see the hand show where to press.
        Wait(1.5f);
        while (!Finished && !game.HasWon && game.Ship.Object.IsActive)
        {
            var hold = Choose(game);
            if (hold && !finger.IsDown)
                finger.Press(Anywhere);
            else if (!hold && finger.IsDown)
                finger.Release();
            else
                Run.Step();
            _planStep++;
        }
        if (finger.IsDown)
            finger.Release();
    }

    /// <summary>
    /// Whether to hold now: the next move of the way it has set out on, or, where one looks better, the first move of the
    /// best of every plan of holding or not, a third of a second at a time.
    /// </summary>
    private bool Choose(Controller game)
    {
        var ship = game.Ship.Object.Position;
        var items = FindAll<Item>(item => item.Collider.Enabled && item.Object.Position.X > ship.X - ReachX)
            .Select(item => (At: item.Object.Position, Rock: item.IsObstacle))
            .ToList();
        var seeking = game.Lives.Lives > 3 - Bumps && game.FlightTime > game.FlightLength - BumpsWithin;
        var speed = Speed(game);
        var (bestPlan, bestScore) = (0, float.MinValue);
        for (var plan = 0; plan < 1 << Moves; plan++)
        {
            var score = Score(game, ship, items, plan, 0, speed, seeking);
            if (score > bestScore)
                (bestPlan, bestScore) = (plan, score);
        }

        var along = _planStep / (float)Clock.StepsPerSecond;
        var kept = along < Horizon ? Score(game, ship, items, _plan, along, speed, seeking) : float.MinValue;
        if (bestScore > kept)
            (_plan, _planStep, along) = (bestPlan, 0, 0);
        return Holds(_plan, along);
    }

    /// <summary>The speed the flight is coming to: a star's burst is still to come while the speed climbs.</summary>
    private static float Speed(Controller game) =>
        game.Speed > game.CruiseSpeed + 0.05f ? game.SpeedAfterStar : MathF.Max(game.Speed, game.CruiseSpeed);

    private static bool Holds(int plan, float t) => (plan >> Math.Min((int)(t / MoveTime), Moves - 1) & 1) != 0;

    /// <summary>How good a plan looks from some way along it.</summary>
    private float Score(
        Controller game,
        Vec2 ship,
        List<(Vec2 At, bool Rock)> items,
        int plan,
        float along,
        float speed,
        bool seeking
    )
    {
        var (y, vy, score, travelled) = (ship.Y, game.Ship.Body.Velocity.Y, 0f, 0f);
        var hit = new bool[items.Count];
        for (var t = Tick; t <= Horizon; t += Tick)
        {
            vy += (Holds(plan, along + t) ? _lift - _fall : -_fall) * Tick;
            y += vy * Tick;
            if (y < _floor || y > _ceiling)
                (y, vy, score) = (Math.Clamp(y, _floor, _ceiling), 0, score - Grounded * Tick);
            else
                travelled += speed * Tick;

            // Away from the middle the rocks are harder to pass.
            score -= Tick * MathF.Abs(y - Middle);
            for (var i = 0; i < items.Count; i++)
            {
                var (at, rock) = items[i];
                var dx = at.X - travelled - ship.X;
                if (hit[i] || MathF.Abs(dx) > ReachX)
                    continue;
                var dy = MathF.Abs(at.Y - y);
                if (rock && !seeking && dy < ReachY + Berth)
                    score -= Tick * Wary * (ReachY + Berth - dy);
                if (dy > ReachY)
                    continue;
                hit[i] = true;
                var soon = 3 - t;
                score += (rock ? (seeking ? 50 : -100) : -20) * soon;
            }
        }
        return score;
    }
}
