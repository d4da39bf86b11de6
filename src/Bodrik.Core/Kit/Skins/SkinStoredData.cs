namespace Bodrik.Core.Kit.Skins;

/// <summary>The child's wardrobe, saved in <see cref="DataPath.DresserSkin"/>.</summary>
public sealed class SkinStoredData : ISaveRecord
{
    public List<string> PurchasedParts { get; set; } = [];

    /// <summary>What Bodrik wears, in the order it is put on.</summary>
    public List<string> EquipedParts { get; set; } = [];

    /// <summary>Owned parts that she has not yet seen in the dress-up room.</summary>
    public List<string> RecentAdquiredParts { get; set; } = [];
    public bool AllSkinsUnlocked { get; set; }

    public void Describe(SaveFields fields)
    {
        PurchasedParts = fields.Keep(PurchasedParts);
        EquipedParts = fields.Keep(EquipedParts);
        RecentAdquiredParts = fields.Keep(RecentAdquiredParts);
        AllSkinsUnlocked = fields.Keep(AllSkinsUnlocked);
    }
}
