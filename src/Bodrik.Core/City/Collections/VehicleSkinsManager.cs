namespace Bodrik.Core.City.Collections;

/// <summary>Keeps the garage: which vehicles are unlocked, and which one is the taxi.</summary>
public sealed class VehicleSkinsManager : Component
{
    private VehicleStoredData _storedSkinsData = new();

    /// <summary>The live record; whoever changes it calls <see cref="SaveData"/>.</summary>
    public VehicleStoredData GetStoredData() => _storedSkinsData;

    public void SaveData() => DataManager.SaveData(DataPath.VehicleSkins, _storedSkinsData);

    public bool IsEverythingUnlocked() => _storedSkinsData.SkinDataList.TrueForAll(vehicle => vehicle.IsUnlocked);

    /// <summary>A vehicle without a day in the calendar is won from a chest.</summary>
    public bool AllChestVehiclesUnlocked() =>
        _storedSkinsData.SkinDataList.TrueForAll(vehicle => vehicle.IsUnlocked || vehicle.UnlockDay >= 0);

    /// <summary>Makes a vehicle hers, and the taxi. False if the garage has none of that id.</summary>
    public bool UnlockAndChoose(string id)
    {
        if (_storedSkinsData.GetVehicleByID(id) is not { } vehicle)
            return false;
        vehicle.IsUnlocked = true;
        _storedSkinsData.ActiveSkinID = id;
        SaveData();
        return true;
    }

    /// <summary>Unlocks everything without saving, and loads the scene again to show it.</summary>
    public void UnlockAll()
    {
        foreach (var vehicle in _storedSkinsData.SkinDataList)
            vehicle.IsUnlocked = true;
        Transition.Load(ManagerScenes.ActiveScene);
    }

    [AddToDevPanel("Unlock All Vehicles")]
    private static void UnlockSkins() => CityServices.Get.VehicleSkinsManager.UnlockAll();

    protected override void Wake()
    {
        var stored = DataManager.LoadData<VehicleStoredData>(DataPath.VehicleSkins);
        // A garage never holds more than the catalogue, whatever the file says.
        if (stored is not null)
            stored.SkinDataList =
            [
                .. stored
                    .SkinDataList.Where(vehicle => SkinsSettings.VehicleSkins.Any(known => known.Id == vehicle.Id))
                    .DistinctBy(vehicle => vehicle.Id),
            ];
        _storedSkinsData =
            stored ?? new(SkinsSettings.VehicleSkins) { ActiveSkinID = SkinsSettings.VehicleSkins[0].Id };
        if (stored is null)
            SaveData();
    }
}
