using Bodrik.Core.Kit.Hints;
using Bodrik.Core.Kit.Levels;
using Bodrik.Games.Food.Carts;
using Bodrik.Games.Food.Carts.Customers;
using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Machines.DelayMachineState;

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
        var open = board.Levels.Last(button => button.Button.IsEnabled);
        var number = board.Levels.ToList().IndexOf(open) + 1;
        finger.TapWhenReachable(open.Button);
        WaitUntil(() => Cart.LevelLoaded);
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
        var asking = Cart.Cooking.Clients.Where(client => client.IsAsking).ToList();
        var stations = FindAll<Station>(s => s.IsActive());
        var pans = FindAll<DelayMachine>(m => m.IsActive() && !m.StartsAutomatically);
        var jars = FindAll<InstantMachine>(m => m.IsActive());
        var jug = Find<CookingMachineButton>();

        if (
            stations.FirstOrDefault(s =>
                s.ContainedProduct is { } held
                && !s.IsBusy
                && asking.Any(c => !c.ProductIsComing && c.CheckProduct(held))
            ) is
            { } ready
        )
            return ready.Object;
        if (pans.FirstOrDefault(p => p.State is BURNT) is { } burnt)
            return burnt.Object;
        var freePlate = stations.Any(s => pans.Any(p => p.NeededStation.Contains(s)) && s.IsAvailable(null));
        if (freePlate && pans.FirstOrDefault(p => p.State is DONE_AND_BURNING) is { } done)
            return done.Object;
        foreach (var jar in jars)
        {
            var product = jar.FinalProduct!;
            var base_ = stations.Any(s => s.ContainedProduct == jar.NecessaryProduct && !s.IsBusy);
            if (base_ && Wanted(asking, product) > Count(stations, product))
                return jar.Object;
        }
        var dishes = jars.Select(j => j.FinalProduct!).Append(jug.Product.FinalProduct!).ToList();
        var needed = dishes.Sum(dish => Wanted(asking, dish));
        var coming =
            pans.Count(p => p.State is WORKING or DONE or DONE_AND_BURNING or MOVING)
            + dishes.Sum(dish => Count(stations, dish));
        if (needed > coming && pans.Any(p => p.State is IDLE))
            return jug.Object;
        return null;
    }

    private SceneObject Nearest(Vec2 point) =>
        FindAll<Component>(part => part is Station or Machine or CookingMachineButton && part.Object.IsActive)
            .MinBy(part => (part.Object.Position - point).Length)!
            .Object;

    private bool Ordered(ProductSO product) => Cart.Cooking.Clients.Any(client => client.CheckProduct(product));

    private static int Wanted(List<Client> asking, ProductSO product) =>
        asking.Sum(client => client.AskingProducts.Count(p => p == product));

    private static int Count(List<Station> stations, ProductSO product) =>
        stations.Count(s => s.ContainedProduct == product);

    /// <summary>Burns a dish and bins it, then makes one nobody ordered and offers it, and bins that too.</summary>
    private void MakeMistakes(Finger finger)
    {
        var jug = Find<CookingMachineButton>();
        var pan = jug.Machines[0];
        finger.Tap(jug);
        WaitUntil(() => pan.State is BURNT, within: pan.NeededTime + pan.BurningTime + 2);
        DoubleTap(finger, pan);
        WaitUntil(() => pan.State is IDLE);

        // A dish that nobody at the cart has asked for: offered, it stays where it is.
        var plain = jug.Product.FinalProduct!;
        finger.Tap(jug);
        WaitUntil(() => pan.State is DONE_AND_BURNING);
        finger.Tap(pan);
        var plate = WaitFor<Station>(s => s.ContainedProduct == plain && !s.IsBusy);
        if (Ordered(plain))
        {
            var extra = FindAll<InstantMachine>(m => m.IsActive() && !Ordered(m.FinalProduct!)).FirstOrDefault();
            if (extra is null)
                return;
            finger.Tap(extra);
            WaitUntil(() => plate.ContainedProduct == extra.FinalProduct && !plate.IsBusy);
        }
        var offered = plate.ContainedProduct;
        finger.Tap(plate);
        Wait(1);
        if (plate.ContainedProduct != offered)
            throw new PlaytestException($"A dish nobody ordered, {offered}, was taken.");
        DoubleTap(finger, plate);
        WaitUntil(() => plate.ContainedProduct is null);
    }
}

[Plays("CartPancakes")]
public sealed class PancakeCartPlayer : CartPlayer;

[Plays("CartKitchen")]
public sealed class KitchenCartPlayer : CartPlayer;
