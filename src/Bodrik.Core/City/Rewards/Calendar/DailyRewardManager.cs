/*
 * Decides at the start of the scene whether to offer a gift, fills the calendar and pays out.
 * Setup loads the saved record, and Display spawns a card for each day and keeps today's reward in
 * _todaysReward. OnClaimReward hands that reward over, and AdvanceAndSaveRewardState then closes
 * the panel and saves the new count and date. Days are counted by claims, not by dates.
 */
using Bodrik.Core.City.Collections;
using Bodrik.Core.City.Rewards.Chests;
using Bodrik.Core.City.Taxi.Travel;

namespace Bodrik.Core.City.Rewards.Calendar;

/// <summary>
/// A card's place relative to the next gift to be claimed: with two gifts claimed, days 1 and 2 are
/// past, day 3 is current and the rest lie ahead.
/// </summary>
public enum RewardDateState
{
    Past,
    Current,
    Future,
}

/// <summary>Offers the calendar's next gift once a day, for as long as there is something to win. A missed day is not lost.</summary>
public sealed class DailyRewardManager : Component
{
    private const float EntranceTime = 0.35f;

    private SavedDailyRewardsData _currentData = new();
    /// <summary>
    /// Set by Display and emptied by the first claim; null means that there is nothing to hand
    /// over.
    /// </summary>
    private RewardData? _todaysReward;

    public required IReadOnlyList<RewardData> RewardsData { get; init; }

    /// <summary>Swallows every touch that misses its buttons.</summary>
    public required SceneObject Panel { get; init; }

    /// <summary>The page, which glides in as the calendar is shown.</summary>
    public required PopupStage Stage { get; init; }
    public required SceneObject RewardsContainer { get; init; }
    public required Template<DailyRewardView> ViewPrefab { get; init; }

    /// <summary>Shows the calendar even if today's gift has been claimed.</summary>
    public bool ForceDebugShow { get; init; }

    private static VehicleSkinsManager Vehicles => CityServices.Get.VehicleSkinsManager;
    private static bool OwnsEveryOutfit => CityServices.Get.OutfitSkinsManager.AllSkinsUnlocked();

    public void Setup()
    {
        if (CityServices.Get.TutorialManager.IsTutorialInProgress)
            return;
        var stored = DataManager.LoadData<SavedDailyRewardsData>(DataPath.DailyRewards);
        _currentData = stored ?? new();
        // Asks the stored record and not _currentData, whose default date is now. With nothing
        // stored the left side is null, which differs from any date, so a new player sees the
        // calendar. Only dates are compared: a gift claimed at 23:59 is followed by the next one
        // after midnight.
        if (stored?.LastClaimDate.Date != Clock.Now.Date || ForceDebugShow)
            Display();
    }

    public void OnClaimReward()
    {
        if (_todaysReward is not { } reward)
            return;
        // Emptied before anything is paid, so that a second press returns above and cannot pay
        // twice.
        _todaysReward = null;
        if (reward.Currency > 0)
            CityServices.Get.KeyManager.AddKeysWithAnimation(reward.Currency);
        if (Vehicles.UnlockAndChoose(reward.SkinID))
            ChestUnlockListener.TellAll(ChestRewardType.VehicleSkins);
        AdvanceAndSaveRewardState();
    }

    // A frame late, so that the street has begun to listen for popups.
    protected override void Start() => Run(Routines.Do(0, Setup));

    private void Display()
    {
        var today = _currentData.LastDayClaimed + 1;
        // With eight rewards, six claims make today 7 and the calendar opens; seven claims make it
        // 8, and it stays closed. Returning here, before the popup is announced, leaves no
        // listener waiting for it to close.
        if ((Vehicles.IsEverythingUnlocked() && OwnsEveryOutfit) || today >= RewardsData.Count)
            return;
        Main.Instance.PopupManager.OnShowingPopup.Raise();
        Panel.Active = true;
        Stage.Clear();
        Stage.Glide(open: true, EntranceTime);
        Log.Info($"CurrentDay: {today}");

        // Once the chests have no vehicle or outfit left to give, keys would buy nothing.
        var keysAreOfNoUse = Vehicles.AllChestVehiclesUnlocked() && OwnsEveryOutfit;
        for (var day = 1; day <= RewardsData.Count; day++)
        {
            // Days count from 1 and the list from 0. The "with" makes a copy, so the shared list
            // keeps its keys, and since today's copy is also what gets claimed, the payout matches
            // the card.
            var reward = keysAreOfNoUse ? RewardsData[day - 1] with { Currency = 0 } : RewardsData[day - 1];
            // A vehicle without a travel sequence gets no picture, and its card shows only the
            // keys.
            var icon = TravelSequences.Has(reward.SkinID) ? SkinsSettings.GetVehicleSpriteByID(reward.SkinID) : null;
            var state =
                day < today ? RewardDateState.Past
                : day > today ? RewardDateState.Future
                : RewardDateState.Current;
            RewardsContainer.Spawn(ViewPrefab).Setup(day, reward, state, icon);
            if (day == today)
                _todaysReward = reward;
        }
    }

    private void AdvanceAndSaveRewardState()
    {
        Panel.Active = false;
        // Count and date are saved together: the count picks the next gift, and the date keeps
        // Setup from offering it before tomorrow.
        _currentData.LastDayClaimed++;
        _currentData.LastClaimDate = Clock.Now;
        DataManager.SaveData(DataPath.DailyRewards, _currentData);
        Main.Instance.PopupManager.OnRemoveAllExistingPopUps.Raise();
    }
}
