using Bodrik.Games.Food.Carts.Stations;

namespace Bodrik.Games.Food.Carts.Machines;

/// <summary>At a tap, turns what a station holds into its own product, as a jar of topping turns a pancake.</summary>
public sealed class InstantMachine : Machine, IPressListener, IReleaseListener
{
    private const float PressedScale = 0.9f;
    private const float BounceFrom = 0.6f;
    private const float BounceTime = 1;

    private LumenAnimation? _clickAnim;

    /// <summary>What a station must hold to be turned.</summary>
    public required ProductSO NecessaryProduct { get; init; }

    /// <summary>What squashes and bounces.</summary>
    public required SceneObject Renderer { get; init; }

    /// <summary>The station of the latest production.</summary>
    public Station? SelectedStation { get; private set; }

    /// <summary>Raised at each production, before the station's product changes.</summary>
    public event Action<InstantMachine>? ProduceEvent;

    void IPressListener.PointerPressed()
    {
        if (!Active)
            return;
        Renderer.LocalScale = Vec2.All(PressedScale);
        for (var i = 0; i < NumberOfProducts; i++)
            if (FindAvailableStation(NecessaryProduct) is { } station)
                ProduceAndAnimation(station);
    }

    void IReleaseListener.PointerReleased()
    {
        if (!Active || Game.Pointer.HitAt(Game.Pointer.Pixel)?.Object.IsWithin(Object) != true)
            return;
        _clickAnim?.Stop();
        Renderer.LocalScale = Vec2.All(BounceFrom);
        _clickAnim = Renderer.Scale(Vec2.One, BounceTime, OUT_ELASTIC);
    }

    private void ProduceAndAnimation(Station station)
    {
        ManagerSound.PlaySound(ProduceSound);
        SelectedStation = station;
        station.SendingProduct = true;
        var wait = ProduceEvent is null ? 0 : Cooking.ExtraAnimTime;
        ProduceEvent?.Invoke(this);
        Run(Routines.Do(wait, () => Produce(station, 0)));
    }
}
