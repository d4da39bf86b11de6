namespace Bodrik.Games.Food.Carts.Stations;

/// <summary>A product shown on a machine or a station. Flights move its own object, which carries the picture.</summary>
public sealed class ProductObj : Component
{
    public required Sprite SpriteRenderer { get; init; }

    public void AddSprite(Drawing? drawing) => SpriteRenderer.Drawing = drawing;

    public void ChangeSpriteColor(Colour colour) => SpriteRenderer.Tint = colour;

    public void RestartColor() => SpriteRenderer.Tint = Colour.White;

    /// <summary>Lifts it over the cart and frees it from its holder, keeping where it is.</summary>
    public void MoveToFront()
    {
        SpriteRenderer.Sorting = new(SortingLayer.GameFront, 15);
        Object.SetParent(Scene);
    }
}
