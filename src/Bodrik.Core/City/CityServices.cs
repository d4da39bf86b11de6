using Bodrik.Core.City.AllGames;
using Bodrik.Core.City.Collections;
using Bodrik.Core.City.Garage;
using Bodrik.Core.City.Rewards.Chests;
using Bodrik.Core.City.Rewards.Shop;
using Bodrik.Core.City.Supplies;
using Bodrik.Core.City.Tutorial;

namespace Bodrik.Core.City;

/// <summary>The city's long-lived services, which sit on the root object beside the frame's, and the city to the frame.</summary>
public sealed class CityServices : Component, ICity
{
    public static CityServices Get => Main.Instance.Service<CityServices>();

    public required OutfitSkinsManager OutfitSkinsManager { get; init; }
    public required VehicleSkinsManager VehicleSkinsManager { get; init; }
    public required BatteryManager BatteryManager { get; init; }
    public required KeyManager KeyManager { get; init; }
    public required XPManager XPManager { get; init; }
    public required TutorialManager TutorialManager { get; init; }

    /// <summary>A townsperson who is delivered to a building is rewarded at once.</summary>
    public bool InstantRewards { get; init; } = true;

    // Each room introduces itself once a run.
    public bool HouseIntroduced { get; set; }
    public bool SchoolIntroduced { get; set; }
    public bool HospitalIntroduced { get; set; }

    public bool IsTutorialInProgress => TutorialManager.IsTutorialInProgress;

    private static PopupManager Popups => Main.Instance.PopupManager;

    /// <summary>Puts the services on the root object, where they wake in the order they are listed.</summary>
    public static CityServices AddTo(SceneObject root) =>
        root.With(
            new CityServices
            {
                OutfitSkinsManager = root.With(new OutfitSkinsManager()),
                VehicleSkinsManager = root.With(new VehicleSkinsManager()),
                BatteryManager = SupplyParts.Battery(root),
                KeyManager = SupplyParts.Keys(root),
                XPManager = SupplyParts.Experience(root),
                TutorialManager = root.With(new TutorialManager()),
            }
        );

    public void Furnish(UIController chrome)
    {
        chrome.DressUpButton.WithBadge(ChestRewardType.DressUp).OnClick += () => Transition.Load(SceneNames.DressUp);
        chrome.AllGamesButton.OnClick += () => Popups.ShowGamesPopup();
        chrome.GarageButton.OnClick += () => Popups.ShowSkinsScreen();
        chrome.GarageButton.WithBadge(ChestRewardType.VehicleSkins);
    }

    public void ShowStore() => Popups.ShowStore(ModularType.Batteries);
}
