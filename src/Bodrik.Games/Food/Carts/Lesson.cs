using Bodrik.Core.Kit.Hints;
using Bodrik.Games.Food.Carts.Customers;
using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Machines.MachineState;

namespace Bodrik.Games.Food.Carts;

/// <summary>
/// Leads the first customer's order by the hand, on the first level before any level has been won: the jug, the cooker,
/// the extra, then the dish and the cup. The hand goes to whatever brings the order nearer from where things stand, so
/// a step she has already done is skipped and a dish binned or burnt on the way sends it back to the jug. While
/// something cooks or flies, it waits.
/// </summary>
public sealed class Lesson : Component
{
    public required MachineButton Jug { get; init; }
    public required IReadOnlyList<TimedMachine> Cookers { get; init; }

    /// <summary>The extra that tops the plain dish with what the first customer wants.</summary>
    public required InstantMachine Topping { get; init; }
    public required IReadOnlyList<Station> Dishes { get; init; }
    public required IReadOnlyList<Station> Cups { get; init; }

    /// <summary>The first order: the drink, then the topped dish.</summary>
    public required IReadOnlyList<Product> FirstOrder { get; init; }

    private HandHints Hints => field ??= new(this);
    private Product Drink => FirstOrder[0];
    private Product Dish => FirstOrder[1];

    private static Controller Cart => Minigame.As<Controller>();

    /// <summary>Gives the first customer the lesson's order, and all the time in the world.</summary>
    public void Prepare(Customer customer)
    {
        customer.OrderInstead(FirstOrder);
        customer.PatiencePaused = true;
    }

    public IEnumerator<Wait> Teach()
    {
        SceneObject? shown = null;
        while (Ordered(Dish) || Ordered(Drink))
        {
            if (NextStep() is var next && next != shown)
            {
                if (next is null)
                    Hints.Hide();
                else
                    Hints.Tap(next.Position);
                shown = next;
            }
            yield return Wait.NextFrame;
        }
        Hints.End();
        Cart.LessonOver();
    }

    /// <summary>What to tap now, if anything: nothing while a dish cooks or anything is on its way.</summary>
    private SceneObject? NextStep()
    {
        var cookers = Cookers.Where(cooker => cooker.IsShown()).ToList();
        if (
            cookers.Any(cooker => cooker.State is Working or Moving)
            || Dishes.Concat(Cups).Any(station => station.IsBusy)
            || Cart.Queue.Customers.Any(customer => customer.ProductOnItsWay)
        )
            return null;
        if (!Ordered(Dish))
            return Holding(Cups, Drink)?.Object;
        if (Holding(Dishes, Dish) is { } served)
            return served.Object;
        if (Holding(Dishes, Topping.Turns) is not null)
            return Topping.Object;
        var freeDish = Dishes.Any(dish => dish.IsInPlay() && dish.IsFree(null));
        if (
            cookers.FirstOrDefault(cooker =>
                cooker.State is Done or DoneAndBurning && freeDish || cooker.State is Burnt
            ) is
            { } ready
        )
            return ready.Object;
        return Jug.Object;
    }

    private static Station? Holding(IEnumerable<Station> stations, Product product) =>
        stations.FirstOrDefault(station => station.IsInPlay() && station.Holds == product);

    private static bool Ordered(Product product) => Cart.Orders.Contains(product);
}
