using Bodrik.Games.Street.Garbage;

namespace Bodrik.Playtest.Street;

/// <summary>
/// Draws a road from the truck to each next ledge until the depot comes. On the way it draws one into the wall below a
/// deck, one that stops short over the gap and one that rears up and over, and each time draws again.
/// </summary>
[Plays("Garbage")]
public sealed class GarbagePlayer : GamePlayer
{
    /// <summary>A round's drive, a put-back truck and a pan, with room to spare.</summary>
    private const float Round = 20;

    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        var mistakes = new Queue<Func<Vec2, Ledge, Vec2[]>>([IntoTheWall, Short, OverTheTop]);
        var round = 0;

        // Long enough to watch the hand draw the first road.
        Wait(3);
        while (!game.IsFinale)
        {
            WaitUntil(() => game.Road.CanDraw || game.IsFinale, Round);
            if (game.IsFinale)
                break;
            var from = game.Truck.Object.Position + new Vec2(1.1f, -0.4f);
            var ledge = FindAll<Ledge>(ledge => !ledge.IsReached).MinBy(ledge => ledge.Object.Position.X)!;
            var mistake = round++ % 2 == 1 && mistakes.Count > 0;
            finger.Trace(mistake ? mistakes.Dequeue()(from, ledge) : Road(from, ledge));
            WaitUntil(() => !game.Truck.CanMove, Round);
            if (mistake && ledge.IsReached)
                throw new PlaytestException($"A wrong road reached the ledge at round {round}.");
        }

        // The road in starts on the last deck; were the depot's floor at another height, it would hang over it.
        var depot = Find<Depot>();
        WaitUntil(() => depot.Object.Active, Round);
        var truck = game.Truck.Object.Position.X;
        var deck = FindAll<Ledge>().MinBy(ledge => MathF.Abs(ledge.Object.Position.X - truck))!.Landing.Position.Y;
        if (MathF.Abs(depot.EndPoint.Position.Y - deck) > 0.1f)
            throw new PlaytestException(
                $"The depot's floor is at {depot.EndPoint.Position.Y}, the last deck at {deck}."
            );
    }

    private static Vec2[] Road(Vec2 from, Ledge ledge)
    {
        var to = ledge.Landing.Position + new Vec2(0.4f, 0.05f);
        return [from, Vec2.Lerp(from, to, 0.5f) + new Vec2(0, 0.3f), to];
    }

    private static Vec2[] IntoTheWall(Vec2 from, Ledge ledge)
    {
        var wall = ledge.Landing.Position - new Vec2(0.4f, 1.2f);
        return [from, Vec2.Lerp(from, wall, 0.5f), wall];
    }

    private static Vec2[] Short(Vec2 from, Ledge ledge) => [from, from + new Vec2(1.2f, 0)];

    private static Vec2[] OverTheTop(Vec2 from, Ledge ledge) =>
        [
            from,
            from + new Vec2(0.8f, 0.1f),
            from + new Vec2(1.4f, 0.7f),
            from + new Vec2(1.6f, 1.6f),
            from + new Vec2(1.2f, 2.5f),
            from + new Vec2(0.5f, 2.8f),
        ];
}
