/*
 * Shows or hides the logo, options, back button and menu buttons by the state given to
 * ApplyCanvasState, which hides the first three and then brings back what the new state allows.
 * The Enabled flags are read only during that change, so setting one shows nothing until the next.
 * Separately, Tick watches the back key and hands it to the newest overlay, to quitting or to
 * leaving the scene.
 */
using static Bodrik.Core.Frame.Chrome.UIState;

namespace Bodrik.Core.Frame.Chrome;

/// <summary>Shows the controls above every scene that fit what the child is looking at, and answers the back key.</summary>
public sealed class UIController : Component
{
    /// <summary>
    /// Starts at Menu, so a first request for Menu returns early and leaves the controls as they
    /// were built.
    /// </summary>
    public UIState State { get; private set; } = Menu;
    public bool LogoEnabled { get; set; } = true;
    public bool DropdownEnabled { get; set; } = true;
    public bool BackEnabled { get; set; } = true;

    public required SceneObject LogoContainer { get; init; }
    public required SceneObject DropdownContainer { get; init; }
    public required SceneObject BackContainer { get; init; }
    public required AppDefaultButton DressUpButton { get; init; }

    /// <summary>What holds <see cref="AllGamesButton"/> and <see cref="GarageButton"/>.</summary>
    public required SceneObject GamesButton { get; init; }
    public required AppDefaultButton AllGamesButton { get; init; }
    public required AppDefaultButton GarageButton { get; init; }
    public Camera CameraUI => Camera.Interface;

    /// <summary>Asking for the state in force changes nothing.</summary>
    public void ApplyCanvasState(UIState target)
    {
        if (target == State)
            return;
        HideAll();
        EnterState(target);
        State = target;
    }

    public void HideAll() => LogoContainer.Active = DropdownContainer.Active = BackContainer.Active = false;

    public void OnBackPressed() => Main.Instance.OnClickBack();

    protected override void Tick()
    {
        if (
            Game.Keys.WentDown(Key.Back)
            && !LanguageController.LanguageOpened
            && !ParentalControl.ParentalControlOpened
        )
            OnBackKey();
    }

    private void EnterState(UIState state)
    {
        // An undefined value leaves the three containers hidden, yet the caller still records it
        // as the state.
        if (!Enum.IsDefined(state))
            return;
        var bare = state is Hidden or Battery or FinishScreen or Lobby or Tutorial;
        LogoContainer.Active = LogoEnabled && !bare;
        DropdownContainer.Active = DropdownEnabled && state is Menu;
        var inTutorial = Main.Instance.City.IsTutorialInProgress;
        BackContainer.Active = BackEnabled && (state is DressUp || (state is InGame && !inTutorial));

        // HideAll does not touch the dress-up and games buttons, so under these states they stay
        // as they were: shown when coming from Menu, hidden when coming from InGame.
        var coversAnotherScreen = state is LanguageChoice or Reward or Dialogue or Overlay;
        if (!coversAnotherScreen)
            DressUpButton.Object.Active = GamesButton.Active = state is Menu;
    }

    private void OnBackKey()
    {
        // Takes the last overlay in the list and closes no other, so stacked overlays need a press
        // each.
        if (ManagerScenes.Overlays is [.., var newest])
            newest.CloseOverlay();
        else if (ManagerScenes.ActiveScene is SceneNames.Splash or SceneNames.Lobby)
        {
            Log.Info("quit");
            ManagerScenes.ExitApp();
        }
        else
            LeaveScene();
    }

    private void LeaveScene()
    {
        Main.Instance.PopupManager.DiscardAll();
        if (ManagerScenes.ActiveScene == SceneNames.City)
        {
            Log.Info("lobby");
            Transition.Load(SceneNames.Lobby);
        }
        else
            OnBackPressed();
    }
}
