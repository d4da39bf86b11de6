namespace Bodrik.Core.Frame;

/// <summary>The root object, which lives for the whole run and hands out the long-lived services.</summary>
public sealed class Main : Component
{
    public const string GameName = "Bodrik_Professions";

    /// <summary>The languages the game speaks; "la" is Latin-American Spanish.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["es", "en", "de", "fr", "pt", "la", "it"];

    public static Main Instance =>
        Shared.Instance ?? throw new InvalidOperationException("This run has no root object.");

    /// <summary>A townsperson who is delivered to a building is rewarded at once.</summary>
    public static bool InstantRewards
    {
        get => Shared.InstantRewards;
        set => Shared.InstantRewards = value;
    }

    public required GameSettings GameSettings { get; init; }
    public required ABTestManager ABTestManager { get; init; }
    public required OutfitSkinsManager OutfitSkinsManager { get; init; }
    public required VehicleSkinsManager VehicleSkinsManager { get; init; }
    public required BatteryManager BatteryManager { get; init; }
    public required KeyManager KeyManager { get; init; }
    public required XPManager XPManager { get; init; }
    public required TutorialManager TutorialManager { get; init; }
    public required UIController UIController { get; init; }

    // The same services, as the kit and the games see them: they name no type of the city.
    public ITutorial Tutorial => TutorialManager;
    public IBatterySupply Batteries => BatteryManager;
    public IKeySupply Keys => KeyManager;
    public required PopupManager PopupManager { get; init; }

    public User UserInfo => ManagerUser.UserInfo;

    /// <summary>For games that make a pointing hand of their own.</summary>
    public Template<Hand> HandPrefab => Hand.Template;

    // Each sub-menu introduces itself once a run.
    public bool FirstSesionHouseSubmenu { get; set; } = true;
    public bool FirstSesionTeacherSubmenu { get; set; } = true;
    public bool FirstSesionDoctorSubmenu { get; set; } = true;

    private static RunState Shared => Game.Current.State<RunState>();

    /// <summary>Makes the root object, unless the run has it. It comes before the first scene.</summary>
    public static void AutoInit()
    {
        // Stored before anything on the root wakes, so that its services can reach each other.
        var kept = Game.Current.Scenes.Kept;
        kept.Assemble(() => Shared.Instance ??= kept.Spawn(RootTemplate.Template));
    }

    /// <summary>Falls silent and leaves for the sub-menu or the city that the child came from.</summary>
    public void OnClickBack()
    {
        ManagerSound.StopNarration();
        ManagerSound.ClearNarrationQueue();
        ManagerSound.StopMusic();
        ManagerSound.StopAllSounds();
        Transition.Load(
            (TutorialManager.IsTutorialInProgress ? null : ManagerScenes.GetAnchorScene()) ?? SceneNames.City
        );
    }

    public void OnClickLanguage() => ManagerScenes.LoadSceneAdditive(SceneNames.Language);

    public void OpenShop(ModularType module) => PopupManager.ShowStore(module);

    protected override void Wake()
    {
        if (UserInfo.Muted)
            ManagerSound.MuteMusic();
        ABTestManager.SettleVariant();
    }

    private sealed class RunState
    {
        public Main? Instance { get; set; }
        public bool InstantRewards { get; set; } = true;
    }
}
