/*
 * Defines the soup cart's menu and its eight levels, which grow from one cooker and one extra to
 * the whole cart. Menu fixes the order of the extras, and All relies on it, both to name the soups
 * by index and because a level shows the first few extras.
 */
using static Bodrik.Games.Food.Carts.Stage.CartLevels;

namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>The soup cart: tomato, carrot, pea and corn soups, and pressed juice.</summary>
public static class KitchenLevels
{
    /// <summary>
    /// The bowl prefix makes tomato look for bowl-tomato and icon-tomato, and the drink for
    /// juice-full.
    /// </summary>
    public static CartMenu Menu(ArtFile? art = null) =>
        CartMenu.Create(
            "bowl",
            ("broth", "broth-done", "broth-burnt"),
            ["tomato", "carrot", "peas", "corn"],
            "juice",
            art
        );

    /// <summary>
    /// A soup should be on a level's list only when its extra is shown: peas come third, so they
    /// first appear in level 4 with extras: 3.
    /// </summary>
    public static IReadOnlyList<CartLevel> All(CartMenu menu)
    {
        var (plain, juice) = (menu.Plain, menu.Drink);
        var (tomato, carrot, peas) = (menu.Extras[0], menu.Extras[1], menu.Extras[2]);
        return
        [
            Level(1, serve: 3, atOnce: 1, most: 1, cookers: 1, cups: 1, extras: 1, [tomato, juice]),
            Level(2, serve: 4, atOnce: 1, most: 1, cookers: 2, cups: 1, extras: 2, [tomato, juice, carrot]),
            Level(3, serve: 5, atOnce: 2, most: 1, cookers: 2, cups: 2, extras: 2, [tomato, juice, carrot, plain]),
            Level(
                4,
                serve: 6,
                atOnce: 2,
                most: 2,
                cookers: 2,
                cups: 2,
                extras: 3,
                [tomato, juice, carrot, plain, peas]
            ),
            Level(
                5,
                serve: 6,
                atOnce: 2,
                most: 2,
                cookers: 3,
                cups: 2,
                extras: 3,
                [tomato, juice, carrot, plain, peas]
            ),
            Level(6, serve: 7, atOnce: 3, most: 2, cookers: 3, cups: 2, extras: 4, menu.Dishes),
            Level(7, serve: 8, atOnce: 3, most: 3, cookers: 3, cups: 2, extras: 4, menu.Dishes),
            Level(8, serve: 9, atOnce: 3, most: 3, cookers: 3, cups: 2, extras: 4, menu.Dishes),
        ];
    }
}
