/*
 * Supplies the pancake cart's menu and its eight levels, in order of play. Menu names the pictures
 * and products and passes the optional art on; All takes a finished menu and builds each level
 * from that menu's own products. Nothing is kept between calls, so every call to All makes a new
 * list.
 */
using static Bodrik.Games.Food.Carts.Stage.CartLevels;

namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>The pancake cart: strawberry, chocolate, banana and blueberry toppings, and coffee.</summary>
public static class PancakeLevels
{
    public static CartMenu Menu(ArtFile? art = null) =>
        CartMenu.Create(
            "stack",
            ("batter", "pancake-golden", "pancake-burnt"),
            ["strawberry", "chocolate", "banana", "blueberry"],
            "coffee",
            art
        );

    // A pan comes with a plate, so that every pancake in the making has somewhere to go.
    public static IReadOnlyList<CartLevel> All(CartMenu menu)
    {
        var (plain, coffee) = (menu.Plain, menu.Drink);
        // Toppings are taken by position, so the menu needs at least three extras, and their order
        // decides which topping joins at which level.
        var (strawberry, chocolate, banana) = (menu.Extras[0], menu.Extras[1], menu.Extras[2]);
        // No number falls from one level to the next, and most equals atOnce throughout. Up to
        // level 6, extras counts the toppings in the list: level 5 has strawberry, chocolate and
        // banana, hence 3. A new topping therefore means raising both together.
        return
        [
            Level(1, serve: 3, atOnce: 1, most: 1, cookers: 1, cups: 1, extras: 1, [strawberry, coffee]),
            Level(2, serve: 4, atOnce: 1, most: 1, cookers: 2, cups: 1, extras: 1, [strawberry, coffee, plain]),
            Level(
                3,
                serve: 5,
                atOnce: 2,
                most: 2,
                cookers: 2,
                cups: 2,
                extras: 2,
                [strawberry, coffee, plain, chocolate]
            ),
            Level(
                4,
                serve: 5,
                atOnce: 2,
                most: 2,
                cookers: 2,
                cups: 2,
                extras: 2,
                [strawberry, coffee, plain, chocolate]
            ),
            Level(
                5,
                serve: 6,
                atOnce: 2,
                most: 2,
                cookers: 3,
                cups: 2,
                extras: 3,
                [strawberry, coffee, plain, chocolate, banana]
            ),
            Level(
                6,
                serve: 7,
                atOnce: 3,
                most: 3,
                cookers: 3,
                cups: 2,
                extras: 3,
                [strawberry, coffee, plain, chocolate, banana]
            ),
            Level(7, serve: 8, atOnce: 3, most: 3, cookers: 3, cups: 2, extras: 4, menu.Dishes),
            Level(8, serve: 10, atOnce: 3, most: 3, cookers: 3, cups: 2, extras: 4, menu.Dishes),
        ];
    }
}
