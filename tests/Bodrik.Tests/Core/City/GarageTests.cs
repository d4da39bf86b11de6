/*
 * Opens the garage from the city and checks that a tapped vehicle becomes the taxi, is outlined in
 * its bay and survives a restart. A locked calendar vehicle must instead refuse the choice and
 * name its day. Results are read from the taxi's rig or the stored active id.
 */
namespace Bodrik.Tests.Core.City;

public sealed class GarageTests
{
    private static string? Active => CityServices.Get.VehicleSkinsManager.GetStoredData().ActiveSkinID;

    [Fact]
    public void The_chosen_vehicle_becomes_the_taxi_and_is_still_there_after_a_restart()
    {
        using var run = new Playthrough(SceneNames.City);
        Open(run);
        Assert.Equal(UIState.Skins, Main.Instance.UIController.State);
        foreach (var vehicle in SkinsSettings.VehicleSkins)
        {
            Choose(run, vehicle.Id);
            Assert.Equal(vehicle.Id, TaxiOf(run));
            Assert.Equal(vehicle.Id, run.Find<SkinButtonController>(bay => bay.SelectionOutline.Active).GetID());
        }

        run.Finger.Tap(run.Find("close"));
        run.Wait(1);
        Assert.Equal(UIState.Menu, Main.Instance.UIController.State);
        Open(run);
        run.Wait(10);
        // The voice line is heard once in the whole run, although the garage was opened twice and
        // stayed open for ten seconds.
        Assert.Single(run.Sounds, sound => sound.EndsWith("common_choose_car", StringComparison.Ordinal));

        run.Restart();
        run.Wait(1);
        // The loop above ends on the saucer, so that is the choice to be kept.
        Assert.Equal("saucer", TaxiOf(run));
    }

    [Fact]
    public void A_locked_calendar_vehicle_stands_last_and_only_asks_her_to_come_back()
    {
        using var run = OldSave.WithLocked(["van", "rocket"], prepare: OldSave.CalendarIsOver);
        Open(run);
        var last = run.Find<SkinsPopupController>().DailySkinsContainer.FindAll<SkinButtonController>()[^1];
        Assert.Equal(("van", "Day 2"), (last.GetID(), last.DayText.Text));
        // A known choice comes first, so the refused tap on the van can be seen to leave it in
        // place.
        Choose(run, "balloon");
        Choose(run, "van");
        Assert.Equal("balloon", Active);
        Assert.True(run.Game.Sound.HasPlayed("common_car_tomorrow"));
    }

    private static void Open(Playthrough run)
    {
        run.Wait(1);
        run.Finger.TapWhenReachable(run.Find("garage"));
        run.Wait(1.5f);
    }

    private static void Choose(Playthrough run, string id)
    {
        run.Finger.Tap(run.Find<SkinButtonController>(bay => bay.GetID() == id).SelfButton);
        run.Wait(0.3f);
    }

    /// <summary>
    /// Reads the vehicle from the last piece of the rig's name, as in a path ending in "saucer".
    /// Single throws if hidden rigs bring the count of taxi rigs above one.
    /// </summary>
    private static string TaxiOf(Playthrough run) =>
        Path.GetFileName(
            run.Find<TripsManager>()
                .TaxiController.Object.FindAll<Rig>(inactiveToo: true)
                .Single(rig => rig.Data.Name.Contains("taxis"))
                .Data.Name
        );
}
