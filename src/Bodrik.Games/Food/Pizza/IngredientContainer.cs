namespace Bodrik.Games.Food.Pizza;

/// <summary>A bowl of a topping or a pot of sauce. A press chooses it; a topping bowl then gives a piece a press.</summary>
public sealed class IngredientContainer : Component, IPressListener
{
    private const int MostTurn = 20;

    public required Sprite IngredientBol { get; init; }

    /// <summary>The glow of the chosen bowl.</summary>
    public required SceneObject ActiveRenderer { get; init; }

    public IngredientConfig? Config { get; private set; }

    public IngredientType IngredientType => Config?.IngredientType ?? IngredientType.TOUCH;

    /// <summary>Pieces put on the pizza from this bowl in the round.</summary>
    public int QuantityAdded { get; set; }

    private static Controller Pizzeria => Minigame.As<Controller>();

    public void SetUp(IngredientConfig config)
    {
        Config = config;
        IngredientBol.Drawing = config.BolSprite;
    }

    /// <summary>Puts one piece under the pointer, pulled in to the rim of the holder's unit circle if it lies beyond.</summary>
    public Sprite? PlaceIngredient(int ingredientSortingOrder, SceneObject holder)
    {
        if (Config?.PizzaIngredientPrefab is not { } prefab)
            return null;
        var piece = Scene.Spawn(prefab, Pizzeria.GetMousePosition());
        piece.Object.LocalRotation = Dice.Between(-MostTurn, MostTurn - 1);
        piece.Object.SetParent(holder);
        if (piece.Object.LocalPosition.Length > 1)
            piece.Object.LocalPosition = piece.Object.LocalPosition.Normalized;
        piece.Sorting = piece.Sorting with { Order = ingredientSortingOrder };
        QuantityAdded++;
        ManagerSound.PlaySound(Pizzeria.Addtopping);
        return piece;
    }

    public void SetBolActive(bool active) => ActiveRenderer.Active = active;

    public void ResetSalsa()
    {
        IngredientBol.Enabled = true;
        SetBolActive(false);
    }

    public void PointerPressed() => Pizzeria.ClickIngredient(this);
}
