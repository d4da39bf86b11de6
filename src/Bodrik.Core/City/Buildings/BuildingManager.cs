/*
 * Sets up the street when the city scene wakes and owns the saved record of its buildings. Wake
 * connects each view to saving, experience and the reward indicator, and then either restores the
 * stored record or builds a fresh city. Views change their own data and raise OnSaveRequired,
 * which leads back to SaveData. The unlock index in the record decides which building is under
 * construction and how long stays last.
 */
using Bodrik.Core.City.Street;

namespace Bodrik.Core.City.Buildings;

/// <summary>Opens the city: restores its buildings, keeps them saved and starts its music.</summary>
public sealed partial class BuildingManager : Component
{
    private GlobalBuildingData _globalBuildingsData = new();

    public required BuildingSettings Settings { get; init; }

    /// <summary>Every building, in the unlock order.</summary>
    public required IReadOnlyList<BuildingView> BuildingViewsList { get; init; }
    public required StreetScroll StreetScroll { get; init; }
    public required EventIndicator EventIndicator { get; init; }

    public int UnlockingBuildingIndex => _globalBuildingsData.CurrentUnlockIndex;

    private static CityMenuAudioLibrary Sounds => AudioLibrary.Of<CityMenuAudioLibrary>();

    public BuildingView? GetBuildingById(BuildingID id) => BuildingViewsList.FirstOrDefault(view => view.Data.Id == id);

    /// <summary>
    /// Null once the index has passed the last building.
    /// </summary>
    public BuildingView? GetCurrentInProgressBuilding() => BuildingViewsList.ElementAtOrDefault(UnlockingBuildingIndex);

    public List<BuildingView> GetBuiltAvailableBuildings() =>
        [.. BuildingViewsList.Where(view => view.IsBuilt && !view.HasClientInside)];

    /// <summary>
    /// Index 1 uses the first entry. With 3 entries, index 3 uses the last, and so does index 7,
    /// because the lookup past the end gives null. Index 0 also falls back to the last entry. The
    /// list must not be empty.
    /// </summary>
    public TimerValuesPerLevel GetCurrentClientLockTime() =>
        Settings.TimerValuesPerLevels.ElementAtOrDefault(UnlockingBuildingIndex - 1)
        ?? Settings.TimerValuesPerLevels[^1];

    public void SaveData()
    {
        // The list is gathered afresh from the views, since each view holds the live record.
        _globalBuildingsData.BuildingDataList = [.. BuildingViewsList.Select(view => view.Data)];
        DataManager.SaveData(DataPath.Buildings, _globalBuildingsData);
    }

    protected override void Wake()
    {
        ManagerSound.StopNarration();
        Main.Instance.UIController.ApplyCanvasState(UIState.Menu);
        CityServices.Get.XPManager.OnLevelUp.Listen(this, () => Run(OnLevelUp()));
        foreach (var view in BuildingViewsList)
        {
            // The views are connected before their state is set below. Restoring a stay that has
            // already ended raises OnWaitingForPickReward at once, and the indicator would miss it
            // if it subscribed later.
            view.Manager = this;
            view.OnSaveRequired += SaveData;
            view.OnPlayerCollectReward += CityServices.Get.XPManager.AddXP;
            view.OnWaitingForPickReward += EventIndicator.AddRewardPickEvent;
        }

        if (DataManager.TryLoadData<GlobalBuildingData>(DataPath.Buildings, out var stored))
            Restore(stored);
        else
            SetInitialBuildingsState();

        ProgressEffects.Get.SetOffscreenCharacterPosition(PeekPlace.Centre);
        Sounds.BackgroundLoop.PlayAsMusic();
        CityServices.Get.TutorialManager.OnCityWoke();
    }

    protected override void OnDisabled()
    {
        ManagerSound.StopNarration();
        ManagerSound.StopMusic();
        ManagerSound.StopAllSounds();
    }

    [AddToDevPanel("Unlock All")]
    private static void UnlockEverything()
    {
        if (Game.Current.Scenes.Find<BuildingManager>() is not { } manager)
            return;
        foreach (var view in manager.BuildingViewsList)
            view.SetNewState(BuildingState.BUILT, firstTimeStatus: true);
        // An index equal to the count means no building is left to construct. It is set after the
        // loop, whose own saves still hold the old index, so a last save follows.
        manager._globalBuildingsData.CurrentUnlockIndex = manager.BuildingViewsList.Count;
        manager.SaveData();
    }

    private void SetInitialBuildingsState()
    {
        // Without the first-time flag the views neither celebrate nor ask for a save, so one save
        // after the loop covers them.
        foreach (var view in BuildingViewsList)
            view.SetNewState(BuildingState.BUILT, firstTimeStatus: false);
        SaveData();
    }

    private void Restore(GlobalBuildingData stored)
    {
        _globalBuildingsData = stored;
        // Records are matched by id, not by position, so a change in the unlock order keeps them
        // with their buildings. A building without a record keeps the data it was made with.
        foreach (var view in BuildingViewsList)
            view.UpdateWithSavedData(stored.BuildingDataList.Find(record => record.Id == view.Data.Id) ?? view.Data);
    }
}
