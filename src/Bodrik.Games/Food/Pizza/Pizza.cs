namespace Bodrik.Games.Food.Pizza;

/// <summary>The pizza on the peel: the spread dough, its two sauces, the toppings, and the lines it is cut along.</summary>
public sealed class Pizza : Component, IHoverListener
{
    private const float SauceTime = 0.25f;
    private const float CheeseScale = 0.96f;

    public required Sprite Sr { get; init; }
    public required Collider Col { get; init; }
    public required SceneObject TomatoSauce { get; init; }
    public required SceneObject CheeseSauce { get; init; }

    /// <summary>Holds the toppings; a piece lies within its unit circle.</summary>
    public required SceneObject IngredientHolder { get; init; }
    public required IReadOnlyList<SceneObject> CutLines { get; init; }
    public required DragController DragController { get; init; }

    /// <summary>Where it lay when the baking ended; the drags start from here.</summary>
    public Vec2 StartPos { get; set; }

    private static Controller Pizzeria => Minigame.As<Controller>();

    public void AddTomatoSauce() => Spread(TomatoSauce, 1);

    public void AddCheeseSauce() => Spread(CheeseSauce, CheeseScale);

    public void RemoveSauces() => TomatoSauce.Active = CheeseSauce.Active = false;

    public void ActivateCutLine(int index) => CutLines[index].Active = true;

    public void DeactivateCutLines()
    {
        foreach (var line in CutLines)
            line.Active = false;
    }

    public void PointerEntered() => Pizzeria.InsidePizza = true;

    public void PointerLeft() => Pizzeria.InsidePizza = false;

    protected override void Wake() => StartPos = Object.Position;

    private static void Spread(SceneObject layer, float scale)
    {
        layer.Active = true;
        layer.LocalScale = Vec2.Zero;
        layer.Scale(Vec2.All(scale), SauceTime, OUT_EXPO);
    }
}
