using static Bodrik.Games.Food.Carts.CartPart;

namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>
/// How a level names the parts of a cart: the jug, the cookers with as many dishes beside them, the drink machine and its
/// cups, and the first few extras.
/// </summary>
public static class CartLevels
{
    public const int MostCookers = 3;
    public const int MostCups = 2;
    public const int AngryToLose = 5;

    public static CartLevel Level(
        int number,
        int serve,
        int atOnce,
        int most,
        int cookers,
        int cups,
        int extras,
        IReadOnlyList<Product> dishes
    ) =>
        new()
        {
            Number = number,
            Parts =
            [
                new(Jug, 1),
                new(Cookers, cookers),
                new(Dishes, cookers),
                new(Drinks, 1),
                new(Cups, cups),
                .. new[] { Extra1, Extra2, Extra3, Extra4 }.Take(extras).Select(extra => new ShownPart(extra, 1)),
            ],
            Dishes = dishes,
            ToServe = serve,
            AngryToLose = AngryToLose,
            AtOnce = atOnce,
            FewestInOrder = 1,
            MostInOrder = most,
        };
}
