/*
 * Runs the two food carts as a child would play them: choose a level on the board, pour from the
 * jug, cook, add a topping and send the dish to a customer. Open starts a cart with a given number
 * of levels won and waits for the board, and Choose then enters a level, so a test calls them in
 * that order. PointedAt and FollowHand turn the hint hand into the part it stands at, which lets
 * tests play by the hints alone. Orders are often replaced with OrderInstead to make a case
 * certain.
 */
using Bodrik.Core.Kit.Hints;
using Bodrik.Games.Food.Carts;
using Bodrik.Games.Food.Carts.Customers;
using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stage;
using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Machines.MachineState;

namespace Bodrik.Tests.Games.Food;

public sealed class CartTests : IDisposable
{
    private const string Pancakes = "CartPancakes";
    private const string Kitchen = "CartKitchen";

    /// <summary>
    /// Empty until Open, or the test itself, starts a run; Cart, Board and Saved can be read only
    /// after that.
    /// </summary>
    private Playthrough _run = null!;

    public static TheoryData<string> Carts => [Pancakes, Kitchen];

    /// <summary>
    /// Looks the controller up on each read, so after a restart it gives the one of the new scene.
    /// The board below works the same way, and can no longer be found once a level has been chosen.
    /// </summary>
    private Controller Cart => _run.Find<Controller>();
    private LevelsOverlay Board => _run.Find<LevelsOverlay>();
    private Preferences Saved => _run.Game.Preferences;

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Carts))]
    public void Every_dish_a_level_offers_can_be_made_with_the_parts_it_shows(string cart)
    {
        Open(cart);
        var config = Cart.Parts;
        foreach (var level in Cart.Levels)
        {
            // Puts the level's parts on show without playing it, so one run can go through all the
            // levels; Makeable then sees only what is active.
            Controller.ShowParts(level.Parts, config);
            var missing = level.Dishes.Except(Makeable()).Select(p => p.Name);
            Assert.True(!missing.Any(), $"Level {level.Number} cannot make {string.Join(", ", missing)}");
            // Subset takes the larger set first: whatever a level offers must also be among the
            // products the queue knows.
            Assert.Subset(Cart.Queue.Products.ToHashSet(), level.Dishes.ToHashSet());
        }
        Assert.Equal(Enumerable.Range(1, 8), Cart.Levels.Select(level => level.Number));
    }

    [Theory]
    [MemberData(nameof(Carts))]
    public void Every_part_the_cook_touches_is_at_least_a_unit_across(string cart)
    {
        Open(cart);
        var config = Cart.Parts;
        // The last level's parts are put on show before anything is measured.
        Controller.ShowParts(Cart.Levels[^1].Parts, config);
        SceneObject[] parts =
        [
            .. _run.FindAll<Station>().Select(part => part.Object),
            .. _run.FindAll<TimedMachine>().Select(part => part.Object),
            .. _run.FindAll<InstantMachine>().Select(part => part.Object),
            .. _run.FindAll<MachineButton>().Select(part => part.Object),
        ];
        Assert.NotEmpty(parts);
        foreach (var part in parts)
        {
            var size = part.Get<Collider>()!.Bounds.Size;
            // The margin of 0.001 allows for rounding in a size meant to be exactly 1.
            Assert.True(size.X >= 0.999f && size.Y >= 0.999f, $"{part.Name} takes taps over only {size}");
        }
    }

    /// <summary>
    /// With 3 stored, buttons 0 to 2 are ticked, button 3 glows and is open, and the rest are
    /// locked. With 8 stored, none of the first eight glows. Values out of range, here 9 and -2,
    /// count as nothing won.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(8, 8)]
    [InlineData(9, 0)]
    [InlineData(-2, 0)]
    public void The_board_ticks_the_levels_won_opens_the_next_and_locks_the_rest(int stored, int won)
    {
        // The given prepare replaces the one Open would use, so the stored number reaches the game
        // just as it stands in the row.
        Open(Pancakes, prepare: game => game.Preferences.SetInt("CartLevel_WAITERS", stored));
        foreach (var (i, button) in Board.Buttons.Index())
        {
            Assert.Equal(i <= won, button.Button.IsEnabled);
            Assert.Equal(i < won, button.WonMark.Enabled);
            Assert.Equal(i == won, button.Glow!.IsActive);
        }
        Assert.True(Board.Characters[0].Character.Object.IsActive, "Grandma stands beside the board");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_boards_hand_comes_to_the_next_level_when_left_untouched_and_again_after_a_touch(int won)
    {
        Open(Pancakes, won: won);
        var board = Board;
        // Buttons count from 0 and levels from 1, so the number of levels won is also the index of
        // the next button.
        var next = board.Buttons[won].Button.Object.Position;
        Assert.Empty(_run.FindAll<Hand>(hand => hand.IsShown));
        // The hand has to come by itself within a second after the time that counts as being
        // stuck.
        var hand = _run.WaitFor<Hand>(hand => hand.IsShown, within: HandHints.Stuck + 1);
        Assert.True((hand.Object.Position - next).Length < 0.1f, $"the hand at {hand.Object.Position}, not {next}");

        // A touch on the board itself, away from every button, sends it off, and it comes back.
        _run.Finger.Tap(board.Stage.SceneParent.Position + (0, -2.9));
        Assert.False(hand.IsShown);
        _run.WaitUntil(() => hand.IsShown, within: HandHints.Stuck + 1, what: "the hand back on the next level");
        Choose(won + 1);
        // A hand that went with the board is no longer alive, and the order of the two conditions
        // keeps its state from being read then.
        Assert.False(hand.IsAlive() && hand.IsShown, "the board's hand went with it");
    }

    [Fact]
    public void A_win_at_one_cart_leaves_the_others_board_and_lesson_as_they_were()
    {
        Open(Pancakes);
        _run.Play();
        // The pancake cart saves under WAITERS and the kitchen under WAITERS_KITCHEN, so a win
        // here must not open a level there.
        Assert.Equal(1, Saved.GetInt("CartLevel_WAITERS"));
        Assert.Equal("COMPLETED", Saved.GetString("GameState_WAITERS"));

        _run.Restart(Kitchen);
        _run.WaitFor<LevelsOverlay>();
        _run.Wait(1);
        Assert.True(Cart.NeverWon);
        // Only the first level is open, as for a child who has never played this cart.
        Assert.Equal([true, false], Board.Buttons.Take(2).Select(button => button.Button.IsEnabled));
        Choose(1);
        _run.WaitUntil(() => _run.FindAll<Hand>(hand => hand.IsShown).Count > 0, what: "the lesson's hand");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_board_without_a_level_leaves_the_cart(bool byBackKey)
    {
        Open(Kitchen);
        var back = _run.Find("back");
        // Takes the bounds of the one sprite drawn with "board"; Single throws if there are more
        // or none.
        var frame = _run.FindAll<Sprite>(sprite => sprite.Drawing?.Name == "board").Single().Bounds;
        var button = back.FindAll<Sprite>().Select(sprite => sprite.Bounds).Aggregate((a, b) => a.Including(b));
        Assert.False(frame.Overlaps(button), $"the back button at {button} stands on the board's frame at {frame}");
        if (byBackKey)
            _run.Finger.PressBack();
        else
            _run.Finger.Tap(back);
        _run.WaitForScene(SceneNames.City);
        // Going back must not write any progress, not even a zero.
        Assert.False(Saved.HasKey("CartLevel_WAITERS_KITCHEN"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_boards_back_button_stands_where_the_chrome_has_it_clear_of_the_board(int width, int height)
    {
        Open(Pancakes, size: (width, height));
        var back = Pictured(_run.Find("back"));
        var board = Pictured(Board.Stage.SceneParent.Descendant("board")!);

        Assert.False(back.Overlaps(board), $"{back} on {board}");
        var view = Camera.Showing(_run.Find("back")).View;
        // Two opposite corners are enough, since the bounds are an upright rectangle.
        Assert.True(view.Contains(back.Min) && view.Contains(back.Max), $"{back} is cut by the screen's edge");
        // Y grows upwards, so a larger Max.Y means that the button reaches higher than the board.
        Assert.True(back.Min.X < board.Min.X && back.Max.Y > board.Max.Y, "it stands above the board's left corner");
    }

    [Fact]
    public void The_first_lesson_orders_the_drink_and_the_first_extra_and_holds_the_queue_until_it_ends()
    {
        Open(Pancakes);
        Choose(1);
        var menu = Cart.Levels[0];
        // Single is part of the check: during the lesson nobody else may have joined the queue.
        var first = Cart.Queue.Customers.Single();
        Assert.Equal(2, first.Order.Count);
        Assert.Contains(menu.Dishes[0], first.Order);
        Assert.True(first.PatiencePaused);
        var hand = _run.WaitFor<Hand>(hand => hand.IsShown);
        // The lesson starts at the jug, so the hand must be there before anything has been tapped.
        Assert.True((hand.Object.Position - _run.Find<MachineButton>().Object.Position).Length < 0.1f);
        Assert.False(Cart.AdmitsCustomers, "the lesson keeps others away, though the board has closed");
    }

    [Theory]
    [InlineData("binned from the pan")]
    [InlineData("binned from the plate")]
    [InlineData("burnt")]
    public void A_pancake_lost_before_its_topping_sends_the_lessons_hand_back_to_the_jug(string loss)
    {
        Open(Pancakes);
        Choose(1);
        var jug = _run.Find<MachineButton>();
        var pan = jug.Machines[0];
        // Cups have a look for when they are empty and plates have none; the null tells them apart
        // here and in the tests below.
        var plate = _run.Find<Station>(s => s.IsInPlay() && s.EmptyLook is null);
        Assert.Equal(jug.Object, FollowHand());
        // The pan is left alone until it has both cooked and burnt. The single tap that FollowHand
        // then gives it is enough to clear it.
        if (loss == "burnt")
        {
            _run.WaitUntil(() => pan.State is Burnt, within: pan.CookTime + pan.BurnTime + 1);
            Assert.Equal(pan.Object, FollowHand());
        }
        else
        {
            _run.WaitUntil(() => pan.State is DoneAndBurning);
            var bin = pan.Object;
            if (loss == "binned from the plate")
            {
                // Sends the pancake on to the plate, so it is now the plate that has to be
                // emptied, once the hand has moved to the topping.
                Assert.Equal(pan.Object, FollowHand());
                var topping = _run.Find<InstantMachine>().Object;
                _run.WaitUntil(() => PointedAt() == topping, within: 2, what: "the hand on the topping");
                bin = plate.Object;
            }
            // A good dish is thrown away by two taps in quick succession, so nothing may be waited
            // for between them.
            _run.Finger.Tap(bin);
            _run.Finger.Tap(bin);
        }
        // The hand is judged only after both pan and plate are empty; until then it may still
        // belong to the step that was lost.
        _run.WaitUntil(() => pan.State is Idle && plate.Holds is null && !plate.IsBusy, within: 3);
        _run.WaitUntil(() => PointedAt() == jug.Object, within: 1, what: "the hand back on the jug");

        var first = Cart.Queue.Customers.Single();
        // The condition itself plays: each pass taps what the hand shows, until the order is
        // served. It proves that the lesson can be finished after the loss.
        _run.WaitUntil(
            () =>
            {
                if (PointedAt() is not null)
                    FollowHand();
                return first.IsServed;
            },
            within: 40,
            what: "the order served by following the hand"
        );
        _run.WaitUntil(() => Cart.AdmitsCustomers, within: 1);
    }

    [Theory]
    [InlineData(Pancakes, 0)]
    [InlineData(Pancakes, 1)]
    [InlineData(Kitchen, 0)]
    [InlineData(Kitchen, 1)]
    public void On_every_customer_the_hand_comes_back_once_left_untouched_and_following_it_serves_them(
        string cart,
        int won
    )
    {
        Open(cart, won: won);
        // Taken before the level is chosen, so for the first customer the measured time also
        // includes leaving the board.
        var lastTap = _run.Game.Clock.Time;
        Choose(won + 1);
        var served = 0;
        for (var customer = 0; customer < 3; customer++)
        {
            SceneObject? first = null;
            // Keeps the first target, because the time is checked before the tap that would send
            // the hand away.
            _run.WaitUntil(() => (first = PointedAt()) is not null, within: HandHints.Stuck + 4, what: "the hand");
            // The first lesson's hand leads at once.
            if (Cart.State != CartState.Teaching)
                Assert.True(
                    _run.Game.Clock.Time - lastTap >= HandHints.Stuck - 0.1f,
                    $"the hand waits until she stops: {_run.Game.Clock.Time - lastTap} s, customer {customer}"
                );
            _run.Finger.Tap(first!);
            _run.WaitUntil(
                () =>
                {
                    if (PointedAt() is { } target)
                    {
                        _run.Finger.Tap(target);
                        // Noted right at the tap, before the short wait, as the next customer's
                        // hand is timed from here.
                        lastTap = _run.Game.Clock.Time;
                        _run.Wait(0.2f);
                    }
                    // Compares with the count from before this customer, so the loop goes on as
                    // soon as one more has been served.
                    return Cart.Queue.Served > served;
                },
                within: 60,
                what: $"customer {customer + 1} served by following the hand"
            );
            served = Cart.Queue.Served;
            // Following the hand must never be so slow that a customer gives up.
            Assert.Equal(0, Cart.Queue.Angry);
        }
    }

    [Theory]
    [InlineData(Pancakes, 1)]
    [InlineData(Kitchen, 1)]
    [InlineData(Kitchen, 2)]
    public void A_child_slow_to_follow_the_hand_loses_no_customer(string cart, int won)
    {
        // She looks for a while at the hand before she moves, and taps only where it points.
        const float looking = 4;
        Open(cart, won: won);
        Choose(won + 1);
        _run.WaitUntil(
            () =>
            {
                if (PointedAt() is not null)
                {
                    _run.Wait(looking);
                    // Reads the hand anew after the wait, for in those 4 s it may have moved on or
                    // gone, and a tap on the old target would not be following it.
                    if (PointedAt() is { } target)
                        _run.Finger.Tap(target);
                }
                // Checked on each pass, so the test fails at the first customer lost and not at
                // the end of the long wait.
                Assert.Equal(0, Cart.Queue.Angry);
                return Cart.Queue.Served >= 4;
            },
            within: 240,
            what: "four customers served"
        );
    }

    /// <summary>
    /// The pan cooks what comes from the jug, which helps the one who ordered a pancake but not the
    /// one who ordered coffee.
    /// </summary>
    [Theory]
    [InlineData("a pancake", true)]
    [InlineData("a coffee", false)]
    public void A_customers_patience_waits_while_a_dish_of_its_order_cooks_and_runs_on_once_it_burns(
        string order,
        bool waits
    )
    {
        Open(Pancakes, won: 1);
        Choose(2);
        var menu = Cart.Levels[1].Dishes;
        var customer = Cart.Queue.Customers.Single();
        customer.OrderInstead([order == "a pancake" ? menu[0] : menu[1]]);
        var jug = _run.Find<MachineButton>();
        var pan = jug.Machines[0];
        _run.WaitUntil(() => customer.IsAsking);
        _run.Finger.Tap(jug);
        var before = customer.Waited;
        _run.WaitUntil(() => pan.State is DoneAndBurning, within: pan.CookTime + 1);
        // Less than 0.1 s of waiting during the whole cooking time counts as standing still. For
        // the coffee the comparison must be false, so patience has to have run.
        Assert.Equal(waits, customer.Waited - before < 0.1f);
        _run.WaitUntil(() => pan.State is Burnt, within: pan.BurnTime + 1);
        // Starts a new measure at the moment of burning, so the time spent cooking does not count.
        before = customer.Waited;
        _run.Wait(1);
        Assert.True(customer.Waited - before > 0.9f, "a burnt dish is on its way to nobody");
    }

    [Theory]
    [InlineData(Kitchen, true)]
    [InlineData(Pancakes, false)]
    public void Soup_goes_to_the_customer_in_its_bowl_which_comes_back_while_pancakes_leave_their_plate(
        string cart,
        bool dishFlies
    )
    {
        Open(cart, won: 1);
        Choose(2);
        // The first dish of level 2 is one that needs a topping; the extra below is found by
        // having it as its output.
        var topped = Cart.Levels[1].Dishes[0];
        var customer = Cart.Queue.Customers.Single();
        customer.OrderInstead([topped]);
        var (jug, extra) = (_run.Find<MachineButton>(), _run.Find<InstantMachine>(m => m.Output == topped));
        var cooker = jug.Machines[0];
        _run.WaitUntil(() => customer.IsAsking);
        _run.Finger.Tap(jug);
        _run.WaitUntil(() => cooker.State is DoneAndBurning);
        _run.Finger.Tap(cooker);
        // What the station holds is set apart from whether it is ready: it must also have stopped
        // being busy, or the topping would be tapped too early.
        var dish = _run.WaitFor<Station>(s => s.Holds == jug.Product.CooksInto && !s.IsBusy);
        _run.Finger.Tap(extra);
        _run.WaitUntil(() => dish.Holds == topped && !dish.IsBusy);
        var home = dish.Object.Position;

        _run.Finger.Tap(dish);
        // Looks in the middle of the delivery. The bowl must be more than half a unit from its
        // place by now, while a plate must not have moved that far.
        _run.Wait(0.45f);
        Assert.Equal(dishFlies, (dish.Object.Position - home).Length > 0.5f);
        _run.WaitUntil(() => customer.IsServed, within: 2);
        _run.Wait(0.2f);
        // The bowl has to return to exactly where it stood, empty, ready for the next dish.
        Assert.Equal(home, dish.Object.Position);
        Assert.Null(dish.Holds);
    }

    [Theory]
    [MemberData(nameof(Carts))]
    public void A_tap_low_on_a_done_pan_sends_its_dish_on_rather_than_pouring_into_the_next_pan(string cart)
    {
        Open(cart, won: 1);
        Choose(2);
        var jug = _run.Find<MachineButton>();
        var (first, second) = (jug.Machines[0], jug.Machines[1]);
        _run.Finger.Tap(jug);
        _run.WaitUntil(() => first.State is DoneAndBurning);
        // Where the jug and the jars stand in front of the pans, half a unit below where the hand points.
        _run.Finger.Tap(first.Object.Position + (0, -0.5));
        _run.WaitUntil(() => first.State is Idle, within: 2, what: "the dish sent on");
        Assert.Contains(_run.FindAll<Station>(), station => station.Holds == jug.Product.CooksInto);
        // Had the jug taken the tap, the second pan would be cooking now.
        Assert.Equal(Idle, second.State);
    }

    [Fact]
    public void With_every_plate_full_of_what_nobody_wants_the_hand_shows_a_double_tap_that_clears_one()
    {
        Open(Pancakes, won: 1);
        Choose(2);
        var (jug, jar) = (_run.Find<MachineButton>(), _run.Find<InstantMachine>(m => m.IsShown()));
        var pans = jug.Machines.Where(pan => pan.IsShown()).ToList();
        var customer = Cart.Queue.Customers[0];
        // Wants the topped dish for as long as the plates are being filled; the order is changed
        // only once they are full.
        customer.OrderInstead([jar.Output!, jar.Output!]);
        // One tap on the jug for each pan on show, with a short pause so that each pour is a tap
        // of its own.
        foreach (var pan in pans)
        {
            _run.Finger.Tap(jug);
            _run.Wait(0.3f);
        }
        foreach (var pan in pans)
        {
            _run.WaitUntil(() => pan.State is DoneAndBurning);
            _run.Finger.Tap(pan);
        }
        var plates = _run.FindAll<Station>(s => s.IsInPlay() && s.EmptyLook is null);
        _run.WaitUntil(() => plates.All(plate => plate.Holds is not null && !plate.IsBusy), within: 3);
        foreach (var plate in plates)
        {
            _run.Finger.Tap(jar);
            // The first tap must leave more than 0 plates topped, the second more than 1, and so
            // on, so each tap is finished before the next.
            _run.WaitUntil(() => plates.Count(p => p.Holds == jar.Output && !p.IsBusy) > plates.IndexOf(plate));
        }
        // Now the customer wants the plain dish, and no plate has room for it.
        customer.OrderInstead([jug.Product.CooksInto!]);

        var hand = _run.WaitFor<Hand>(hand => hand.IsShown, within: HandHints.Stuck + 1);
        var full = PointedAt()!;
        Assert.Contains(full, plates.Select(plate => plate.Object));
        // Collects the click animations seen as separate objects. One that is still playing at the
        // next look is the same object and counts once, so two entries mean two taps.
        var taps = new HashSet<object>();
        _run.WaitUntil(
            () =>
            {
                if (hand.Rig.Current() is { Name: "click" } tap)
                    taps.Add(tap);
                return taps.Count >= 2;
            },
            within: 0.5f,
            what: "two quick taps of the hand"
        );
        // Does what the hand has shown; the plate must then be free, which sends the hand back to
        // the start of the chain.
        _run.Finger.Tap(full);
        _run.Finger.Tap(full);
        _run.WaitUntil(
            () => PointedAt() == jug.Object,
            within: HandHints.Stuck + 2,
            what: "the hand on the jug once a plate is free"
        );
    }

    [Fact]
    public void A_tap_that_does_nothing_wobbles_and_brings_the_hand_back_at_once()
    {
        Open(Pancakes, won: 1);
        Choose(2);
        var jar = _run.Find<InstantMachine>(m => m.IsShown());
        // Nothing has been cooked yet, so there is no dish for the topping to go on.
        _run.Finger.Tap(jar);
        _run.Wait(0.1f);
        Assert.NotEqual(0, jar.Object.LocalRotation);
        // One second is allowed here without adding HandHints.Stuck: a useless tap calls the hand
        // back without the usual wait.
        _run.WaitUntil(() => PointedAt() == _run.Find<MachineButton>().Object, within: 1, what: "the hand on the jug");
        _run.Wait(0.5f);
        Assert.Equal(0, jar.Object.LocalRotation);
    }

    /// <summary>
    /// Gives the active station, machine or button nearest to the first hand on show, or null when
    /// no hand is shown. There is no limit to the distance, so a hand resting elsewhere still
    /// yields the nearest part. The list of types is one pattern, so the check for being active
    /// holds for all three.
    /// </summary>
    private SceneObject? PointedAt() =>
        _run.FindAll<Hand>(hand => hand.IsShown) is [var hand, ..]
            ? _run.FindAll<Component>(part => part is Station or Machine or MachineButton && part.Object.IsActive)
                .MinBy(part => (part.Object.Position - hand.Object.Position).Length)!
                .Object
            : null;

    /// <summary>Taps what the hand points at, once it points at something, and tells what that was.</summary>
    private SceneObject FollowHand()
    {
        SceneObject? target = null;
        _run.WaitUntil(() => (target = PointedAt()) is not null, what: "the hand to point");
        _run.Finger.Tap(target!);
        // Gives the game a moment to act on the tap before a caller looks at the hand again.
        _run.Wait(0.2f);
        return target!;
    }

    [Fact]
    public void Too_many_angry_customers_lose_and_store_nothing()
    {
        Open(Pancakes, won: 5);
        Choose(6);
        // Nobody is served, so the customers give up one after another until the limit is reached.
        var outcome = _run.WaitForFinish(within: 200);
        Assert.False(outcome.Won);
        Assert.Equal(CartLevels.AngryToLose, Cart.Queue.Angry);
        // Still 5: the level that was lost, number 6, is not written.
        Assert.Equal(5, Saved.GetInt("CartLevel_WAITERS"));
    }

    [Fact]
    public void The_drink_machine_fills_one_cup_a_work_and_then_the_next()
    {
        Open(Pancakes, won: 2);
        Choose(3);
        var cups = _run.FindAll<Station>(s => s.IsInPlay() && s.EmptyLook is not null);
        Assert.Equal(2, cups.Count);
        // Nothing is tapped. After 3.5 s exactly one of the two cups may be full, and after as
        // long again both, so the machine cannot fill them together.
        _run.Wait(3.5f);
        Assert.Single(cups, cup => cup.Holds is not null);
        _run.Wait(3.5f);
        Assert.All(cups, cup => Assert.NotNull(cup.Holds));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dish_waiting_for_its_topping_cannot_be_sent_off_plain(bool jarFirst)
    {
        Open(Pancakes, won: 2);
        Choose(3);
        var plain = Cart.Levels[2].Dishes[2];
        var customer = Cart.Queue.Customers[0];
        // Wants the dish without its topping, so a tap on the plate could really send it off; only
        // the tap on the jar speaks against it.
        customer.OrderInstead([plain]);
        var (jug, jar) = (_run.Find<MachineButton>(), _run.Find<InstantMachine>());
        _run.Finger.Tap(jug);
        _run.WaitUntil(() => jug.Machines[0].State is DoneAndBurning);
        _run.Finger.Tap(jug.Machines[0]);
        var plate = _run.WaitFor<Station>(s => s.Holds == plain && !s.IsBusy);

        // The plate answers a tap only after a moment, in which the jar may still be tapped.
        foreach (var tapped in jarFirst ? new Component[] { jar, plate } : [plate, jar])
            _run.Finger.Tap(tapped);
        // Long enough for a delivery to show itself, if one had started.
        _run.Wait(1.5f);
        Assert.Equal(jar.Output, plate.Holds);
        // The order is untouched: the topped dish is not what was asked for, and nothing may be on
        // its way.
        Assert.Equal([plain], customer.Order);
        Assert.False(customer.ProductOnItsWay);
    }

    [Theory]
    [MemberData(nameof(Carts))]
    public void A_burnt_dish_goes_to_the_bin_with_its_sound(string cart)
    {
        Open(cart, won: 1);
        Choose(2);
        var jug = _run.Find<MachineButton>();
        var cooker = jug.Machines[0];
        _run.Finger.Tap(jug);
        _run.WaitUntil(() => cooker.State is Burnt, within: 20);
        // The picture must have changed to the burnt one of the product in the cooker.
        Assert.Equal(cooker.WorkingOn!.Burnt, cooker.Shown!.Look.Drawing);
        _run.Finger.Tap(cooker);
        _run.Finger.Tap(cooker);
        _run.WaitUntil(() => cooker.State is Idle, within: 3);
        // The list holds longer names of sounds, so only the end is compared.
        Assert.Contains(_run.Sounds, sound => sound.EndsWith("carts_bin", StringComparison.Ordinal));
    }

    [Fact]
    public void Of_two_customers_who_want_the_same_drink_the_one_who_has_waited_longer_gets_it()
    {
        Open(Pancakes, won: 2);
        Choose(3);
        var coffee = Cart.Levels[2].Dishes[1];
        var first = Cart.Queue.Customers[0];
        first.OrderInstead([coffee]);
        // Is given the same wish on arrival. Nothing is tapped before both are asking, so the
        // first has certainly waited longer.
        var second = _run.WaitFor<Customer>(customer => customer != first, within: 12);
        second.OrderInstead([coffee]);
        _run.WaitUntil(() => second.IsAsking);
        var cup = _run.WaitFor<Station>(s => s.Holds == coffee && !s.IsBusy);
        _run.Finger.Tap(cup);
        // Waits for either of them, so that serving the wrong one fails at the check below and not
        // by running out of time.
        _run.WaitUntil(() => first.IsServed || second.IsServed, within: 2);
        Assert.True(first.IsServed);
        Assert.Equal([coffee], second.Order);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void An_order_stacks_its_icons_above_and_below_the_first_within_its_balloon(int count)
    {
        Open(Kitchen, won: 6);
        Choose(7);
        var customer = Cart.Queue.Customers[0];
        var (soup, juice) = (Cart.Levels[6].Dishes[0], Cart.Levels[6].Dishes[1]);
        // Two icons are soup and juice; three are soup, juice and soup again, so the same dish
        // twice must still give two icons.
        customer.OrderInstead([.. new[] { soup, juice, soup }.Take(count)]);
        _run.WaitUntil(() => customer.IsAsking);
        var icons = customer.Icons.Children.Select(icon => icon.LocalPosition.Y).ToList();
        Assert.Equal(count, icons.Count);
        // The second stands above the first and the third below it. With two icons the count is
        // tested first, so a third is not looked for.
        Assert.True(icons[1] > icons[0] && (count < 3 || icons[2] < icons[0]), $"icons at {string.Join(", ", icons)}");
        var balloon = customer.BalloonBack.Bounds;
        Assert.All(
            customer.Icons.Children.Select(icon => icon.Get<Sprite>()!.Bounds),
            icon => Assert.True(icon.Min.Y >= balloon.Min.Y && icon.Max.Y <= balloon.Max.Y, $"{icon} outside {balloon}")
        );
    }

    [Fact]
    public void A_customer_who_leaves_angry_while_a_won_level_ends_does_not_undo_the_win()
    {
        // Before the first win patience runs on in a pause, so a customer can give up after the winning one is served.
        var look = new CartLook
        {
            Backdrop = "carts/square",
            Art = "carts/pancakes",
            SaveName = "WAITERS",
            Menu = art => PancakeLevels.Menu(art),
            Levels = menu =>
                [
                    CartLevels.Level(1, serve: 1, atOnce: 1, most: 1, cookers: 1, cups: 1, extras: 1, [menu.Drink]),
                    CartLevels.Level(2, serve: 2, atOnce: 3, most: 1, cookers: 0, cups: 1, extras: 0, [menu.Drink]) with
                    {
                        AngryToLose = 1,
                    },
                ],
            CookTime = 4,
            BurnTime = 8,
            DrinkTime = 3,
            CookingSound = Clip.Effect("carts_sizzle"),
            DrinkSound = Clip.Effect("carts_brew"),
        };
        // Built from the look above rather than by name. Open is not used because it would also
        // save the state COMPLETED, and then patience would not run on in the pause.
        _run = new Playthrough(
            scene => CartScene.Build(scene, look),
            new PlaySetup { Prepare = game => game.Preferences.SetInt("CartLevel_WAITERS", 1) }
        );
        _run.WaitFor<LevelsOverlay>();
        _run.Wait(1);
        Choose(2);
        var cup = _run.Find<Station>(s => s.IsInPlay());
        var first = Cart.Queue.Customers.Single();
        _run.WaitUntil(() => first.IsAsking && cup.Holds is not null);
        _run.Finger.Tap(cup);
        var unservable = _run.WaitFor<Customer>(customer => customer != first);
        // With an empty order no cup can serve this customer, who is left to lose patience.
        unservable.OrderInstead([]);
        var last = _run.WaitFor<Customer>(customer => customer != first && customer != unservable, within: 15);
        // Holds the last cup back until the unservable customer is close to giving up. The tap
        // then serves the second and last customer the level needs, just before that one leaves.
        _run.WaitUntil(() => unservable.Waited > 28.3f && cup.Holds is not null && last.IsAsking, within: 40);
        _run.Finger.Tap(cup);

        Assert.True(_run.WaitForFinish().Won);
        // One angry customer is the limit set for this level, so the check shows that the loss was
        // reached and the win stood all the same.
        Assert.Equal(1, Cart.Queue.Angry);
        Assert.Equal(2, Saved.GetInt("CartLevel_WAITERS"));
    }

    [Theory]
    [MemberData(nameof(Carts))]
    public void Customers_come_wait_and_go_without_passing_behind_the_coin_jar(string cart)
    {
        Open(cart, won: 7);
        Choose(8);
        var jar = _run.Scene.Descendant("Reward bar")!;
        var seen = new HashSet<Customer>();
        // Unserved, they come, wait and leave angry.
        _run.WaitUntil(
            () =>
            {
                // Measured afresh on each pass and made a little larger, so that even a near touch
                // counts.
                var covered = DrawnBounds(jar).Grown(0.05f);
                foreach (var customer in Cart.Queue.Customers)
                {
                    seen.Add(customer);
                    // A balloon is looked at only while it is active, since a customer on the way
                    // in or out may have none on show.
                    foreach (var part in new[] { customer.RigHolder, customer.Balloon }.Where(part => part.IsActive))
                        Assert.False(covered.Overlaps(DrawnBounds(part)), $"the jar covers {part} at {part.Position}");
                }
                return Cart.Queue.Angry >= 3;
            },
            within: 120
        );
        // Without enough customers the checks above would prove little.
        Assert.True(seen.Count >= 5, $"{seen.Count} customers came");
    }

    /// <summary>
    /// Joins the bounds of the sprites under a part into one rectangle. There must be at least one
    /// sprite, as Aggregate throws on an empty list.
    /// </summary>
    private static Rect Pictured(SceneObject part) =>
        part.FindAll<Sprite>().Select(sprite => sprite.Bounds).Aggregate((a, b) => a.Including(b));

    /// <summary>
    /// Unlike Pictured it takes in visuals of each kind, not just sprites, and leaves out those
    /// that are inactive.
    /// </summary>
    private static Rect DrawnBounds(SceneObject part) =>
        part.FindAll<Visual>()
            .Where(visual => visual.Object.IsActive)
            .Select(visual => visual.Bounds)
            .Aggregate((a, b) => a.Including(b));

    /// <summary>
    /// With won at 0 nothing is saved, as for a new player; otherwise both the number of levels and
    /// the finished state are stored under the cart's own name. A given prepare replaces all of
    /// this, so won then has no effect.
    /// </summary>
    private void Open(string cart, int won = 0, Action<Game>? prepare = null, Vec2? size = null)
    {
        var save = cart == Kitchen ? "WAITERS_KITCHEN" : "WAITERS";
        _run = new Playthrough(
            cart,
            new PlaySetup
            {
                Size = size ?? (1280, 720),
                Prepare =
                    prepare
                    ?? (
                        game =>
                        {
                            if (won == 0)
                                return;
                            game.Preferences.SetInt($"CartLevel_{save}", won);
                            game.Preferences.SetString($"GameState_{save}", "COMPLETED");
                        }
                    ),
            }
        );
        _run.WaitFor<LevelsOverlay>();
        // Lets the board come to rest before anything on it is tapped or measured.
        _run.Wait(1);
    }

    /// <summary>
    /// Takes the level's number, from 1, and the level must be open. The board is kept in a local
    /// because it goes away once the level is chosen, and its end is part of what is waited for.
    /// </summary>
    private void Choose(int level)
    {
        var board = Board;
        _run.Finger.Tap(board.Buttons[level - 1].Button);
        _run.WaitUntil(() => Cart.LevelChosen && !board.IsAlive());
    }

    // What the parts on show can make, following each chain from the jug and the drink machine.
    private HashSet<Product> Makeable()
    {
        bool Shown(Component part) => part.Object.IsActive;
        // A machine is of use only if at least one of the stations it fills is on show too.
        bool Reaches(IEnumerable<Station> stations) => stations.Any(Shown);
        var made = new HashSet<Product>();
        foreach (var jug in _run.FindAll<MachineButton>(Shown))
            if (jug.Machines.Any(m => Shown(m) && Reaches(m.Stations)))
                made.Add(jug.Product.CooksInto!);
        foreach (var machine in _run.FindAll<TimedMachine>(m => Shown(m) && m.StartsByItself))
            if (Reaches(machine.Stations))
                made.Add(machine.Output!);
        // Comes last, as an extra only turns one dish into another: a topped pancake counts only
        // if the plain one is already in the set.
        foreach (var extra in _run.FindAll<InstantMachine>(Shown))
            if (made.Contains(extra.Turns) && Reaches(extra.Stations))
                made.Add(extra.Output!);
        return made;
    }
}
