/*
 * Plays the shopkeeper game, in which bags from the shelves are put on a scale to match a target
 * weight, and checks its weights, dragging, weighing and hint hand. Tests get a bag through Bag,
 * which waits until the shelf is stocked, and wait for Target to rise above 0 where they need the
 * order. Bags glide after they are let go, so a pause or a wait for the pan's list comes before
 * the scale is checked.
 */
using Bodrik.Games.Food.ShopKeeper;

namespace Bodrik.Tests.Games.Food;

public sealed class ShopKeeperTests : IDisposable
{
    private readonly Playthrough _run = new("ShopKeeper");

    private Controller Game => _run.Find<Controller>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_target_can_be_made_of_bags_that_fit_the_pan_and_the_hint_finds_a_bag_for_every_weight()
    {
        var slots = Game.Balance.Slots.Count;
        var bags = ScaleWeights.Bags;
        // Each number stands for a set of bags, one bit per bag: 5 is binary 101, so bags 0 and 2.
        // Sets with more bags than the pan has slots are dropped before summing.
        var sums = Enumerable
            .Range(0, 1 << bags.Count)
            .Where(set => int.PopCount(set) <= slots)
            .Select(set => Enumerable.Range(0, bags.Count).Where(bag => (set >> bag & 1) == 1).Sum(bag => bags[bag]))
            .ToHashSet();
        // The heaviest metal weight in every place of the left pan bounds the target, so all
        // totals from 1 up to it must be reachable.
        var greatest = ScaleWeights.Metal.Max() * Game.LeftPan.Count;

        Assert.All(Enumerable.Range(1, greatest), total => Assert.Contains(total, sums));
        Assert.All(ScaleWeights.Metal, weight => Assert.Contains(weight, bags));
        Assert.Equal(ScaleWeights.Metal.Count, Game.WeightKinds.Count);
    }

    [Fact]
    public void A_bag_on_the_pan_shows_at_once_and_a_bag_let_go_elsewhere_goes_home_with_nothing_added()
    {
        // The argument is a shelf index, not a weight: the bag on shelf 5 weighs ten, as the board
        // shows below.
        var ten = Bag(5);
        _run.WaitUntil(() => Game.Target > 0);
        Assert.Equal($"{Game.Target}>0", Game.Balance.Board.Text);
        Assert.False(Game.WeighButton.Object.Active);

        var home = ten.Object.Position;
        _run.Finger.Drag(ten, to: (-5, 2));
        _run.Wait(0.6f);
        Assert.Equal((home, $"{Game.Target}>0"), (ten.Object.Position, Game.Balance.Board.Text));

        _run.Finger.Drag(ten, to: Game.Balance.Object.Position + (0, 1));
        _run.Wait(0.6f);
        Assert.Equal($"{Game.Target}<10", Game.Balance.Board.Text);
        Assert.True(Game.WeighButton.Object.Active);
        Assert.Equal(Game.Balance.Object, ten.Object.Parent);
    }

    [Fact]
    public void A_bag_taken_off_the_pan_goes_home_even_when_let_go_over_the_pan_again()
    {
        var bag = Bag(2);
        _run.WaitUntil(() => Game.Target > 0);
        var (home, onTheScale) = (bag.Object.Position, Game.Balance.Object.Position + (0, 1));
        _run.Finger.Drag(bag, to: onTheScale);
        _run.WaitUntil(() => Game.Balance.Bags.Contains(bag));

        // The bag is let go only 0.4 to the side, still over the pan, so this shows that lifting
        // it off decides the outcome and not where it is dropped.
        _run.Finger.Drag(bag, to: onTheScale + (0.4, 0));
        _run.Wait(0.6f);

        Assert.Equal(0, Vec2.Distance(home, bag.Object.Position), 0.001);
        Assert.Equal((false, 0), (bag.IsOnPan, Game.Balance.PanWeight));
        Assert.Empty(Game.Balance.Bags);
        Assert.All(Game.Balance.Slots, slot => Assert.False(slot.IsTaken));
    }

    [Fact]
    public void A_bag_carried_into_a_corner_stays_wholly_on_screen()
    {
        var bag = Bag(0);
        _run.Finger.Press(bag);
        _run.Finger.MoveTo(Camera.Main.View.Min + (0.05, 0.05));
        Assert.True(InView.IsWhole(bag.Object), $"the bag stands at {bag.Object.Position}");
    }

    [Fact]
    public void A_wrong_check_rocks_the_scale_before_it_empties_the_pan_then_refills_the_shelf_and_keeps_the_target()
    {
        var ten = Bag(5);
        _run.WaitUntil(() => Game.Target > 0);
        var target = Game.Target;
        _run.Finger.Drag(ten, to: Game.Balance.Object.Position + (0, 1));
        _run.Wait(0.6f);

        _run.Finger.Tap(Game.WeighButton);
        // The second tap comes while the first check is under way and must not change its outcome.
        _run.Finger.Tap(Game.WeighButton);
        _run.Wait(0.1f);
        // At 0.1 seconds the stand must be more than 0.5 away from level while the bag is still on
        // the pan, which proves that the rocking comes before the emptying.
        Assert.NotEqual(0, Game.Balance.Stand.LocalRotation, 0.5f);
        Assert.Contains(ten, Game.Balance.Bags);
        _run.Wait(1.5f);

        Assert.False(ten.IsAlive());
        Assert.Empty(Game.Balance.Bags);
        Assert.Equal(0, Game.Balance.Stand.LocalRotation);
        Assert.Equal((target, $"{target}>0", 0), (Game.Target, Game.Balance.Board.Text, Game.CurrentRound));
        // The old bag is destroyed, not sent home, so the shelf must hold a new living one.
        _run.WaitUntil(() => Game.Shelves[5].Bag is { IsOnPan: false } fresh && fresh.IsAlive());
    }

