using Bodrik.Games.Street.Traffic;

namespace Bodrik.Playtest.Street;

/// <summary>
/// Finds the officer's way from light to light to the goal and swipes it. At the first crossing that shows red it
/// swipes anyway, watches him jump back, and waits for green.
/// </summary>
[Plays("Traffic")]
public sealed class TrafficPlayer : GamePlayer
{
    private const float SwipeLength = 1;
    private const float Along = 0.99f;
    private const float Spot = 0.01f;

    private static readonly Vec2[] Ways = [Vec2.Right, Vec2.Up, -Vec2.Right, -Vec2.Up];

    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        var officer = game.Player;
        WaitUntil(() => !officer.IsStopped && officer.Lights.Count > 0);

        // On a first play, long enough to see the hand swipe.
        if (game.IsFirstTime)
            Wait(2);
        var lights = FindAll<PedestrianLight>();
        var sinned = false;
        foreach (var (way, to) in Route(lights, officer.Object.Position, game.CurrentMap.GoalLight.Object.Position))
        {
            var across = officer.Lights.Any(light => At(light.OtherSide.Object.Position, to));
            var far = lights.First(light =>
                At(light.Object.Position, to) && (!across || officer.Lights.Contains(light.OtherSide))
            );
            if (across && far.State == LightState.Red && !sinned)
            {
                sinned = true;
                Swipe(finger, officer, way);
                WaitUntil(() => officer.IsStopped);
                WaitUntil(() => !officer.IsStopped);
            }
            if (across)
                WaitUntil(() => far.State != LightState.Red, within: 12);
            Swipe(finger, officer, way);
            if (officer.HasArrived)
                return;
            WaitUntil(() =>
                At(officer.Object.Position, to) && officer.Lights.Any(light => At(light.Object.Position, to))
            );
            Wait(0.5f);
        }
    }

    private void Swipe(Finger finger, Officer officer, Vec2 way)
    {
        var from = officer.Object.Position + new Vec2(0, 0.4f);
        finger.Swipe(from, way * SwipeLength);
    }

    /// <summary>The shortest list of swipes from one light to another, with where each one ends.</summary>
    private static List<(Vec2 Way, Vec2 To)> Route(List<PedestrianLight> lights, Vec2 start, Vec2 goal)
    {
        var spots = lights.Select(light => light.Object.Position).ToList();
        var cameFrom = new Dictionary<Vec2, (Vec2 From, Vec2 Way)>();
        var queue = new Queue<Vec2>([start]);
        var seen = new HashSet<Vec2> { Snap(start) };
        while (queue.Count > 0)
        {
            var spot = queue.Dequeue();
            if (At(spot, goal))
            {
                List<(Vec2, Vec2)> route = [];
                for (var at = spot; !At(at, start); at = cameFrom[Snap(at)].From)
                    route.Insert(0, (cameFrom[Snap(at)].Way, at));
                return route;
            }
            foreach (var way in Ways)
                if (Next(lights, spots, spot, way) is { } next && seen.Add(Snap(next)))
                {
                    cameFrom[Snap(next)] = (spot, way);
                    queue.Enqueue(next);
                }
        }
        throw new PlaytestException($"No way leads from {start} to {goal}.");
    }

    /// <summary>Where a swipe takes him: across to the light his crossing faces, or else to the next light in line.</summary>
    private static Vec2? Next(List<PedestrianLight> lights, List<Vec2> spots, Vec2 spot, Vec2 way)
    {
        foreach (var light in lights.Where(light => At(light.Object.Position, spot)))
        {
            var other = light.OtherSide.Object.Position;
            if (Vec2.Dot((other - spot).Normalized, way) > Along)
                return other;
        }
        Vec2? nearest = null;
        foreach (var other in spots.Where(other => !At(other, spot)))
        {
            var offset = other - spot;
            if (
                Vec2.Dot(offset.Normalized, way) > Along
                && (nearest is null || offset.Length < (nearest.Value - spot).Length)
            )
                nearest = other;
        }
        return nearest;
    }

    private static bool At(Vec2 a, Vec2 b) => Vec2.Distance(a, b) < Spot;

    private static Vec2 Snap(Vec2 point) => new(MathF.Round(point.X, 2), MathF.Round(point.Y, 2));
}
