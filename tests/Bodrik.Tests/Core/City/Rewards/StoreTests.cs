/*
 * Plays the store's free key pack in a simulated run and checks how many keys the player ends up
 * with. TakeKeys makes a whole visit and returns the balance, not the gain, so the same number
 * twice means that the second visit gave nothing. Days pass only through Restart, which starts the
 * game again at a later time.
 */
using Bodrik.Core.Frame.Coins;

namespace Bodrik.Tests.Core.City.Rewards;

public sealed class StoreTests
{
    [Fact]
    public void The_free_keys_can_be_taken_once_a_day_and_the_cross_waits_for_them()
    {
        using var run = OldSave.WithLocked(["rocket"], prepare: OldSave.CalendarIsOver);
        run.Scene.Spawn(WalletTemplate.Template);
        run.Wait(0.1f);
        run.Finger.Tap(run.Find<WalletScore>());
        Assert.Equal(UIState.Shop, Main.Instance.UIController.State);
        run.Finger.Tap(run.Find<Pack>());
        run.Close();
        Assert.NotNull(Store.Instance);
        // The pack was tapped on the first visit as well, so two visits on one day leave 3 keys,
        // not 6.
        Assert.Equal(3, TakeKeys(run));
        run.Close();
        Assert.Equal(UIState.Menu, Main.Instance.UIController.State);

        run.Restart(after: TimeSpan.FromHours(1));
        Assert.Equal(3, TakeKeys(run));
        run.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(6, TakeKeys(run));
        // The calendar date is the same as at the last taking, so a check of day and month without
        // the year would refuse the keys.
        run.Restart(after: AYear());
        Assert.Equal(9, TakeKeys(run));
    }

    [Fact]
    public void With_nothing_left_to_win_only_the_very_first_opening_gives_keys()
    {
        using var run = OldSave.WithLocked([]);
        Assert.Equal(3, TakeKeys(run));
        run.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(3, TakeKeys(run));
    }

    [Fact]
    public void A_store_opened_while_the_last_one_closes_works_and_a_record_without_the_pack_gains_it()
    {
        using var run = OldSave.WithLocked(["rocket"], prepare: OldSave.CalendarIsOver);
        var popups = Main.Instance.PopupManager;
        // The hiding is only begun here, and TakeKeys asks for a store again a few steps later.
        popups.ShowStore(ModularType.Keys).HideAnimated();
        DataManager.SaveData(DataPath.Store_Daily, new Store.DailyFreeData());
        Assert.Equal(3, TakeKeys(run));
        Assert.Same(popups.ShowStore(ModularType.Keys), Assert.Single(popups.CurrentShowingPopups));
        run.Close();
        Assert.Empty(popups.CurrentShowingPopups);
        Assert.Equal(3, TakeKeys(run));
    }

    /// <summary>To the same day of the year, a year on.</summary>
    internal static TimeSpan AYear() => Game.Current.Clock.Now.AddYears(1) - Game.Current.Clock.Now;

    /// <summary>
    /// The wait before the tap lets the store open, and the longer one after it lets the keys reach
    /// KeyManager before they are read.
    /// </summary>
    private static int TakeKeys(Playthrough run)
    {
        run.Step(5);
        Main.Instance.PopupManager.ShowStore(ModularType.Keys);
        run.Wait(1);
        run.Finger.Tap(run.Find<Pack>());
        run.Wait(3);
        return CityServices.Get.KeyManager.Keys;
    }
}
