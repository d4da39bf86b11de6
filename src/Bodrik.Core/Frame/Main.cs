namespace Bodrik.Core.Frame;

/// <summary>The root object, which lives for the whole run and hands out the long-lived services.</summary>
public sealed class Main : Component
{
    public const string GameName = "Bodrik_Professions";

    /// <summary>The languages the game speaks; "la" is Latin-American Spanish.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["es", "en", "de", "fr", "pt", "la", "it"];

    public static Main Instance =>
        Shared.Instance ?? throw new InvalidOperationException("This run has no root object.");

    public required GameSettings GameSettings { get; init; }
    public required ABTestManager ABTestManager { get; init; }
    public required UIController UIController { get; init; }
    public required PopupManager PopupManager { get; init; }

    /// <summary>The city, as the frame sees it.</summary>
    public required ICity City { get; init; }

    public User UserInfo => ManagerUser.UserInfo;

    private static RunState Shared => Game.Current.State<RunState>();

    /// <summary>Makes the root object, unless the run has it. It comes before the first scene.</summary>
    /// <param name="city">Puts the city's services on the root object, and gives what the frame asks of them.</param>
    public static void AutoInit(Func<SceneObject, ICity> city)
    {
        // Stored before anything on the root wakes, so that its services can reach each other.
        var kept = Game.Current.Scenes.Kept;
        kept.Assemble(() => Shared.Instance ??= kept.Spawn(RootTemplate.With(city)));
    }

    /// <summary>
    /// A service that the city or the kit put on the root object, known by an interface of theirs:
    /// <c>Main.Instance.Service&lt;ITutorial&gt;()</c>.
    /// </summary>
    public T Service<T>()
        where T : class =>
        Object.Find<T>(inactiveToo: true)
        ?? throw new InvalidOperationException($"The root object has no {typeof(T).Name}.");

    /// <summary>Falls silent and leaves for the sub-menu or the city that the child came from.</summary>
    public void OnClickBack()
    {
        ManagerSound.StopNarration();
        ManagerSound.ClearNarrationQueue();
        ManagerSound.StopMusic();
        ManagerSound.StopAllSounds();
        Transition.Load((City.IsTutorialInProgress ? null : ManagerScenes.GetAnchorScene()) ?? SceneNames.City);
    }

    public void OnClickLanguage() => ManagerScenes.LoadSceneAdditive(SceneNames.Language);

    protected override void Wake()
    {
        if (UserInfo.Muted)
            ManagerSound.MuteMusic();
        ABTestManager.SettleVariant();
    }

    private sealed class RunState
    {
        public Main? Instance { get; set; }
    }
}
