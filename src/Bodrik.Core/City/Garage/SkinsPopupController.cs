/*
 * Fills the two rows of bays from the stored vehicles and acts on a press according to the
 * vehicle's state. An unlocked one becomes the taxi: it is previewed, saved and passed to the
 * TripsManager. A locked calendar vehicle gets a spoken reply, and a locked chest vehicle closes
 * the garage and raises ChestsWanted. Start also presses the bay of the stored taxi, so opening
 * the garage takes the same path as choosing by hand.
 */
using Bodrik.Core.City.Collections;
using Bodrik.Core.City.Taxi;
using Bodrik.Core.City.Taxi.Travel;

namespace Bodrik.Core.City.Garage;

/// <summary>The garage, where the child chooses which vehicle is her taxi.</summary>
public sealed class SkinsPopupController : PopupController
{
    private const float PreviewStartX = -9;
    private const float PreviewSlideTime = 1;

    private SkinButtonController? _activeButton;
    private LumenAnimation? _moveAnimation;
    /// <summary>
    /// Stays set once the garage gives way to the chests, so that presses during the closing
    /// animation are passed over.
    /// </summary>
    private bool _onChestScreen;

    public required SceneObject DailySkinsContainer { get; init; }
    public required SceneObject ChestSkinsContainer { get; init; }
    public required Template<SkinButtonController> SkinButtonPrefab { get; init; }

    /// <summary>Its parent's origin is the spot on the floor where a vehicle stops.</summary>
    public required Sprite PreviewSprite { get; init; }

    /// <summary>The garage has closed for a locked vehicle, and the chest board should open with it as the prize.</summary>
    public event Action<string>? ChestsWanted;

    private static VehicleSkinsManager Vehicles => CityServices.Get.VehicleSkinsManager;
    private static CommonAudioLibrary Sounds => ManagerSound.Get.CommonSounds;

    public void SetupAndShow() => ShowAnimated();

    public void OnSkinButtonPress(SkinButtonController button, VehicleSkinData data)
    {
        if (button == _activeButton || _onChestScreen)
            return;
        Sounds.OnButtonPress.Play();
        if (data.IsUnlocked)
            Choose(button, data.Id);
        else if (data.IsDaily)
            Sounds.SkinComeTomorrow.PlayAsNarration(cutPrevious: true);
        else
            OfferChests(data.Id);
    }

    public override void OnClose()
    {
        Main.Instance.UIController.ApplyCanvasState(UIState.Menu);
        base.OnClose();
    }

    protected override void Start()
    {
        // An old save may hold a vehicle that is no longer drawn.
        var known = Vehicles.GetStoredData().SkinDataList.Where(vehicle => TravelSequences.Has(vehicle.Id));
        // True sorts before false, and the sort is stable: A locked, B unlocked, C locked, D
        // unlocked come out as B, D, A, C, and each row keeps that order.
        foreach (var vehicle in known.OrderByDescending(vehicle => vehicle.IsUnlocked))
            AddButton(vehicle);
        Main.Instance.UIController.ApplyCanvasState(UIState.Skins);

        // Kept in Game.State and not in the popup, so that a garage opened later can tell that the
        // intro was given.
        var shared = Game.State<RunState>();
        if (!shared.IntroNarrationShown)
            Sounds.SkinPopupIntro.PlayAsNarration(cutPrevious: false);
        shared.IntroNarrationShown = true;
    }

    private void AddButton(VehicleSkinData vehicle)
    {
        var isActive = vehicle.Id == Vehicles.GetStoredData().ActiveSkinID;
        var button = (vehicle.IsDaily ? DailySkinsContainer : ChestSkinsContainer).Spawn(SkinButtonPrefab);
        var icon = SkinsSettings.GetVehicleSpriteByID(vehicle.Id);
        button.SetupButton(vehicle, icon, isActive, () => OnSkinButtonPress(button, vehicle));
        // Called directly, because the bay's outline is already lit and its own OnSkinPress would
        // return at once. This fills _activeButton and brings in the preview.
        if (isActive)
            OnSkinButtonPress(button, vehicle);
    }

    private void Choose(SkinButtonController button, string id)
    {
        // Null on the first choice. It cannot be the button just pressed, which OnSkinButtonPress
        // has ruled out, so the new outline stays lit.
        _activeButton?.UnSelect();
        _activeButton = button;

        // A slide still running would go on moving the sprite after it is put back at the start.
        _moveAnimation?.Stop();
        PreviewSprite.Drawing = SkinsSettings.GetVehicleSpriteByID(id);
        // The bounds are those of the drawing just set, so the order matters. A drawing whose
        // lowest edge is at -0.6 is raised by 0.6 and stands on the floor.
        PreviewSprite.Object.LocalPosition = (PreviewStartX, -PreviewSprite.LocalBounds.Min.Y);
        _moveAnimation = PreviewSprite.Object.MoveX(0, PreviewSlideTime, OutQuint);

        Vehicles.GetStoredData().ActiveSkinID = id;
        Vehicles.SaveData();
        Run(DelayedSkinRefresh());
    }

    private IEnumerator<Wait> DelayedSkinRefresh()
    {
        // The choice is stored before this wait, so UpdateSkin runs with the new record. A scene
        // without a TripsManager is passed over.
        yield return Wait.NextFrame;
        Game.Scenes.Find<TripsManager>()?.UpdateSkin();
    }

    private void OfferChests(string id)
    {
        // Set before the garage starts to hide, so that no further press gets through. Without a
        // listener on ChestsWanted the garage still closes and speaks, and no board opens.
        _onChestScreen = true;
        HideAnimated();
        Sounds.SkinPopupNotAvailable.PlayAsNarration(cutPrevious: true);
        ChestsWanted?.Invoke(id);
    }

    private sealed class RunState
    {
        public bool IntroNarrationShown { get; set; }
    }
}
