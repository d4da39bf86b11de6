namespace Bodrik.Games.Food.Carts.Stations;

/// <summary>A product shown on a machine or a station. Flights move its own object, which carries the picture.</summary>
public sealed class ShownProduct : Component
{
    public required Sprite Look { get; init; }

    public void Show(Drawing? drawing) => Look.Drawing = drawing;

    public void Tint(Colour colour) => Look.Tint = colour;

    public void Untint() => Look.Tint = Colour.White;

    /// <summary>Lifts it over the cart and frees it from its holder, keeping where it is.</summary>
    public void LiftOut()
    {
        Look.Sorting = new(SortingLayer.GameFront, 15);
        Object.SetParent(Scene);
    }
}
