/*
 * Claims the daily gifts across restarts that move the clock forward, and checks what each gives
 * and when the panel returns. OldSave.WithLocked decides which vehicles are still to be won, and
 * that also decides whether keys have any use.
 */
namespace Bodrik.Tests.Core.City.Rewards;

public sealed class CalendarTests
{
    [Fact]
    public void Each_of_seven_days_gives_its_gift_once_however_long_she_stays_away()
    {
        using var run = OldSave.WithLocked(["offroader", "van", "balloon", "rocket"]);
        // The open calendar covers the garage button.
        Assert.False(run.Finger.CanReach(run.Find("garage")));
        var keys = 0;
        foreach (var (day, gift) in DailyRewardsData.RewardList.SkipLast(1).Index())
        {
            Assert.Equal("TODAY", run.FindAll<DailyRewardView>()[day].DayLabel.Text);
            Claim(run);
            // Adds this day's keys to the running total and compares in one step.
            Assert.Equal(keys += gift.Currency, CityServices.Get.KeyManager.Keys);
            Assert.Equal(gift.SkinID == "" ? "balloon" : gift.SkinID, OldSave.Garage.ActiveSkinID);
            Assert.False(ShowsAfter(run, TimeSpan.FromMinutes(5)));
            // The absence grows by a day each round: one day after the first gift, two after the
            // second. The panel opened here is the one the next round claims from, and after the
            // seventh gift it stays shut.
            Assert.Equal(day < 6, ShowsAfter(run, TimeSpan.FromDays(day + 1)));
        }
        Assert.True(OldSave.Garage.GetVehicleByID("van")!.IsUnlocked);
    }

    [Fact]
    public void The_next_gift_comes_on_the_same_day_of_the_next_year()
    {
        using var run = OldSave.WithLocked(["offroader", "van"]);
        Claim(run);
        // A comparison by day of the year alone would take this for the same day.
        Assert.True(ShowsAfter(run, StoreTests.AYear()));
    }

    [Fact]
    public void With_no_use_for_keys_it_gives_only_vehicles_and_stays_away_once_all_are_hers()
    {
        using var run = OldSave.WithLocked(["offroader"]);
        // With the offroader as the sole locked vehicle, the seventh day has nothing to show.
        Assert.Empty(run.FindAll<DailyRewardView>()[6].RewardContainers.Single.Object.FindAll<Visual>());
        Claim(run);
        Assert.Equal(0, CityServices.Get.KeyManager.Keys);
        Assert.True(run.Finger.CanReach(run.Find<ChestUnlockListener>(badge => badge.Exclamation.IsShown)));
        Assert.False(ShowsAfter(run, TimeSpan.FromDays(1)));
    }

    [Fact]
    public void A_vehicle_that_the_garage_does_not_know_is_skipped()
    {
        using var run = OldSave.WithLocked(["rocket"]);
        // Removes the vehicle from the garage's data altogether, unlike locking it, so the claim
        // finds no entry for that gift.
        CityServices
            .Get.VehicleSkinsManager.GetStoredData()
            .SkinDataList.RemoveAll(vehicle => vehicle.Id == "offroader");
        Claim(run);
        Assert.Equal((1, "car"), (CityServices.Get.KeyManager.Keys, OldSave.Garage.ActiveSkinID));
    }

    private static void Claim(Playthrough run)
    {
        run.Finger.Tap(run.Find("claim"));
        run.Wait(2.5f);
    }

    /// <summary>
    /// Restarts the run at the later time, so it changes the state as well as answering; the order
    /// of calls matters.
    /// </summary>
    private static bool ShowsAfter(Playthrough run, TimeSpan time)
    {
        run.Restart(after: time);
        run.Wait(1);
        return run.Find<DailyRewardManager>().Panel.Active;
    }
}
