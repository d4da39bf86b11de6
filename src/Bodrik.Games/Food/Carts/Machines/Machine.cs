using Bodrik.Games.Food.Carts.Stations;

namespace Bodrik.Games.Food.Carts.Machines;

/// <summary>Something on the cart that makes a product and puts it on a station.</summary>
public abstract class Machine : Component
{
    /// <summary>What it puts on stations. A timed machine without one makes whatever it was started on turns into.</summary>
    public Product? Output { get; set; }

    /// <summary>The stations it fills, the first free one first.</summary>
    public IReadOnlyList<Station> Stations { get; init; } = [];

    /// <summary>Whether the station shows the product by changing its own picture, so that nothing flies.</summary>
    public bool StationChangesPicture { get; init; }

    /// <summary>Whether it takes taps and works: not while the game pauses.</summary>
    public bool Active { get; set; }
    public Clip? DeliverSound { get; init; }
    public Clip? ProduceSound { get; init; }

    protected static Controller Cart => Minigame.As<Controller>();
    protected static CustomerQueue Queue => Cart.Queue;

    /// <summary>Whether the level shows it.</summary>
    public bool IsShown() => Object.IsActive;

    /// <summary>The first of its stations that is free and shown, and holds this product, or nothing.</summary>
    public Station? FreeStation(Product? holding)
    {
        for (var i = 0; i < Stations.Count; i++)
            if (Stations[i].IsFree(holding) && Stations[i].IsInPlay())
                return Stations[i];
        return null;
    }

    /// <summary>Puts its product on the station once the seconds are up.</summary>
    public void PutOn(Station station, float after)
    {
        ManagerSound.PlaySound(DeliverSound, randomize: true);
        if (Output is { } product)
            Run(station.Receive(product, StationChangesPicture, after));
    }
}
