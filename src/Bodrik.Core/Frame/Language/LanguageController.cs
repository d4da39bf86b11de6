/*
 * Runs the language chooser from opening to close. SetupAndShow registers it as open, moves the
 * current language's card to the front, switches the chrome to its LanguageChoice state and plays
 * the narration. A tap on a card stores the language, starts loading a scene and closes; the back
 * button and the back key only close. OnClose restores the chrome's earlier state.
 */
namespace Bodrik.Core.Frame.Language;

/// <summary>The language chooser. A choice takes effect by loading the lobby or the city anew.</summary>
public sealed class LanguageController : PopupController
{
    private UIState _oldUIState;
    private bool _closed;

    /// <summary>True from the opening until the chooser begins to close or goes with its scene.</summary>
    public static bool LanguageOpened => Shared.Open.IsAlive();

    public Clip? Narration { get; init; }
    public required IReadOnlyList<LanguageButton> LanguageButtons { get; init; }
    public required AppDefaultButton BackButton { get; init; }

    private static RunState Shared => Game.Current.State<RunState>();
    private static UIController Chrome => Main.Instance.UIController;

    public void SetupAndShow()
    {
        (Shared.Open, _closed, BackButton.IsEnabled) = (this, false, true);
        PutFirst(ManagerUser.UserInfo.Language);
        // Must be read before the next line replaces it, or closing would have nothing to go back
        // to.
        _oldUIState = Chrome.State;
        Chrome.ApplyCanvasState(UIState.LanguageChoice);
        if (Narration is not null)
            ManagerSound.PlayNarration(Narration);
        ShowAnimated();
    }

    public void CallbackLanguageButton(AppDefaultButton button)
    {
        var code = LanguageButtons.First(entry => entry.Button == button).Language;
        ManagerSound.StopNarration();
        // Set before the load, because translated labels and images read the language when their
        // scene starts.
        ManagerUser.ChangeLanguage(code);
        Log.Info($"Language changed to: {code}");
        Transition.Load(ManagerScenes.ActiveScene == SceneNames.Lobby ? SceneNames.Lobby : SceneNames.City);
        OnClose();
    }

    public override void OnClose()
    {
        // A tap on a card and the back key can both lead here; the second call must not animate or
        // restore the chrome again.
        if (_closed)
            return;
        _closed = true;
        base.OnClose();
        BackButton.IsEnabled = false;
        StartOutAnimation();
        Chrome.ApplyCanvasState(_oldUIState);
        Shared.Open = null;
    }

    /// <summary>
    /// A chooser opened as a popup has already registered itself, so this does not set it up twice.
    /// </summary>
    protected override void Start()
    {
        // As a scene it has nobody else to open it.
        if (Shared.Open != this)
            SetupAndShow();
    }

    protected override void Tick()
    {
        if (LanguageOpened && Game.Keys.WentDown(Key.Back))
            OnClose();
    }

    protected override void OnDestroyed() => Game.Scenes.Unload(Scene);

    private void PutFirst(string language)
    {
        var first = LanguageButtons[0].Button.Object;
        // Swaps two places; nothing moves if the language has no card, or its card is already
        // first.
        if (LanguageButtons.FirstOrDefault(entry => entry.Language == language)?.Button.Object is { } inForce)
            (first.LocalPosition, inForce.LocalPosition) = (inForce.LocalPosition, first.LocalPosition);
    }

    public sealed record LanguageButton(string Language, AppDefaultButton Button);

    private sealed class RunState
    {
        public LanguageController? Open { get; set; }
    }
}
