/*
 * Drives the chest board from a locked vehicle, from the pop-up manager and from the tutorial, and
 * checks keys, prizes and which pop-up remains. Start prepares a save with given keys, locked
 * vehicles and opened chests; AskFor or ShowMixed brings up the board, and Press taps a chest and
 * waits. Opening a chest has two stages, the key's flight and then the prize's, and several tests
 * act in the middle of one. The opened chests and the target are stored, so restarts are part of
 * the checks.
 */
namespace Bodrik.Tests.Core.City.Rewards;

public sealed class ChestTests
{
    private const string Cap = "police/police_hat";

    private static IReadOnlyList<PopupController> Popups => Main.Instance.PopupManager.CurrentShowingPopups;
    /// <summary>
    /// Read from storage, so it shows what a restart would find.
    /// </summary>
    private static List<int>? Opened => DataManager.LoadDataList<int>(DataPath.OpenedChests);

    [Fact]
    public void A_locked_vehicle_leads_to_the_chests_the_store_and_back_and_is_won_with_the_free_keys()
    {
        using var run = Start(keys: 0, ["rocket"]);
        AskFor(run, "rocket");
        // Recorded while all the chests are there, to compare with the board after one is gone.
        var places = run.FindAll<ChestButton>().ConvertAll(chest => chest.Object.LocalPosition);
        Press(run, 2);
        Assert.IsType<Store>(Assert.Single(Popups));
        Assert.True(run.Game.Sound.HasPlayed("common_no_keys"));
        run.Finger.Tap(run.Find<Pack>());
        run.Wait(3);
        run.Close();
        Assert.Equal("3", run.Find<ChestsPopupController>().KeysCounter.Text);

        // While the key flies, neither another chest nor the cross answers.
        run.Finger.Tap(Chest(run, 2));
        run.Finger.Tap(Chest(run, 3));
        run.Close();
        run.Wait(1);
        run.Wait(2);
        run.Wait(2);
        Assert.IsType<ChestsPopupController>(Assert.Single(Popups));
        // Of the three keys, one was spent, so the second tap and the cross had no effect during
        // the flight.
        Assert.Equal((2, "rocket"), (CityServices.Get.KeyManager.Keys, OldSave.Garage.ActiveSkinID));

        run.Close();
        Assert.IsType<SkinsPopupController>(Assert.Single(Popups));
        run.Close();
        var badge = run.Find<ChestUnlockListener>(each => each.Exclamation.IsShown);
        Assert.Equal(ChestRewardType.VehicleSkins, badge.RewardType);
        run.Finger.Tap(badge);
        Assert.False(badge.Exclamation.IsShown);

        run.Restart();
        ShowMixed(run);
        // The opened chest leaves a gap; the others keep their places.
        places.RemoveAt(2);
        Assert.Equal(places, run.FindAll<ChestButton>().Select(chest => chest.Object.LocalPosition));
        Assert.False(run.Game.Preferences.HasKey("TargetChestReward"));
    }

    [Fact]
    public void The_last_chest_holds_the_target_even_after_a_restart_and_the_board_fills_again()
    {
        // Chests 0 to 6 count as opened, which leaves chest 7 as the last. With five vehicles
        // locked, winning the saucer shows that the target was kept and not drawn by luck.
        using var run = Start(keys: 1, ["rocket", "plane", "saucer", "limousine", "old_plane"], opened: 7);
        AskFor(run, "saucer");
        run.Restart();
        ShowMixed(run);
        Press(run, 7, wait: 7);
        Assert.Equal("saucer", OldSave.Garage.ActiveSkinID);
        // Opening the last chest clears the list, so all eight stand on the board again.
        Assert.Empty(Opened!);
        Assert.Equal(8, run.FindAll<ChestButton>().Count);
        Assert.False(run.Game.Preferences.HasKey("TargetChestCategory"));
    }

    [Fact]
    public void An_empty_last_chest_closes_the_board_and_still_fills_it_again()
    {
        using var run = Start(keys: 1, [], opened: 7);
        ShowMixed(run);
        // Nothing is locked, so there is no prize to draw; the error must be logged and the board
        // must still close and reset.
        run.Log.ExpectError("Everything has been unlocked", () => Press(run, 7));
        Assert.Empty(Popups);
        Assert.Empty(Opened!);
    }

    [Fact]
    public void A_prize_that_cannot_be_given_closes_the_board()
    {
        using var run = Start(keys: 1, [], opened: 7);
        // The target names a part that cannot be unlocked, so the failure comes from giving the
        // prize, not from finding one.
        Main.Instance.PopupManager.ShowChestsScreen(ChestRewardType.DressUp, targetRewardID: "cape");
        run.Wait(1.5f);
        run.Log.ExpectError("Error trying to unlock cape", () => Press(run, 7));
        Assert.Empty(Popups);
    }

