using static Bodrik.Games.Food.Carts.CartUnlock;

namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>
/// The pancake cart's eight levels. The jug, the pans, the plates, the coffee machine and the cups are the parts; the
/// four jars are the extras, strawberry first.
/// </summary>
public static class PancakeLevels
{
    public const int Pans = 3;
    public const int Plates = 3;
    public const int Cups = 2;

    public static IReadOnlyList<CartLevel> All(PancakeMenu menu)
    {
        var (strawberry, plain, chocolate, banana, blueberry, coffee) =
            (menu.Strawberry, menu.Plain, menu.Chocolate, menu.Banana, menu.Blueberry, menu.Coffee);
        return
        [
            Level(1, serve: 3, atOnce: 1, most: 1, pans: 1, cups: 1, jars: 1, [strawberry, coffee]),
            Level(2, serve: 4, atOnce: 1, most: 1, pans: 2, cups: 1, jars: 1, [strawberry, coffee, plain]),
            Level(3, serve: 5, atOnce: 2, most: 2, pans: 2, cups: 2, jars: 2, [strawberry, coffee, plain, chocolate]),
            Level(4, serve: 5, atOnce: 2, most: 2, pans: 2, cups: 2, jars: 2, [strawberry, coffee, plain, chocolate]),
            Level(5, serve: 6, atOnce: 2, most: 2, pans: 3, cups: 2, jars: 3, [strawberry, coffee, plain, chocolate, banana]),
            Level(6, serve: 7, atOnce: 3, most: 3, pans: 3, cups: 2, jars: 3, [strawberry, coffee, plain, chocolate, banana]),
            Level(7, serve: 8, atOnce: 3, most: 3, pans: 3, cups: 2, jars: 4, [.. menu.All.Skip(1)]),
            Level(8, serve: 10, atOnce: 3, most: 3, pans: 3, cups: 2, jars: 4, [.. menu.All.Skip(1)]),
        ];
    }

    // A pan and a plate come together, so that every pancake in the making has somewhere to go.
    private static CartLevel Level(
        int index,
        int serve,
        int atOnce,
        int most,
        int pans,
        int cups,
        int jars,
        IReadOnlyList<ProductSO> products
    ) =>
        new()
        {
            LevelIndex = index,
            Unlockables =
            [
                new(RIGHT_BUTTON_1, 1),
                new(LEFT_MACHINES, pans),
                new(CENTRAL_STATIONS, pans),
                new(RIGHT_MACHINES, 1),
                new(RIGHT_STATIONS, cups),
                .. new[] { EXTRA_1, EXTRA_2, EXTRA_3, EXTRA_4 }.Take(jars).Select(jar => new Unlockable(jar, 1)),
            ],
            AvailableProducts = products,
            RequiredAttendedClients = serve,
            AngryClientsToLose = 5,
            MaxSimultaneousClients = atOnce,
            ClientsMinimumAsking = 1,
            ClientsMaximumAsking = most,
        };
}
