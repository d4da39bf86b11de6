using Bodrik.Games.Food.Carts.Stations;

namespace Bodrik.Games.Food.Carts.Machines;

/// <summary>Something on the cart that makes a product and puts it on a station.</summary>
public abstract class Machine : Component
{
    /// <summary>What it puts on stations. A timed machine without one makes whatever it was started on turns into.</summary>
    public ProductSO? FinalProduct { get; set; }
    public int NumberOfProducts { get; init; } = 1;

    /// <summary>The stations it fills, the first free one first.</summary>
    public IReadOnlyList<Station> NeededStation { get; init; } = [];

    /// <summary>Whether the station shows the product by changing its own picture, so that nothing flies.</summary>
    public bool ChangeStationSprite { get; init; }
    public bool Active { get; set; }
    public Clip? DeliverSound { get; init; }
    public Clip? ProduceSound { get; init; }

    protected static Controller Controller => Minigame.As<Controller>();
    protected static CookingController Cooking => Controller.Cooking;

    public bool IsActive() => Object.IsActive;

    public Station? FindAvailableStation(ProductSO? neededProduct)
    {
        for (var i = 0; i < NeededStation.Count; i++)
            if (NeededStation[i].IsAvailable(neededProduct) && NeededStation[i].IsActive())
                return NeededStation[i];
        return null;
    }

    public void Produce(Station targetStation, float waitTime)
    {
        ManagerSound.PlaySound(DeliverSound, randomize: true);
        if (FinalProduct is { } product)
            Run(targetStation.AddProduct(product, ChangeStationSprite, waitTime));
    }

    public virtual IEnumerator<Wait> ResetMachine(float delay)
    {
        yield return Wait.Seconds(delay);
    }
}

/// <summary>An effect that flies from an instant machine to its station: a drop of topping, a handful of vegetables.</summary>
public sealed record ParticleByMachine(
    InstantMachine Machine,
    Template<Sprite> ParticlePrefab,
    Colour Color,
    bool Rotate
);
