/*
 * Loads, changes and saves the record of outfit parts. Wake reads the stored record and strips it
 * of unknown and repeated parts, or creates one wearing the default skin, and Start then grants
 * whatever is still locked. New parts go through Grant, which marks them as both purchased and
 * recently acquired. The methods that remove parts change only the record in memory, so their
 * callers have to call SaveData.
 */
namespace Bodrik.Core.City.Collections;

/// <summary>Keeps the wardrobe: which parts the child owns, wears and has not yet seen. Every start grants her all of them.</summary>
public sealed class OutfitSkinsManager : Component
{
    private SkinStoredData _storedSkinsData = new();

    /// <summary>
    /// Except also removes repeats, so a part shared by two outfits counts once. The default parts
    /// are left out because they don't have to be won.
    /// </summary>
    private static IEnumerable<string> PartsToWin =>
        SkinsSettings.SkinsByGame.SelectMany(outfit => outfit.SkinParts).Except(SkinsSettings.DefaultSkin);

    /// <summary>The live record; whoever changes it calls <see cref="SaveData"/>.</summary>
    public SkinStoredData GetStoredData() => _storedSkinsData;

    public void SaveData() => DataManager.SaveData(DataPath.DresserSkin, _storedSkinsData);

    public bool SkinIsPurchased(string id) => _storedSkinsData.PurchasedParts.Contains(id);

    public bool SkinIsRecentlyAcquired(string id) => _storedSkinsData.RecentlyAcquiredParts.Contains(id);

    public bool RemoveEquippedPart(string id) => _storedSkinsData.EquippedParts.Remove(id);

    public bool RemoveRecentlyAcquiredPart(string id) => _storedSkinsData.RecentlyAcquiredParts.Remove(id);

    public bool AllSkinsUnlocked() => _storedSkinsData.AllSkinsUnlocked;

    public List<string> GetLockedSkins()
    {
        List<string> locked = [.. PartsToWin.Except(_storedSkinsData.PurchasedParts)];
        if (locked.Count == 0)
            Log.Warning("There're no skins remaining");
        return locked;
    }

    /// <summary>Empty when she owns everything.</summary>
    public string GetRandomLockedSkin() => GetLockedSkins() is [_, ..] locked ? Dice.Pick(locked) : "";

    /// <summary>
    /// With avoidDataSave the grant exists only in memory until someone calls SaveData, which lets
    /// a caller group several changes into one write.
    /// </summary>
    public void SavePurchasedSkin(string id, bool avoidDataSave)
    {
        Grant([id]);
        if (!avoidDataSave)
            SaveData();
    }

    public void SavePurchasedSkins(IReadOnlyList<string> ids)
    {
        Grant(ids);
        SaveData();
    }

    /// <summary>
    /// When nothing is locked this grants an empty list, which adds no parts but still logs the
    /// warning and saves.
    /// </summary>
    public void UnlockAll() => SavePurchasedSkins(GetLockedSkins());

    [AddToDevPanel("Unlock All Outfits")]
    private static void UnlockSkins() => CityServices.Get.OutfitSkinsManager.UnlockAll();

    protected override void Wake()
    {
        var stored = DataManager.LoadData<SkinStoredData>(DataPath.DresserSkin);
        if (stored is not null)
            KeepTheCatalogues(stored);
        // A new wardrobe wears the default parts but has none listed as purchased.
        _storedSkinsData = stored ?? new() { EquippedParts = [.. SkinsSettings.DefaultSkin] };
        if (stored is null)
            SaveData();
    }

    /// <summary>
    /// Needs the record that Wake has loaded, as the locked parts are worked out from it.
    /// </summary>
    protected override void Start() => UnlockAll();

    // A wardrobe never holds more than the catalogue, whatever the file says.
    private static void KeepTheCatalogues(SkinStoredData stored)
    {
        // The default parts are added to the catalogue here, or they would be stripped from what
        // she wears.
        var known = SkinsSettings
            .SkinsByGame.SelectMany(outfit => outfit.SkinParts)
            .Union(SkinsSettings.DefaultSkin)
            .ToHashSet();
        // Repeats are dropped because Grant compares the length of this list with the number of
        // parts to win.
        stored.PurchasedParts = [.. stored.PurchasedParts.Where(known.Contains).Distinct()];
        stored.EquippedParts = [.. stored.EquippedParts.Where(known.Contains).Distinct()];
        stored.RecentlyAcquiredParts = [.. stored.RecentlyAcquiredParts.Where(known.Contains).Distinct()];
    }

    private void Grant(IReadOnlyList<string> ids)
    {
        // Adds without looking for repeats, so callers should pass parts not yet owned, as
        // GetLockedSkins returns them.
        _storedSkinsData.PurchasedParts.AddRange(ids);
        _storedSkinsData.RecentlyAcquiredParts.AddRange(ids);
        // With 40 parts to win and 38 purchased, granting the last 2 sets the flag. The |= keeps
        // it set from then on, whatever the counts are later.
        _storedSkinsData.AllSkinsUnlocked |= _storedSkinsData.PurchasedParts.Count == PartsToWin.Count();
    }
}
