namespace Bodrik.Core.Kit.Skins;

// The vehicles the taxi can be. Each id names a rig in city/taxis.
public static partial class SkinsSettings
{
    private const string DriverSkin = "driver";
    private const string StreetSkin = "street";

    /// <summary>The first is the taxi of a new game.</summary>
    public static IReadOnlyList<VehicleSkinData> VehicleSkins =>
        [
            new() { Id = "car", UnlockDay = 0 },
            new() { Id = "offroader", UnlockDay = 1 },
            new() { Id = "van", UnlockDay = 2 },
            new() { Id = "tram", UnlockDay = 3 },
            new() { Id = "excavator", UnlockDay = 4 },
            new() { Id = "helicopter", UnlockDay = 5 },
            new() { Id = "balloon", UnlockDay = 6 },
            new() { Id = "sports_car" },
            new() { Id = "limousine" },
            new() { Id = "monster_truck" },
            new() { Id = "old_plane" },
            new() { Id = "plane" },
            new() { Id = "rocket" },
            new() { Id = "saucer" },
        ];

    /// <summary>The vehicle at rest, centred and at most 3 units across.</summary>
    public static Drawing GetVehicleSpriteByID(string id) => RigData.Load(RigOf(id)).PortraitIn(DriverSkin);

    public static Template<Rig> GetVehicleRigByID(string id) =>
        new(id, root => root.With(new Rig(RigData.Load(RigOf(id)))).Wear(DriverSkin, StreetSkin));

    private static string RigOf(string vehicle) => $"city/taxis/{vehicle}";
}
