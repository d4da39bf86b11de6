namespace Bodrik.Games.Food.ShopKeeper;

/// <summary>What the shop weighs with: any total of the metal weights can be made of bags, each bag used once.</summary>
public static class ScaleWeights
{
    public static IReadOnlyList<int> Metal { get; } = [1, 2, 3, 4, 5];

    /// <summary>The bags on the counter, left to right.</summary>
    public static IReadOnlyList<int> Bags { get; } = [1, 2, 3, 4, 5, 10];
}
