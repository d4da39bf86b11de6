namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>The two carts, which differ only in their look and their levels.</summary>
public static class CartScenes
{
    /// <summary>A striped pancake cart on a sunny breakfast square, with a coffee machine at its end.</summary>
    public static void Pancakes(Scene scene) =>
        CartScene.Build(
            scene,
            new CartLook
            {
                Backdrop = "carts/square",
                Art = "carts/pancakes",
                SaveName = nameof(GameId.WAITERS),
                Menu = art => PancakeLevels.Menu(art),
                Levels = PancakeLevels.All,
                CookTime = 4,
                BurnTime = 8,
                DrinkTime = 3,
                CookingSound = Clip.Effect("carts_sizzle"),
                DrinkSound = Clip.Effect("carts_brew"),
            }
        );

    /// <summary>A steaming soup cart in a market lane, with a juice press at its end.</summary>
    public static void Kitchen(Scene scene) =>
        CartScene.Build(
            scene,
            new CartLook
            {
                Backdrop = "carts/lane",
                Art = "carts/soup",
                SaveName = $"{GameId.WAITERS}_KITCHEN",
                Menu = art => KitchenLevels.Menu(art),
                Levels = KitchenLevels.All,
                CookTime = 5,
                BurnTime = 8,
                DrinkTime = 3,
                CookingSound = Clip.Effect("carts_bubbling"),
                DrinkSound = Clip.Effect("carts_press"),
                ServedInDish = true,
            }
        );
}
