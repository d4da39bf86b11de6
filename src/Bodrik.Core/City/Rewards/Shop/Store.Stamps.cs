/*
 * Remembers when each free pack was last taken, so that the store can grey it out for the rest of
 * that day. SetupAndShow calls UpdateStateFreeDaily after wiring the packs, which copies the saved
 * stamps into them; a later purchase comes back through OnBought to OnUpdateDailyData and is saved
 * at once.
 */
using Bodrik.Core.City.Rewards.Calendar;

namespace Bodrik.Core.City.Rewards.Shop;

// The days on which the free packs were last taken.
public sealed partial class Store
{
    private DailyFreeData _dailyFreeData = new();

    private void UpdateStateFreeDaily()
    {
        var nothingToWin =
            CityServices.Get.VehicleSkinsManager.AllChestVehiclesUnlocked()
            && CityServices.Get.OutfitSkinsManager.AllSkinsUnlocked();
        var stored = DataManager.LoadData<DailyFreeData>(DataPath.Store_Daily);
        // Without a saved record the store starts an empty one, and no pack is greyed on that
        // first showing, even when nothing is left to win.
        _dailyFreeData = stored ?? new();
        foreach (var pack in Packs.Where(pack => pack.IsFree))
        {
            pack.UpdateDailyTime(_dailyFreeData.EntryFor(pack.ProductID).DailyData);
            // Days are compared by date, not by hours: a pack taken at 23:50 can be taken again at
            // 00:10. With load set, Bought keeps the old stamp, though OnBought still fires and
            // saves it again.
            if (stored is not null && (nothingToWin || TakenToday(pack.DailyTime)))
                pack.Bought(load: true);
        }
        // Also writes the entries that EntryFor has just added, so the next showing finds a
        // record.
        SaveStamps();
    }

    // A stamp that was never taken has no day, whatever its date says.
    private bool TakenToday(SavedDailyRewardsData stamp) =>
        stamp.LastDayClaimed != 0 && stamp.LastClaimDate.Date == Clock.Now.Date;

    private void OnUpdateDailyData(Pack pack)
    {
        _dailyFreeData.EntryFor(pack.ProductID).DailyData = pack.DailyTime;
        SaveStamps();
    }

    private void SaveStamps() => DataManager.SaveData(DataPath.Store_Daily, _dailyFreeData);

    /// <summary>Saved in <see cref="DataPath.Store_Daily"/>.</summary>
    public sealed class DailyFreeData : ISaveRecord
    {
        private List<Data> _data = [];

        /// <summary>A pack that is newer than the record gets an entry here.</summary>
        public Data EntryFor(string productID)
        {
            if (_data.Find(entry => entry.ProductID == productID) is not { } found)
                _data.Add(found = new() { ProductID = productID });
            return found;
        }

        public void Describe(SaveFields fields) => _data = fields.Keep(_data);

        public sealed class Data : ISaveRecord
        {
            public string ProductID { get; set; } = "";
            public SavedDailyRewardsData DailyData { get; set; } = new();

            public void Describe(SaveFields fields)
            {
                // The saved names are given explicitly, so renaming a property does not change
                // them.
                ProductID = fields.Keep(ProductID, "_productID");
                DailyData = fields.Keep(DailyData, "_dailyData");
            }
        }
    }
}
