/*
 * Groups the store's packs into sections, each tagged with the kind by which Store orders them.
 */
namespace Bodrik.Core.City.Rewards.Shop;

public enum ModularType
{
    AllDressUp,
    Batteries,
    AllCars,
    Keys,
}

/// <summary>A section of the store.</summary>
public sealed class Modular : Component
{
    public required ModularType ModuleType { get; init; }
    public required IReadOnlyList<Pack> Packs { get; init; }
}
