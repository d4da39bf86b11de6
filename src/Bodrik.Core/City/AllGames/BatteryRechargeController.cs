/*
 * Runs the all-games popup, whose object and tiles outlive a single showing. SetupAndShow resets
 * the state, rebuilds the tiles if the city they were made for is gone, and then opens each tile.
 * A pressed tile raises OnLoadLevel, and LoadGame blocks the tiles, starts the transition and
 * hides the popup shortly after. Closing must reach the tiles, because they may be holding timer
 * bars that belong to the buildings.
 */
using Bodrik.Core.City.Buildings;
using Bodrik.Core.City.Street;

namespace Bodrik.Core.City.AllGames;

/// <summary>The popup that offers every building's game as a tile. It is kept from one visit of the city to the next.</summary>
public sealed class BatteryRechargeController : PopupController
{
    private const float HideDelay = 0.2f;

    private readonly List<GameButton> _gameButtonsList = [];
    private BuildingManager? _buildingManager;
    private bool _isLoading;

    /// <summary>Makes the tiles for these buildings, each in its place.</summary>
    public required Func<IReadOnlyList<BuildingView>, IEnumerable<GameButton>> MakeTiles { get; init; }
    public required SceneObject LowBattery { get; init; }

    public IReadOnlyList<GameButton> GameButtonsList => _gameButtonsList;

    public void SetupAndShow()
    {
        Main.Instance.UIController.ApplyCanvasState(UIState.Battery);
        // The popup is reused, so the listener of an earlier showing is dropped first; otherwise
        // one level-up could call HideAnimated several times.
        CityServices.Get.XPManager.OnLevelUp.Forget(this);
        CityServices.Get.XPManager.OnLevelUp.Listen(this, HideAnimated);
        (LowBattery.Active, _isLoading) = (false, false);
        if (!_buildingManager.IsAlive())
            FollowNewCity();
        ShowAnimated();
        _gameButtonsList.ForEach(tile => tile.Open());
    }

    public void SetAsTutorial() => LowBattery.Active = true;

    public override void OnClose()
    {
        // Closing and discarding share this clean-up, so borrowed timer bars are given back either
        // way.
        OnDiscarded();
        base.OnClose();
    }

    protected override void OnDiscarded()
    {
        CityServices.Get.XPManager.OnLevelUp.Forget(this);
        _gameButtonsList.ForEach(tile => tile.OnClose());
    }

    private void FollowNewCity()
    {
        foreach (var stale in _gameButtonsList)
        {
            stale.Object.Active = false;
            stale.Object.Destroy();
        }
        _gameButtonsList.Clear();

        _buildingManager = Game.Scenes.Find<BuildingManager>();
        // Without a manager in the scene the list is empty and the popup shows no tiles.
        _gameButtonsList.AddRange(
            MakeTiles([.. _buildingManager?.BuildingViewsList.Where(view => GameShelf.Has(view.RelatedScene)) ?? []])
        );
        _gameButtonsList.ForEach(tile => tile.OnLoadLevel.Listen(this, LoadGame));
    }

    private void LoadGame(GameButton chosen)
    {
        // The first press wins: later ones are ignored until SetupAndShow clears the flag.
        if (_isLoading)
            return;
        _isLoading = true;
        _gameButtonsList.ForEach(tile => tile.BlockAll());
        Transition.PlayOrigin = "AllGamesButton";
        Transition.Load(chosen.Building.RelatedScene);
        Run(Routines.Do(HideDelay, HideAnimated));
    }
}
