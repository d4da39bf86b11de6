using Bodrik.Games.Food.Carts.Customers;
using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Machines.DelayMachineState;

namespace Bodrik.Games.Food.Carts.Strawberry;

/// <summary>
/// Leads the first customer's order by the hand: the jug, the pan, the topping, then the plate and the cup. Each step waits
/// for the child, and one she has already done is skipped.
/// </summary>
public sealed class StrawberryCartManager : SpecificGameManager
{
    private const float Margin = 0.1f;

    private bool _pancakeButtonUsed;
    private bool _instantMachineUsed;

    public required CookingMachineButton PancakeBT { get; init; }
    public required IReadOnlyList<DelayMachine> PancakeMachine { get; init; }

    /// <summary>What the jug starts.</summary>
    public required ProductSO PancakeProduct { get; init; }
    public required InstantMachine ForcedExtra { get; init; }
    public required IReadOnlyList<Station> PancakePlate { get; init; }
    public required IReadOnlyList<Station> CoffeeStations { get; init; }

    /// <summary>The first order: the drink, then the topped dish.</summary>
    public required IReadOnlyList<ProductSO> ForcedProducts { get; init; }

    public void CheckPancakeButton() => _pancakeButtonUsed = true;

    public void CheckExtraMachine() => _instantMachineUsed = true;

    public override void PrepareTutorial(Client client)
    {
        client.ForceProducts(ForcedProducts);
        client.NoTimer = true;
    }

    public override IEnumerator<Wait> HandTutorial()
    {
        PointAt(PancakeBT.Object);
        yield return Wait.Until(() => _pancakeButtonUsed);
        ReleaseHand();

        yield return Wait.Seconds(PancakeMachine[0].NeededTime + Margin);
        if (
            PancakeMachine.FirstOrDefault(m => m.WorkingProduct == PancakeProduct && m.State is DONE_AND_BURNING) is
            { } pan
        )
        {
            PointAt(pan.Object);
            yield return Wait.Until(() => pan.State is IDLE);
            ReleaseHand();
        }

        PointAt(ForcedExtra.Object);
        yield return Wait.Until(() => _instantMachineUsed);
        ReleaseHand();
        yield return Wait.Seconds(Controller.Cooking.ExtraAnimTime + Margin);

        yield return Wait.For(Serve(PancakePlate, ForcedProducts[1]));
        yield return Wait.For(Serve(CoffeeStations, ForcedProducts[0]));
        EndHints();
        Controller.EndTutorial();
    }

    private IEnumerator<Wait> Serve(IReadOnlyList<Station> stations, ProductSO wanted)
    {
        var station = stations.FirstOrDefault(s => s.ContainedProduct is { } held && ForcedProducts.Contains(held));
        if (station is null || !Ordered(wanted))
            yield break;
        PointAt(station.Object);
        yield return Wait.Until(() => !Ordered(wanted));
        ReleaseHand();
    }

    private static bool Ordered(ProductSO product) => Controller.GetClientsProducts().Contains(product);
}
