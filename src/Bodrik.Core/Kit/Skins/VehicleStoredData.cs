namespace Bodrik.Core.Kit.Skins;

/// <summary>The child's garage, saved in <see cref="DataPath.VehicleSkins"/>.</summary>
public sealed class VehicleStoredData() : ISaveRecord
{
    /// <summary>A new garage, in which every vehicle of the catalogue is unlocked.</summary>
    public VehicleStoredData(IEnumerable<VehicleSkinData> settings)
        : this() => SkinDataList = [.. settings.Select(vehicle => vehicle with { IsUnlocked = true })];

    public List<VehicleSkinData> SkinDataList { get; set; } = [];
    public string? ActiveSkinID { get; set; }

    public VehicleSkinData? GetVehicleByID(string? id) => SkinDataList.Find(vehicle => vehicle.Id == id);

    public VehicleSkinData? GetActiveVehicle() => GetVehicleByID(ActiveSkinID);

    public void Describe(SaveFields fields)
    {
        SkinDataList = fields.Keep(SkinDataList);
        ActiveSkinID = fields.Keep(ActiveSkinID);
    }
}

/// <summary>One vehicle of the catalogue or the garage.</summary>
public sealed record VehicleSkinData : ISaveRecord
{
    public string Id { get; set; } = "";
    public bool IsUnlocked { get; set; }

    /// <summary>The day on which it becomes available; −1 for none.</summary>
    public int UnlockDay { get; set; } = -1;

    /// <summary>It comes from the calendar, and not from a chest.</summary>
    public bool IsDaily => UnlockDay >= 0;

    public void Describe(SaveFields fields)
    {
        Id = fields.Keep(Id);
        IsUnlocked = fields.Keep(IsUnlocked);
        UnlockDay = fields.Keep(UnlockDay);
    }
}