    [Fact]
    public void The_back_key_during_the_prizes_flight_gives_the_dress_up_button_back()
    {
        using var run = Start(keys: 1, ["rocket"]);
        AskFor(run, "rocket");
        Press(run, 0);
        var chrome = Main.Instance.UIController;
        // The button is disabled while the prize flies. Leaving at that moment cuts the flight
        // short, so both the button and the sorting order must be restored on the way out.
        run.WaitUntil(() => !chrome.DressUpButton.IsEnabled);
        run.Finger.PressBack();
        run.WaitForScene(SceneNames.Lobby);
        Assert.True(chrome.DressUpButton.IsEnabled);
        Assert.Equal(ScreenOrder.Chrome, chrome.Object.Get<SortingGroup>()!.Sorting);
    }

    [Fact]
    public void The_back_key_while_the_key_flies_keeps_the_key()
    {
        using var run = Start(keys: 1, ["rocket"]);
        AskFor(run, "rocket");
        run.Finger.Tap(Chest(run, 0));
        // Long enough for the key to take off but not to arrive; until it does, neither the key
        // nor the chest counts as used.
        run.Wait(0.3f);
        run.Finger.PressBack();
        run.WaitForScene(SceneNames.Lobby);
        Assert.Equal(1, CityServices.Get.KeyManager.Keys);
        Assert.Empty(Opened!);
    }

    [Fact]
    public void The_tutorial_board_gives_an_outfit_part_and_then_a_vehicle_and_ends_its_step()
    {
        using var run = new Playthrough(scene => scene.Feedback(), new() { FirstRun = true });
        run.Wait(1);
        // Two hats and one vehicle are left to win, so the first prize may be either hat and the
        // check looks at the ending alone.
        OldSave.LockParts(Cap, "vet/vet_hat");
        CityServices.Get.VehicleSkinsManager.GetStoredData().GetVehicleByID("plane")!.IsUnlocked = false;
        List<string> won = [];
        var board = Main.Instance.PopupManager.ShowChestsScreen(ChestRewardType.Mixed, (id, _) => won.Add(id));
        board.With(
            new KeyPresentStep
            {
                StepNumber = 1,
                ChestsPopup = board,
                CloseButton = board.Object.Descendant("close"),
            }
        );
        run.Wait(1.5f);
        Press(run, 0, wait: 7);
        // No key is left, and here the board stays up instead of giving way to the store.
        Press(run, 1);
        Assert.Same(board, Assert.Single(Popups));

        CityServices.Get.KeyManager.AddKeys(1);
        Press(run, 1, wait: 7);
        Assert.EndsWith("_hat", won[0]);
        // Finishing step 1 moves the tutorial on to step 2.
        Assert.Equal(("plane", 2), (won[1], CityServices.Get.TutorialManager.CurrentStep));
        Assert.Empty(Popups);
    }

    private static Playthrough Start(int keys, string[] locked, int opened = 0) =>
        OldSave.WithLocked(
            locked,
            keys,
            () =>
            {
                // With the calendar over, its panel does not cover the city's buttons.
                OldSave.CalendarIsOver();
                DataManager.SaveDataList(DataPath.OpenedChests, Enumerable.Range(0, opened));
            }
        );

    /// <summary>
    /// Tapping a locked vehicle in the garage opens the board with that vehicle as its target.
    /// </summary>
    private static void AskFor(Playthrough run, string vehicle)
    {
        run.Finger.TapWhenReachable(run.Find("garage"));
        run.Wait(1.5f);
        run.Finger.Tap(run.Find<SkinButtonController>(bay => bay.GetID() == vehicle).SelfButton);
        run.Wait(1.5f);
    }

    private static void ShowMixed(Playthrough run)
    {
        run.Wait(1);
        Main.Instance.PopupManager.ShowChestsScreen(ChestRewardType.Mixed);
        run.Wait(1.5f);
    }

    private static ChestButton Chest(Playthrough run, int index) =>
        run.Find<ChestButton>(chest => chest.Index == index);

    /// <summary>
    /// The default wait covers the key's flight and a refusal; callers that need the prize to have
    /// landed pass 7 or wait further themselves.
    /// </summary>
    private static void Press(Playthrough run, int index, float wait = 2)
    {
        run.Finger.Tap(Chest(run, index));
        run.Wait(wait);
    }
}
