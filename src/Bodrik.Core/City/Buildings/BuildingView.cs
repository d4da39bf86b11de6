/*
 * Shows one building according to its stored state and starts its game when the play button is
 * pressed. State arrives through UpdateWithSavedData or SetNewState, and both end in
 * RefreshBuildingStatus, which picks the rig's animation, the lock overlay and the play button.
 * Changes marked as first-time also play sounds or effects and ask for a save. Manager must be set
 * before a building is finished for the first time or its button is pressed, since both use it.
 */
using Bodrik.Core.City.Street;

namespace Bodrik.Core.City.Buildings;

/// <summary>One building of the street, with the play button that starts its game.</summary>
public sealed partial class BuildingView : Component
{
    private const float FirstButtonDelay = 0.75f;

    /// <summary>
    /// Set when a popup is shown and cleared when the popups are removed. The button stays visible
    /// meanwhile, but its presses are ignored.
    /// </summary>
    private bool _buttonsBlockedByPopup;

    public required BuildingStoredData Data { get; set; }
    public required SceneReference RelatedScene { get; init; }
    public required Rig AnimatedBuilding { get; init; }

    /// <summary>Lies behind the rig, under the same parent.</summary>
    public required SceneObject BuiltBuilding { get; init; }
    public required AppDefaultButton ActionButton { get; init; }
    public required AppDefaultButton LockOverlay { get; init; }

    /// <summary>Its picture in popups.</summary>
    public required Drawing BuildingSprite { get; init; }

    public event Action? OnSaveRequired;

    public Signal OnConstructionPhaseEnd { get; } = new();
    public Signal OnPlayButtonPressEvent { get; } = new();

    /// <summary>Raised when its tile in the all-games popup is out of date.</summary>
    public Signal OnUpdateGameButtonState { get; } = new();

    public BuildingManager Manager { get; internal set; } = null!;
    public bool IsBuilt => Data.CurrentState == BuildingState.BUILT;
    public bool IsUpperBuilding => Object.Position.Y > 0;

    private static CityMenuAudioLibrary Sounds => AudioLibrary.Of<CityMenuAudioLibrary>();
    private static bool InTutorial => CityServices.Get.TutorialManager.IsTutorialInProgress;
    private static bool AutoProgress => Main.Instance.ABTestManager.IsAutoProgressMode();

    public void BlockPlayButton() => _buttonsBlockedByPopup = true;

    public void UnblockPlayButton() => _buttonsBlockedByPopup = false;

    public void HidePlayButton() => ActionButton.Object.Active = false;

    /// <summary>
    /// Asking to show the button isn't enough: it stays hidden while the building is unbuilt, has a
    /// client inside or has no game on the shelf.
    /// </summary>
    public void ShowPlayButton() =>
        ActionButton.Object.Active = IsBuilt && !Data.HasClientInside && GameShelf.Has(RelatedScene);

    public void UpdateWithSavedData(BuildingStoredData newData)
    {
        // The whole record is replaced, so a reference to the earlier Data no longer follows this
        // building.
        Data = newData;
        RefreshBuildingStatus(setForFirstTime: false);
    }

    /// <param name="firstTimeStatus">Celebrates the change, and saves it.</param>
    public void SetNewState(BuildingState newState, bool firstTimeStatus)
    {
        // The refresh reads the state from Data, so it is written first. The save comes last and
        // then includes whatever the refresh changed.
        Data.CurrentState = newState;
        RefreshBuildingStatus(firstTimeStatus);
        if (firstTimeStatus)
            OnSaveRequired?.Invoke();
    }

    public void SetGettingHammeredAnimation()
    {
        // Takes the overlay away so that presses during the hammering don't set off the
        // locked-building narration.
        LockOverlay.Object.Active = false;
        AnimatedBuilding.Play("wip_idle", loop: true);
    }

    protected override void Wake()
    {
        ActionButton.OnClick += OnPlayButtonPress;
        LockOverlay.OnClick += OnLockedBuildingPress;
        TimerWithBar.OnTimerSkipped += OnTimerSkipped;
        TimerWithBar.OnCollectReward += OnCollectClientReward;
        TimerWithBar.RelatedBuilding = this;
        BuildingOriginalScale = BuiltBuilding.Parent!.LocalScale;
        Main.Instance.PopupManager.OnShowingPopup.Listen(this, BlockPlayButton);
        Main.Instance.PopupManager.OnRemoveAllExistingPopUps.Listen(this, UnblockPlayButton);
    }

    private void RefreshBuildingStatus(bool setForFirstTime)
    {
        // On for both empty lots and sites under construction, as neither is built.
        LockOverlay.Object.Active = !IsBuilt;
        if (Data.CurrentState == BuildingState.EMPTY)
            AnimatedBuilding.Play("empty_idle", loop: true);
        else if (!IsBuilt)
            ShowSite(setForFirstTime);
        else
            ShowBuilding(setForFirstTime);
    }

    private void ShowSite(bool justBegun)
    {
        AnimatedBuilding.Play("wip_still", loop: true);
        // Only the picture is hidden. The overlay's object stays active, so a press on the site
        // still counts as one on a locked building.
        LockOverlay.Visual.Active = false;
        if (justBegun)
            Sounds.OnBuildingInProgress.Play();
    }

    private void ShowBuilding(bool justFinished)
    {
        if (justFinished)
        {
            OnBuildingFinish();
            // The button waits while the finishing animation plays. The tutorial is checked when
            // the delay is over, not when the building is finished.
            Run(Routines.Do(FirstButtonDelay, () => OfferPlay(!InTutorial)));
        }
        else
        {
            AnimatedBuilding.Play("build_idle", loop: true);
            // Auto-progress mode offers the button even during the tutorial, but only here; a
            // building that has just been finished waits for the tutorial to end.
            OfferPlay(!InTutorial || AutoProgress);
        }
        // Comes after the button is dealt with, so a saved stay gets its timer bar back.
        // ShowPlayButton keeps the button hidden as long as the client is inside.
        if (Data.HasClientInside)
            ResumeStay();
    }

    private void OfferPlay(bool allowed)
    {
        if (allowed)
            ShowPlayButton();
        else
            HidePlayButton();
    }

    private void OnBuildingFinish()
    {
        BuiltBuilding.ScaleIn(Vec2.One, 0.4f, OutBack, delay: 0.2f);
        Manager.MakeBuiltParticles(Object.Position, BuiltBuilding);
        Sounds.OnBuildingBuilt.Play();
        Sounds.PlayBuildingUnlockNarration(Data.Id);
        AnimatedBuilding.Play("wip_to_build", thenLoop: "build_idle");
        // Raised as soon as the animations have been started, so listeners run while they are
        // still playing.
        OnConstructionPhaseEnd.Raise();
    }

    private void OnPlayButtonPress()
    {
        // Ignores a press that is part of dragging the street, or one made while a popup blocks
        // the buttons.
        if (Manager.StreetScroll.IsDragging || _buttonsBlockedByPopup)
            return;
        Transition.PlayOrigin = "BuildingButton";
        OnPlayButtonPressEvent.Raise();
        Main.Instance.UIController.ApplyCanvasState(UIState.Hidden);
        Transition.Load(RelatedScene);
    }

    private static void OnLockedBuildingPress()
    {
        // Silent in the tutorial and in auto-progress mode; otherwise it cuts off earlier
        // narration, so repeated presses don't pile up.
        if (!InTutorial && !AutoProgress)
            Sounds.LockedBuildingNarration.PlayAsNarration(cutPrevious: true);
    }
}
