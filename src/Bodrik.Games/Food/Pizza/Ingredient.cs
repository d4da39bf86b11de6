namespace Bodrik.Games.Food.Pizza;

/// <summary>What a bowl or pot holds, and what an order asks of it.</summary>
/// <param name="Filling">The picture in the bowl or pot.</param>
/// <param name="Icon">Its icon in the order bubbles.</param>
/// <param name="Piece">One piece of it on the pizza; none for a sauce.</param>
/// <param name="Pieces">How many pieces from its bowl an order wants.</param>
public sealed record Ingredient(
    Drawing Filling,
    Drawing Icon,
    Template<Sprite>? Piece,
    IngredientKind Kind,
    int Pieces
);
