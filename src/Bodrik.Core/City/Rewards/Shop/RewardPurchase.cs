/*
 * Describes what a pack gives; for a free pack, Store calls Reward right after Bought has stamped
 * it.
 */
namespace Bodrik.Core.City.Rewards.Shop;

/// <summary>What a pack holds.</summary>
public abstract record RewardPurchase
{
    public abstract void Reward();
}

public sealed record RewardKeys(int Quantity) : RewardPurchase
{
    private const float Delay = 1;

    public override void Reward() => CityServices.Get.KeyManager.AddKeysWithAnimation(Quantity, Delay);
}
