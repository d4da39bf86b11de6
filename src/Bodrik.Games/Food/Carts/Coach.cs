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
    private const float WobbleTime = 0.35f;
    private const float WobbleDegrees = 7;

    private Routine? _pointing;

    public required MachineButton Jug { get; init; }
    public required IReadOnlyList<TimedMachine> Cookers { get; init; }
    public required IReadOnlyList<InstantMachine> Extras { get; init; }
    public required IReadOnlyList<Station> Dishes { get; init; }
    public required IReadOnlyList<Station> Cups { get; init; }

    /// <summary>What a tap that did nothing sounds like.</summary>
    public Clip? RefusedSound { get; init; }

    private static Controller Cart => Minigame.As<Controller>();
    private static HandHints Hints => Cart.Hints;

    /// <summary>Whether a dish cooks, or anything is on its way to a station or a customer.</summary>
    public bool SomethingComing =>
        Cookers.Any(cooker => cooker.IsShown() && cooker.State is Working or Moving)
        || Dishes.Concat(Cups).Any(station => station.IsBusy)
        || Cart.Queue.Customers.Any(customer => customer.ProductOnItsWay);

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
        ManagerSound.PlaySound(RefusedSound);
        Run(Wobbling(part));
        Hints.Missed();
    }

    /// <summary>
    /// What to tap now for the orders of those waiting, the longest waiting first: nothing while all that can be done
    /// is to wait for what cooks, pours or flies.
    /// </summary>
    public SceneObject? NextTap() =>
        NextTap(
            Cart.Queue.Customers.Where(customer => customer.IsAsking && !customer.ProductOnItsWay)
                .OrderByDescending(customer => customer.Waited)
                .SelectMany(customer => customer.Order)
        );

    /// <summary>What to tap now so that these products, wanted in this order, can be served.</summary>
    public SceneObject? NextTap(IEnumerable<Product> wanted)
    {
        var cookers = Cookers.Where(cooker => cooker.IsShown()).ToList();
        var plain = Jug.Product.CooksInto;
        // Each dish on its way is counted for one of the products wanted, so that the hand asks for another when one
        // customer wants two.
        var cooking = cookers.Count(cooker => cooker.State is Working or Moving or Done or DoneAndBurning);
        var freeDish = Dishes.Any(dish => dish.IsInPlay() && dish.IsFree(null));
        foreach (var product in wanted)
        {
            if (Holding(Dishes.Concat(Cups), product) is { } ready)
                return ready.Object;
            var topping = Extras.FirstOrDefault(extra => extra.IsShown() && extra.Output == product);
            if (topping?.FreeStation(topping.Turns) is not null)
                return topping!.Object;
            if (product != plain && topping is null)
                continue;
            if (cookers.FirstOrDefault(cooker => cooker.State is Burnt) is { } burnt)
                return burnt.Object;
            if (freeDish && cookers.FirstOrDefault(cooker => cooker.State is Done or DoneAndBurning) is { } done)
                return done.Object;
            if (cooking > 0)
            {
                cooking--;
                continue;
            }
            if (freeDish && cookers.Any(cooker => cooker.State is Idle))
                return Jug.Object;
        }
        return null;
    }

    // Shown until the finger comes down, following the next tap as it changes.
    private void PointTheWay()
    {
        _pointing?.Stop();
        _pointing = Hints.Script(Pointing());
    }

    private IEnumerator<Wait> Pointing()
    {
        var pointer = Game.Current.Pointer;
        SceneObject? shown = null;
        var showing = false;
        while (!pointer.IsHeld)
        {
            var next = NextTap();
            if (next != shown || showing != Hints.IsShowing)
            {
                if (next is null)
                    Hints.Hide();
                else
                    Hints.Tap(next.Position);
                (shown, showing) = (next, next is not null);
            }
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerator<Wait> Wobbling(SceneObject part)
    {
        yield return Wait.For(
            Routines.DoWhile(
                WobbleTime,
                share => part.LocalRotation = WobbleDegrees * (1 - share) * MathF.Sin(share * 3 * MathF.Tau)
            )
        );
        part.LocalRotation = 0;
    }

    private static Station? Holding(IEnumerable<Station> stations, Product product) =>
        stations.FirstOrDefault(station => station.IsInPlay() && !station.IsBusy && station.Holds == product);
}
