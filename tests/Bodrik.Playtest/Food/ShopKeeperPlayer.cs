/*
 * Plays the weighing game round by round until it finishes. Each pass of the loop in PlayGame
 * waits for a new round with its bags back, picks shelves whose weights sum to the target, drags
 * their bags onto the balance and taps the weigh button. Round 0 runs Stumble first, which must
 * leave the pan empty, because the real weighing follows in the same round.
 */
using Bodrik.Games.Food.ShopKeeper;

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
        // Matches no round, so round 0 already counts as new.
        var round = -1;
        while (!Finished)
        {
            // Finished ends the wait too, as no new round follows the last.
            WaitUntil(() => Finished || (game.CurrentRound != round && Ready(game)));
            if (Finished)
                return;
            round = game.CurrentRound;
            Wait(LookAround);
            if (round == 0)
                Stumble(finger, game);
            foreach (var shelf in BagsFor(game.Target, game.Shelves))
                Put(finger, game, shelf);
            finger.Tap(game.WeighButton);
            WaitUntil(() => Finished || game.CurrentRound != round);
        }
    }

    private void Stumble(Finger finger, Controller game)
    {
        var bag = Bag(game.Shelves[0]);
        finger.Drag(bag, to: game.Balance.Object.Position + (-4, -1));
        WaitUntil(() => bag.Object.Position == bag.Drag.StartPosition && bag.Drag.CanBePickedUp, what: "the bag home");

        // A bag equal to the target would win the round by itself.
        var wrong = game.Shelves.First(shelf => shelf.Weight != game.Target);
        Put(finger, game, wrong);
        finger.Tap(game.WeighButton);
        // The round number stays the same here, so the hidden button and the returned bags mark
        // the end of the check.
        WaitUntil(() => !game.WeighButton.Object.Active && Ready(game), within: 4);
        Wait(LookAround);
    }

    private void Put(Finger finger, Controller game, Shelf shelf)
    {
        var bag = Bag(shelf);
        finger.Drag(bag, to: game.Balance.Object.Position + (0, 1));
        WaitUntil(() => game.Balance.Bags.Contains(bag));
    }

    private Bag Bag(Shelf shelf)
    {
        WaitUntil(() => shelf.Bag is { Shelf: not null } bag && bag.Object.LocalScale.X == 1);
        return shelf.Bag!;
    }

    private static bool Ready(Controller game) =>
        game.Target > 0 && game.Shelves.All(shelf => shelf.Bag is { Shelf: not null, IsOnPan: false });

    /// <summary>The bags that make up a total, the heaviest first, each used once.</summary>
    private static List<Shelf> BagsFor(int total, IEnumerable<Shelf> shelves)
    {
        var chosen = new List<Shelf>();
        // For a total of 6 from 5, 2 and 1, it takes 5, skips 2 and takes 1.
        foreach (var shelf in shelves.OrderByDescending(shelf => shelf.Weight))
            if (shelf.Weight <= total)
            {
                chosen.Add(shelf);
                total -= shelf.Weight;
            }
        return total == 0 ? chosen : throw new PlaytestException($"No bags make {total} more.");
    }
}
