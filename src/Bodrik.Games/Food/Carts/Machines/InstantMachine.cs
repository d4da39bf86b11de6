using Bodrik.Games.Food.Carts.Stations;

namespace Bodrik.Games.Food.Carts.Machines;

/// <summary>At a tap, turns what a station holds into its own product, as a jar of topping turns a pancake.</summary>
public sealed class InstantMachine : Machine, IPressListener, IClickListener
{
    private const float PressedScale = 0.9f;
    private const float BounceFrom = 0.6f;
    private const float BounceTime = 1;

    private LumenAnimation? _bounce;

    /// <summary>What a station must hold to be turned.</summary>
    public required Product Turns { get; init; }

    /// <summary>What squashes and bounces.</summary>
    public required SceneObject Picture { get; init; }

    /// <summary>The station it turned last.</summary>
    public Station? LastStation { get; private set; }

    /// <summary>Raised as it turns what a station holds, before the station's product changes.</summary>
    public event Action<InstantMachine>? Used;

    void IPressListener.PointerPressed()
    {
        if (!Active)
            return;
        Picture.LocalScale = Vec2.All(PressedScale);
        if (FreeStation(Turns) is { } station)
            Turn(station);
        else
            Cart.Coach?.Refused(Object);
    }

    // Let go elsewhere, it stays squashed until a tap ends on it.
    void IClickListener.PointerClicked()
    {
        if (!Active)
            return;
        _bounce?.Stop();
        Picture.LocalScale = Vec2.All(BounceFrom);
        _bounce = Picture.Scale(Vec2.One, BounceTime, OutElastic);
    }

    private void Turn(Station station)
    {
        ManagerSound.PlaySound(ProduceSound);
        LastStation = station;
        station.Expect();
        var wait = Used is null ? 0 : Queue.ExtraTime;
        Used?.Invoke(this);
        Run(Routines.Do(wait, () => PutOn(station, 0)));
    }
}
