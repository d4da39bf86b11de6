using Bodrik.Games.Food.Carts.Customers;
using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Machines.DelayMachineState;

namespace Bodrik.Games.Food.Carts.Strawberry;

/// <summary>
/// Leads the first customer's order by the hand: the jug, the pan, the topping, then the plate and the cup. The hand goes
/// to whatever brings the order nearer from where things stand, so a step she has already done is skipped and a
/// pancake binned or burnt on the way sends it back to the jug. While something cooks or flies, it waits.
/// </summary>
public sealed class StrawberryCartManager : SpecificGameManager
{
    public required CookingMachineButton Jug { get; init; }
    public required IReadOnlyList<DelayMachine> Pans { get; init; }

    /// <summary>The jar that tops the plain pancake with what the first customer wants.</summary>
    public required InstantMachine Topping { get; init; }
    public required IReadOnlyList<Station> Plates { get; init; }
    public required IReadOnlyList<Station> Cups { get; init; }

    /// <summary>The first order: the drink, then the topped dish.</summary>
    public required IReadOnlyList<ProductSO> ForcedProducts { get; init; }

    private ProductSO Drink => ForcedProducts[0];
    private ProductSO Dish => ForcedProducts[1];

    public override void PrepareTutorial(Client client)
    {
        client.ForceProducts(ForcedProducts);
        client.NoTimer = true;
    }

    public override IEnumerator<Wait> HandTutorial()
    {
        SceneObject? shown = null;
        while (Ordered(Dish) || Ordered(Drink))
        {
            if (NextStep() is var next && next != shown)
            {
                if (next is null)
                    ReleaseHand();
                else
                    PointAt(next);
                shown = next;
            }
            yield return Wait.NextFrame;
        }
        EndHints();
        Controller.EndTutorial();
    }

    /// <summary>What to tap now, if anything: nothing while a pancake cooks or anything is on its way.</summary>
    private SceneObject? NextStep()
    {
        var pans = Pans.Where(pan => pan.IsActive()).ToList();
        if (
            pans.Any(pan => pan.State is WORKING or MOVING)
            || Plates.Concat(Cups).Any(station => station.IsBusy)
            || Controller.Cooking.Clients.Any(client => client.ProductIsComing)
        )
            return null;
        if (!Ordered(Dish))
            return Holding(Cups, Drink)?.Object;
        if (Holding(Plates, Dish) is { } served)
            return served.Object;
        if (Holding(Plates, Topping.NecessaryProduct) is not null)
            return Topping.Object;
        var freePlate = Plates.Any(plate => plate.IsActive() && plate.IsAvailable(null));
        if (
            pans.FirstOrDefault(pan => pan.State is DONE or DONE_AND_BURNING && freePlate || pan.State is BURNT) is
            { } pan
        )
            return pan.Object;
        return Jug.Object;
    }

    private static Station? Holding(IEnumerable<Station> stations, ProductSO product) =>
        stations.FirstOrDefault(station => station.IsActive() && station.ContainedProduct == product);

    private static bool Ordered(ProductSO product) => Controller.GetClientsProducts().Contains(product);
}