    [Fact]
    public void The_beam_follows_every_bag_and_lies_level_whenever_the_board_shows_both_sides_equal()
    {
        _run.WaitUntil(() => Game.Target > 0);
        var target = Game.Target;
        var onTheScale = Game.Balance.Object.Position + (0, 1);

        // Relies on the first target being the weight of a single bag; with no match FindIndex
        // gives -1 and the lookup in Bag throws.
        var same = Bag(Game.Shelves.ToList().FindIndex(shelf => shelf.Weight == target));
        _run.Finger.Drag(same, to: onTheScale);
        Shows($"{target}={target}", tilt: 0);

        var ten = Bag(5);
        _run.Finger.Drag(ten, to: onTheScale);
        // Negative tilt means that the bags outweigh the target. Ten too much already reaches the
        // limit, and an empty pan reaches the opposite one.
        Shows($"{target}<{target + 10}", tilt: -Game.Balance.MostTilt);

        _run.Finger.Drag(same, to: (-5, 2));
        _run.Finger.Drag(ten, to: (-5, 2));
        Shows($"{target}>0", tilt: Game.Balance.MostTilt);
        // The sides were equal for a while, but the button was never tapped, so the round has not
        // moved on.
        Assert.Equal(0, Game.CurrentRound);
    }

    private void Shows(string board, float tilt)
    {
        _run.Wait(Game.Balance.TiltTime + 0.6f);
        Assert.Equal(board, Game.Balance.Board.Text);
        Assert.Equal(tilt, Game.Balance.Beam.LocalRotation, 0.01f);
    }

    [Fact]
    public void A_bag_still_on_its_way_at_a_reset_keeps_its_slot()
    {
        var bag = Bag(0);
        // Takes the slot without putting the bag on the pan, which is the state of a bag still
        // gliding there. Empty must not hand that slot to the next bag.
        var slot = Game.Balance.TakeSlot(bag);
        Game.Balance.Empty();

        var next = Bag(1);
        Assert.NotEqual(slot, Game.Balance.TakeSlot(next));
        Assert.Equal(bag, bag.Slot!.Bag);
    }

    /// <summary>
    /// A child who heaps the two heaviest bags on the pan at the start of every round, and then does only what the hand
    /// shows. Whenever that leaves the pan too heavy, the hand comes back at once with a bag to take off.
    /// </summary>
    [Fact]
    public void Following_the_hand_from_a_pan_too_heavy_weighs_every_order()
    {
        var hand = Game.Hints.Hand;
        // Round -1 matches no real round, so the first pass also heaps the pan.
        var (round, takenOff) = (-1, 0);
        for (var moves = 0; !Game.GameFinished; moves++)
        {
            // Ends the loop with a failure if the hand's advice goes round in circles.
            Assert.True(moves < 80, "the hand leads nowhere");
            if (Game.CurrentRound != round)
            {
                _run.WaitUntil(() => Game.Target > 0 && Game.Shelves.All(shelf => shelf.Bag is { Shelf: not null }));
                round = Game.CurrentRound;
                PutOn(Bag(5));
                PutOn(Bag(4));
            }
            var heavy = Game.Balance.PanWeight > Game.Target;
            _run.WaitUntil(
                () => hand.IsShown || Game.GameFinished,
                within: heavy ? 1 : HandHints.Stuck + 3,
                what: heavy ? "the hand at once, on a pan too heavy" : "the hand"
            );
            if (Game.GameFinished)
                break;
            // The round can change during the wait, and then the new pan must be heaped before the
            // hand is followed.
            if (Game.CurrentRound != round)
                continue;
            var at = hand.Object.Position;
            if (Vec2.Distance(at, Game.WeighButton.Object.Position) < 1)
            {
                _run.Finger.Tap(Game.WeighButton);
                _run.Wait(0.6f);
                continue;
            }
            // The hand does not say which bag it means, so the one nearest to it is taken, from
            // the pan or the shelves.
            var bag = Game
                .Balance.Bags.Concat(Game.Shelves.Select(shelf => shelf.Bag!))
                .MinBy(bag => Vec2.Distance(bag.Object.Position, at))!;
            Assert.Equal(heavy, bag.IsOnPan);
            if (bag.IsOnPan)
            {
                takenOff++;
                _run.Finger.Drag(bag, to: bag.Shelf!.Object.Position);
                _run.WaitUntil(() => !bag.IsOnPan && bag.Drag.CanBePickedUp, what: "the bag home");
            }
            else
                PutOn(bag);
        }
        // One round is allowed in which the two heaviest bags are not too much for the target.
        Assert.True(takenOff >= Game.RoundsToComplete - 1, $"the hand took {takenOff} bags off");
    }

    private void PutOn(Bag bag)
    {
        _run.Finger.Drag(bag, to: Game.Balance.Object.Position + (0, 1));
        _run.WaitUntil(() => Game.Balance.Bags.Contains(bag), what: "the bag on the pan");
    }

    private Bag Bag(int shelf)
    {
        _run.WaitUntil(() => Game.Shelves[shelf].Bag is { Shelf: not null });
        return Game.Shelves[shelf].Bag!;
    }
}
