using Bodrik.Core.Kit.Hints;
using Bodrik.Core.Kit.Levels;
using Bodrik.Games.Food.Carts;
using Bodrik.Games.Food.Carts.Customers;
using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Machines.MachineState;

namespace Bodrik.Playtest.Food;

/// <summary>
/// Cooks what the customers ask for at either cart. On its first level it does what the hand shows; on a later one it first
/// lets a dish burn, bins it and offers a dish nobody ordered, and then makes up for it.
/// </summary>
public abstract class CartPlayer : GamePlayer
{
    private const float Beat = 0.25f;

    protected Controller Cart => Find<Controller>();

    protected override void PlayGame(Finger finger)
    {
        var level = ChooseLevel(finger);
        if (level > 1)
            MakeMistakes(finger);
        while (!Finished)
        {
            if (Run.FindAll<Hand>(hand => hand.IsShown) is [var hand, ..])
                finger.Tap(Nearest(hand.Object.Position));
            else
                Cook(finger);
            Wait(Beat);
        }
    }

    /// <summary>Taps the last open level on the board, and tells its number.</summary>
    protected int ChooseLevel(Finger finger)
    {
        var board = WaitFor<LevelsOverlay>();
        Run.WaitForTransition();
        // The buttons learn which levels are open when the board starts, and it springs in.
        Wait(1);
        var open = board.Buttons.Last(button => button.Button.IsEnabled);
        var number = board.Buttons.ToList().IndexOf(open) + 1;
        finger.TapWhenReachable(open.Button);
        WaitUntil(() => Cart.LevelChosen);
        WaitUntil(() => !board.IsAlive());
        return number;
    }

    /// <summary>One move towards the orders, if there is one to make.</summary>
    protected void Cook(Finger finger)
    {
        if (Move() is { } target)
            finger.Tap(target);
    }

    protected static void DoubleTap(Finger finger, Component target)
    {
        finger.Tap(target);
        finger.Tap(target);
    }

    private SceneObject? Move()
    {
        var asking = Cart.Queue.Customers.Where(customer => customer.IsAsking).ToList();
        var stations = FindAll<Station>(s => s.IsInPlay());
        var pans = FindAll<TimedMachine>(m => m.IsShown() && !m.StartsByItself);
        var jars = FindAll<InstantMachine>(m => m.IsShown());
        var jug = Find<MachineButton>();

        if (
            stations.FirstOrDefault(s =>
                s.Holds is { } held && !s.IsBusy && asking.Any(c => !c.ProductOnItsWay && c.Wants(held))
            ) is
            { } ready
        )
            return ready.Object;
        if (pans.FirstOrDefault(p => p.State is Burnt) is { } burnt)
            return burnt.Object;
        var freePlate = stations.Any(s => pans.Any(p => p.Stations.Contains(s)) && s.IsFree(null));
        if (freePlate && pans.FirstOrDefault(p => p.State is DoneAndBurning) is { } done)
            return done.Object;
        foreach (var jar in jars)
        {
            var product = jar.Output!;
            var canMakeIt = stations.Any(s => s.Holds == jar.Turns && !s.IsBusy);
            if (canMakeIt && Wanted(asking, product) > Count(stations, product))
                return jar.Object;
        }
        var dishes = jars.Select(j => j.Output!).Append(jug.Product.CooksInto!).ToList();
        var needed = dishes.Sum(dish => Wanted(asking, dish));
        var coming =
            pans.Count(p => p.State is Working or Done or DoneAndBurning or Moving)
            + dishes.Sum(dish => Count(stations, dish));
        if (needed > coming && pans.Any(p => p.State is Idle))
            return jug.Object;
        return null;
    }

    private SceneObject Nearest(Vec2 point) =>
        FindAll<Component>(part => part is Station or Machine or MachineButton && part.Object.IsActive)
            .MinBy(part => (part.Object.Position - point).Length)!
            .Object;

    private bool Ordered(Product product) => Cart.Queue.Customers.Any(customer => customer.Wants(product));

    private static int Wanted(List<Customer> asking, Product product) =>
        asking.Sum(customer => customer.Order.Count(p => p == product));

    private static int Count(List<Station> stations, Product product) => stations.Count(s => s.Holds == product);

    /// <summary>Burns a dish and bins it, then makes one nobody ordered and offers it, and bins that too.</summary>
    private void MakeMistakes(Finger finger)
    {
        var jug = Find<MachineButton>();
        var pan = jug.Machines[0];
        finger.Tap(jug);
        WaitUntil(() => pan.State is Burnt, within: pan.CookTime + pan.BurnTime + 2);
        DoubleTap(finger, pan);
        WaitUntil(() => pan.State is Idle);

        // A dish that nobody at the cart has asked for: offered, it stays where it is.
        var plain = jug.Product.CooksInto!;
        finger.Tap(jug);
        WaitUntil(() => pan.State is DoneAndBurning);
        finger.Tap(pan);
        var plate = WaitFor<Station>(s => s.Holds == plain && !s.IsBusy);
        if (Ordered(plain))
        {
            var extra = FindAll<InstantMachine>(m => m.IsShown() && !Ordered(m.Output!)).FirstOrDefault();
            if (extra is null)
                return;
            finger.Tap(extra);
            WaitUntil(() => plate.Holds == extra.Output && !plate.IsBusy);
        }
        var offered = plate.Holds;
        finger.Tap(plate);
        Wait(1);
        if (plate.Holds != offered)
            throw new PlaytestException($"A dish nobody ordered, {offered}, was taken.");
        DoubleTap(finger, plate);
        WaitUntil(() => plate.Holds is null);
    }
}

[Plays("CartPancakes")]
public sealed class PancakeCartPlayer : CartPlayer;

[Plays("CartKitchen")]
public sealed class KitchenCartPlayer : CartPlayer;
