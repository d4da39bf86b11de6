namespace Bodrik.Games.Food.Carts;

/// <summary>The parts of a cart that a level can show. The numbers are stored.</summary>
public enum CartUnlock
{
    RIGHT_MACHINES = 0,
    RIGHT_BUTTON_1 = 1,
    RIGHT_BUTTON_2 = 2,
    RIGHT_BUTTON_3 = 3,
    LEFT_MACHINES = 4,
    CENTRAL_STATIONS = 5,
    RIGHT_STATIONS = 6,
    LEFT_STATIONS = 7,
    EXTRA_1 = 8,
    EXTRA_2 = 9,
    EXTRA_3 = 10,
    EXTRA_4 = 11,
}

/// <param name="NumberToUnlock">For a group, how many of its children; for a single part, any number but 0 shows it.</param>
public sealed record Unlockable(CartUnlock Unlock, int NumberToUnlock);

/// <summary>One level of a cart, numbered from 1.</summary>
public sealed record CartLevel
{
    public required int LevelIndex { get; init; }
    public IReadOnlyList<Unlockable> Unlockables { get; init; } = [];
    public IReadOnlyList<ProductSO> AvailableProducts { get; init; } = [];
    public int RequiredAttendedClients { get; init; } = 5;
    public int AngryClientsToLose { get; init; } = 10;
    public int MaxSimultaneousClients { get; init; } = 3;
    public int ClientsMinimumAsking { get; init; } = 1;
    public int ClientsMaximumAsking { get; init; } = 1;
}

/// <summary>Which object of the scene a kind of part is.</summary>
public sealed record UnlockConfig(CartUnlock Unlock, SceneObject Object, bool OnlyActivateOneChild = false)
{
    /// <summary>A group shows its children one by one; any other kind is one object.</summary>
    public static bool CheckIfUnlockChilds(CartUnlock unlock) =>
        unlock is CartUnlock.RIGHT_MACHINES or >= CartUnlock.LEFT_MACHINES and <= CartUnlock.LEFT_STATIONS;
}
