namespace Bodrik.Core.City.Rewards.Shop;

public enum ModularType
{
    ALL_DRESS_UP,
    BATTERIES,
    ALL_CARS,
    KEYS,
}

/// <summary>A section of the store.</summary>
public sealed class Modular : Component
{
    public required ModularType ModuleType { get; init; }
    public required IReadOnlyList<Pack> Packs { get; init; }
}
