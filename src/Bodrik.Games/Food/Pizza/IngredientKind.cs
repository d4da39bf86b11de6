namespace Bodrik.Games.Food.Pizza;

public enum IngredientKind
{
    /// <summary>Pieces put on one press at a time.</summary>
    Topping,
    TomatoSauce,
    CheeseSauce,
}
