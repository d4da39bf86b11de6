namespace Bodrik.Games.Food.Pizza;

public enum IngredientType
{
    /// <summary>Pieces put on one press at a time.</summary>
    TOUCH,
    TOMATO_SAUCE,
    CHEESE_SAUCE,
}
