using Bodrik.Games.Food.MathBalance;

namespace Bodrik.Playtest.Food;

/// <summary>
/// Weighs out every target with bags. In the first round it first lets a bag go beside the scale and checks a wrong
/// weight, as a child finding out how the scale works would.
/// </summary>
[Plays("ShopKeeper")]
public sealed class ShopKeeperPlayer : GamePlayer
{
    private const float LookAround = 1.5f;

    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        var round = -1;
        while (!Finished)
        {
            WaitUntil(() => Finished || (game.CurrentRound != round && Ready(game)));
            if (Finished)
                return;
            round = game.CurrentRound;
            Wait(LookAround);
            if (round == 0)
                Stumble(finger, game);
            foreach (var spawner in BagsFor(game.Target, game.Spawns))
                Put(finger, game, spawner);
            finger.Tap(game.Check);
            WaitUntil(() => Finished || game.CurrentRound != round);
        }
    }

    private void Stumble(Finger finger, Controller game)
    {
        var bag = Bag(game.Spawns[0]);
        finger.Drag(bag, to: game.Balance.Object.Position + (-4, -1));
        WaitUntil(() => bag.Object.Get<Collider>()!.Enabled);

        var wrong = game.Spawns.First(spawner => spawner.Weight != game.Target);
        Put(finger, game, wrong);
        finger.Tap(game.Check);
        WaitUntil(() => !game.Check.Active && Ready(game), within: 4);
        Wait(LookAround);
    }

    private void Put(Finger finger, Controller game, SpawnFood spawner)
    {
        var bag = Bag(spawner);
        finger.Drag(bag, to: game.Balance.Object.Position + (0, 1));
        WaitUntil(() => game.AddedPieces.Contains(bag.Object.Get<Pesa>()!));
    }

    private Collider Bag(SpawnFood spawner)
    {
        WaitUntil(() => spawner.Current is { SpawnerID: >= 0 } bag && bag.Object.LocalScale.X == 1);
        return spawner.Current!.Object.Get<Collider>()!;
    }

    private static bool Ready(Controller game) =>
        game.Target > 0 && game.Spawns.All(spawner => spawner.Current is { SpawnerID: >= 0, IDsaved: -1 });

    /// <summary>The bags that make up a total, the heaviest first, each used once.</summary>
    private static List<SpawnFood> BagsFor(int total, IEnumerable<SpawnFood> spawners)
    {
        var chosen = new List<SpawnFood>();
        foreach (var spawner in spawners.OrderByDescending(spawner => spawner.Weight))
            if (spawner.Weight <= total)
            {
                chosen.Add(spawner);
                total -= spawner.Weight;
            }
        return total == 0 ? chosen : throw new PlaytestException($"No bags make {total} more.");
    }
}
