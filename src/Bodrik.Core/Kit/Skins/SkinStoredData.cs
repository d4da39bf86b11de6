namespace Bodrik.Core.Kit.Skins;

/// <summary>The child's wardrobe, saved in <see cref="DataPath.DresserSkin"/>.</summary>
public sealed class SkinStoredData : ISaveRecord
{
    public List<string> PurchasedParts { get; set; } = [];

    /// <summary>What Bodrik wears, in the order it is put on.</summary>
    public List<string> EquippedParts { get; set; } = [];

    /// <summary>Owned parts that she has not yet seen in the dress-up room.</summary>
    public List<string> RecentlyAcquiredParts { get; set; } = [];
    public bool AllSkinsUnlocked { get; set; }

    public void Describe(SaveFields fields)
    {
        PurchasedParts = fields.Keep(PurchasedParts);
        // Saved under the names they had when the first wardrobes were written.
        EquippedParts = fields.Keep(EquippedParts, "EquipedParts");
        RecentlyAcquiredParts = fields.Keep(RecentlyAcquiredParts, "RecentAdquiredParts");
        AllSkinsUnlocked = fields.Keep(AllSkinsUnlocked);
    }
}
