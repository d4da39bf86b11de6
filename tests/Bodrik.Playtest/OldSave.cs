namespace Bodrik.Playtest;

/// <summary>A new game owns everything, so the reward screens are only seen from a save that has something locked.</summary>
public static class OldSave
{
    public static VehicleStoredData Garage => DataManager.LoadData<VehicleStoredData>(DataPath.VehicleSkins)!;

    public static Playthrough WithLocked(string[] vehicles, int keys = 0, Action? prepare = null)
    {
        var run = new Playthrough(
            SceneNames.City,
            new()
            {
                Prepare = _ =>
                {
                    LockVehicles(vehicles);
                    DataManager.SaveData(DataPath.Keys, keys);
                    prepare?.Invoke();
                },
            }
        );
        run.Wait(1);
        return run;
    }

    public static void LockVehicles(params string[] vehicles)
    {
        var garage = new VehicleStoredData(SkinsSettings.VehicleSkins) { ActiveSkinID = "car" };
        foreach (var id in vehicles)
            garage.GetVehicleByID(id)!.IsUnlocked = false;
        DataManager.SaveData(DataPath.VehicleSkins, garage);
    }

    public static void CalendarIsOver() =>
        DataManager.SaveData(DataPath.DailyRewards, new SavedDailyRewardsData { LastDayClaimed = 7 });

    /// <summary>Every start grants all outfits, so they can only be taken away afterwards.</summary>
    public static void LockParts(params string[] parts)
    {
        var wardrobe = CityServices.Get.OutfitSkinsManager.GetStoredData();
        wardrobe.PurchasedParts.RemoveAll(parts.Contains);
        wardrobe.AllSkinsUnlocked = false;
    }

    /// <summary>Presses the top popup's cross.</summary>
    public static void Close(this Playthrough run)
    {
        run.Finger.Tap(Main.Instance.PopupManager.CurrentShowingPopups[^1].Object.Descendant("close")!);
        run.Wait(1.5f);
    }
}
