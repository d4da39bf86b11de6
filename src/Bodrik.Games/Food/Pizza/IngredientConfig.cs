namespace Bodrik.Games.Food.Pizza;

/// <summary>What a bowl or pot holds, and what the order asks of it.</summary>
/// <param name="BolSprite">The picture in the bowl or pot.</param>
/// <param name="GloboSprite">The icon in the order bubbles.</param>
/// <param name="PizzaIngredientPrefab">One piece; none for a sauce.</param>
/// <param name="MinQuantity">How many pieces from this bowl the order wants.</param>
/// <param name="Id">The identity by which a bowl finds its icon in the bubble.</param>
public sealed record IngredientConfig(
    Drawing BolSprite,
    Drawing GloboSprite,
    Template<Sprite>? PizzaIngredientPrefab,
    IngredientType IngredientType,
    int MinQuantity,
    int Id
);
