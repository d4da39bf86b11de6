/*
 * Starts a game on a fresh save and checks that wardrobe and garage are granted whole, then locks
 * one vehicle by hand and restarts to show that a later start leaves the save alone. A second
 * check measures the vehicle icons against the size range a button can hold.
 */
namespace Bodrik.Tests.Core.City;

public sealed class CollectionsTests
{
    [Fact]
    public void The_first_start_grants_everything_and_the_next_changes_nothing()
    {
        using var run = new Playthrough(_ => { });
        run.Step();
        var wardrobe = DataManager.LoadData<SkinStoredData>(DataPath.DresserSkin)!;
        Assert.Equal(SkinsSettings.DefaultSkin, wardrobe.EquippedParts);
        Assert.Equal(wardrobe.PurchasedParts.Distinct(), wardrobe.RecentlyAcquiredParts);
        Assert.True(wardrobe.AllSkinsUnlocked);

        var garage = CityServices.Get.VehicleSkinsManager;
        Assert.Equal("car", garage.GetStoredData().ActiveSkinID);
        Assert.True(garage.IsEverythingUnlocked());
        // The locked tram marks the save: a start that granted everything again would unlock it,
        // and the later IsEverythingUnlocked check would fail. The tram does not count among the
        // chest vehicles.
        garage.GetStoredData().GetVehicleByID("tram")!.IsUnlocked = false;
        garage.SaveData();

        run.Restart();
        run.Step();
        Assert.Equal(wardrobe.PurchasedParts, CityServices.Get.OutfitSkinsManager.GetStoredData().PurchasedParts);
        Assert.Equal("", CityServices.Get.OutfitSkinsManager.GetRandomLockedSkin());
        Assert.False(CityServices.Get.VehicleSkinsManager.IsEverythingUnlocked());
        Assert.True(CityServices.Get.VehicleSkinsManager.AllChestVehiclesUnlocked());
    }

    [Fact]
    public void Every_vehicle_has_an_icon_that_fits_a_button() =>
        Assert.All(
            SkinsSettings.VehicleSkins.Select(vehicle => SkinsSettings.GetVehicleSpriteByID(vehicle.Id).Bounds),
            icon => Assert.InRange(Math.Max(icon.Width, icon.Height), 2, 3.1)
        );
}
