using Bodrik.Core.Kit.Hints;
using Bodrik.Games.Food.Carts.Customers;
using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Machines.MachineState;

namespace Bodrik.Games.Food.Carts;

/// <summary>
/// Knows what to tap next so that the orders at the cart can be served, and shows it with the game's hand whenever the
/// child has left the screen untouched for a while or tried something that did nothing. While the hand is up it moves on
/// as things change: from the jug to the pan once the dish is done, and so on.
/// </summary>
public sealed class Coach : Component
{
    /// <summary>A part to tap, once or twice quickly.</summary>
    public readonly record struct Move(SceneObject Part, bool Twice = false);

    private Routine? _pointing;

    public required MachineButton Jug { get; init; }
    public required IReadOnlyList<TimedMachine> Cookers { get; init; }
    public required IReadOnlyList<InstantMachine> Extras { get; init; }
    public required IReadOnlyList<Station> Dishes { get; init; }
    public required IReadOnlyList<Station> Cups { get; init; }

    private static Controller Cart => Minigame.As<Controller>();
    private static HandHints Hints => Cart.Hints;

    /// <summary>Whether a dish cooks, or anything is on its way to a station or a customer.</summary>
    public bool SomethingComing =>
        Cookers.Any(cooker => cooker.IsShown() && cooker.State is Working or Moving)
        || Dishes.Concat(Cups).Any(station => station.IsBusy)
        || Cart.Queue.Customers.Any(customer => customer.ProductOnItsWay);

    /// <summary>
    /// Whether the child has a dish of this customer's order in hand: cooking or done on a cooker, on a dish to be topped
    /// or handed over, or flying to it. The customer waits for it without losing patience.
    /// </summary>
    public bool IsMaking(Customer customer)
    {
        if (customer.ProductOnItsWay)
            return true;
        var plain = Jug.Product.CooksInto;
        var wantsADish = false;
        foreach (var product in customer.Order)
            wantsADish |= product == plain || IsTopping(product);
        if (!wantsADish)
            return false;
        foreach (var cooker in Cookers)
            if (cooker.IsShown() && cooker.State is Working or Done or DoneAndBurning or Moving)
                return true;
        foreach (var dish in Dishes)
            if (dish.IsInPlay() && (dish.IsBusy || dish.Holds is { } held && (held == plain || customer.Wants(held))))
                return true;
        return false;
    }

    // Looped rather than queried, since every customer asks each frame.
    private bool IsTopping(Product product)
    {
        foreach (var extra in Extras)
            if (extra.IsShown() && extra.Output == product)
                return true;
        return false;
    }

    /// <summary>From now until <see cref="Stop"/>, the hand comes back whenever an order waits on the child.</summary>
    public void Begin() => Hints.Again(PointTheWay, firstAfter: HandHints.Stuck);

    public void Stop()
    {
        _pointing?.Stop();
        Hints.End();
    }

    /// <summary>A tap did nothing: the part wobbles with a knock, and the hand comes back as the finger lifts.</summary>
    public void Refused(SceneObject part)
    {
        Refusal.Show(this, part);
        Hints.Missed();
    }

    /// <summary>
    /// What to tap now for the orders of those waiting, the longest waiting first: nothing while all that can be done
    /// is to wait for what cooks, pours or flies.
    /// </summary>
    public Move? NextTap() =>
        NextTap(
            Cart.Queue.Customers.Where(customer => customer.IsAsking && !customer.ProductOnItsWay)
                .OrderByDescending(customer => customer.Waited)
                .SelectMany(customer => customer.Order)
        );

    /// <summary>What to tap now so that these products, wanted in this order, can be served.</summary>
    public Move? NextTap(IEnumerable<Product> wanted)
    {
        List<Product> orders = [.. wanted];
        var cookers = Cookers.Where(cooker => cooker.IsShown()).ToList();
        var plain = Jug.Product.CooksInto;
        // Each dish on its way is counted for one of the products wanted, so that the hand asks for another when one
        // customer wants two.
        var cooking = cookers.Count(cooker => cooker.State is Working or Moving or Done or DoneAndBurning);
        var dishes = Dishes.Where(dish => dish.IsInPlay()).ToList();
        var freeDish = dishes.Any(dish => dish.IsFree(null));
        foreach (var product in orders)
        {
            if (Holding(Dishes.Concat(Cups), product) is { } ready)
                return new(ready.Object);
            var topping = Extras.FirstOrDefault(extra => extra.IsShown() && extra.Output == product);
            if (topping?.FreeStation(topping.Turns) is not null)
                return new(topping!.Object);
            if (product != plain && topping is null)
                continue;
            // A burnt dish goes to the bin at a tap while a plate is free for it, and at two quick taps anyway.
            if (cookers.FirstOrDefault(cooker => cooker.State is Burnt) is { } burnt)
                return new(burnt.Object, Twice: !freeDish);
            if (freeDish && cookers.FirstOrDefault(cooker => cooker.State is Done or DoneAndBurning) is { } done)
                return new(done.Object);
            // Every plate full of what nobody will take: one has to go, or nothing more can be made.
            if (!freeDish && dishes.All(dish => !dish.IsBusy) && Unwanted(dishes, orders) is { } full)
                return new(full.Object, Twice: true);
            if (cooking > 0)
            {
                cooking--;
                continue;
            }
            if (freeDish && cookers.Any(cooker => cooker.State is Idle))
                return new(Jug.Object);
        }
        return null;
    }

    // A dish holding what nobody wants, nor can be turned into what someone wants.
    private Station? Unwanted(IEnumerable<Station> dishes, List<Product> orders) =>
        dishes.FirstOrDefault(dish =>
            dish.Holds is { } held
            && !orders.Contains(held)
            && !Extras.Any(extra => extra.IsShown() && extra.Turns == held && orders.Contains(extra.Output!))
        );

    // Shown until the finger comes down, following the next tap as it changes.
    private void PointTheWay()
    {
        _pointing?.Stop();
        _pointing = Hints.Script(Pointing());
    }

    private IEnumerator<Wait> Pointing()
    {
        var pointer = Game.Current.Pointer;
        Move? shown = null;
        var showing = false;
        while (!pointer.IsHeld)
        {
            var next = NextTap();
            if (next != shown || showing != Hints.IsShowing)
            {
                Show(Hints, next);
                (shown, showing) = (next, next is not null);
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Shows a move with the hand, or takes the hand away for none.</summary>
    public static void Show(HandHints hints, Move? move)
    {
        if (move is not { } shown)
            hints.Hide();
        else if (shown.Twice)
            hints.DoubleTap(shown.Part.Position);
        else
            hints.Tap(shown.Part.Position);
    }

    private static Station? Holding(IEnumerable<Station> stations, Product product) =>
        stations.FirstOrDefault(station => station.IsInPlay() && !station.IsBusy && station.Holds == product);
}
