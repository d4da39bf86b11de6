/*
 * Builds the items of a cart that come in rows, one per call, for Build to collect into lists.
 * Each method works out a position from an index and leaves the object, picture and tap area to a
 * CartStaging helper, which then asks for the machine or station. Cookers and extras share one
 * dish list, so the dishes have to be built first.
 */
using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Stage.CartStaging;

namespace Bodrik.Games.Food.Carts.Stage;

// The parts of a cart that come in rows.
public static partial class CartScene
{
    /// <summary>
    /// Indexes 0 to 2 stand at x -3.55, -2.3 and -1.05. No Output is set, as the base comes from
    /// the jug and its CooksInto names the plain dish.
    /// </summary>
    private static TimedMachine Cooker(
        SceneObject cookers,
        int i,
        ArtFile art,
        CartLook look,
        IReadOnlyList<Station> dishes
    ) =>
        Timed(
            cookers,
            $"Cooker {i + 1}",
            (-3.55f + 1.25f * i, RowA),
            art["cooker"],
            parts => new TimedMachine
            {
                CookTime = look.CookTime,
                BurnTime = look.BurnTime,
                Stations = dishes,
                ProductPlace = parts.Machine.Add("Product", (0, 0.02)),
                WorkingSound = look.CookingSound,
                DeliverSound = Clip.Effect("common_plop"),
                Steam = parts.Machine.Add("Steam", (0, 0.2)).Particles(Steam, WatchOrder),
                Smoke = parts.Machine.Add("Smoke", (0, 0.2)).Particles(Smoke, WatchOrder),
                Watch = parts.Watch,
                Sweep = parts.Mask,
                Face = parts.Face,
            }
        );

    /// <summary>
    /// ServedInDish is inverted here: the soup cart sets it, so the bowl flies too, while pancakes
    /// leave it false and fly alone.
    /// </summary>
    private static Station Dish(SceneObject dishes, int i, ArtFile art, CartLook look) =>
        Station(
            dishes,
            $"Dish {i + 1}",
            (0.35f + 1.2f * i, RowA),
            art["dish"],
            (product, sprite, collider) =>
                new Station
                {
                    ProductPlace = product,
                    Picture = sprite,
                    Area = collider,
                    OnlyProductFlies = !look.ServedInDish,
                    DeliverSound = Clip.Effect("carts_deliver"),
                }
        );

    /// <summary>
    /// The empty cup is also given as EmptyLook, because the drink machine is set to change the
    /// picture of its station.
    /// </summary>
    private static Station Cup(SceneObject cups, int i, ArtFile art) =>
        Station(
            cups,
            $"Cup {i + 1}",
            (2.8f + 0.95f * i, RowB),
            art["cup-empty"],
            (product, sprite, collider) =>
                new Station
                {
                    ProductPlace = product,
                    Picture = sprite,
                    Area = collider,
                    EmptyLook = art["cup-empty"],
                    DeliverSound = Clip.Effect("carts_deliver"),
                }
        );

    /// <summary>
    /// The name picks the drawing, so tomato needs extra-tomato. Taps reach at most 0.48 above the
    /// jar's origin, from -2.52 less -3.
    /// </summary>
    private static InstantMachine Extra(
        SceneObject cart,
        int i,
        Product extra,
        Product plain,
        ArtFile art,
        IReadOnlyList<Station> dishes
    ) =>
        Jar(
            cart,
            $"Extra {extra.Name}",
            (-2.45f + i, RowB),
            art[$"extra-{extra.Name}"],
            picture => new InstantMachine
            {
                Turns = plain,
                Output = extra,
                Stations = dishes,
                Picture = picture,
                ProduceSound = Clip.Effect("carts_topping"),
            },
            FrontRowTop
        );
}
