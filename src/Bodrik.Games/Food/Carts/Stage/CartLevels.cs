using static Bodrik.Games.Food.Carts.CartUnlock;

namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>
/// How a level names the parts of a cart: the jug, the cookers with as many dishes beside them, the drink machine and its
/// cups, and the first few extras.
/// </summary>
public static class CartLevels
{
    public const int Cookers = 3;
    public const int Cups = 2;
    public const int AngryToLose = 5;

    public static CartLevel Level(
        int index,
        int serve,
        int atOnce,
        int most,
        int cookers,
        int cups,
        int extras,
        IReadOnlyList<ProductSO> products
    ) =>
        new()
        {
            LevelIndex = index,
            Unlockables =
            [
                new(RIGHT_BUTTON_1, 1),
                new(LEFT_MACHINES, cookers),
                new(CENTRAL_STATIONS, cookers),
                new(RIGHT_MACHINES, 1),
                new(RIGHT_STATIONS, cups),
                .. new[] { EXTRA_1, EXTRA_2, EXTRA_3, EXTRA_4 }.Take(extras).Select(extra => new Unlockable(extra, 1)),
            ],
            AvailableProducts = products,
            RequiredAttendedClients = serve,
            AngryClientsToLose = AngryToLose,
            MaxSimultaneousClients = atOnce,
            ClientsMinimumAsking = 1,
            ClientsMaximumAsking = most,
        };
}
