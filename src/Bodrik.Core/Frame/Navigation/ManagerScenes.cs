namespace Bodrik.Core.Frame.Navigation;

/// <summary>Loads scenes, and remembers where "back" leads and which overlays are open.</summary>
public static class ManagerScenes
{
    /// <summary>The bare name of the main scene.</summary>
    public static string ActiveScene => Scenes.Active.Name;

    /// <summary>The open overlays, the newest last.</summary>
    public static IReadOnlyList<OverlayScene> Overlays => Shared.Overlays;

    private static SceneHost Scenes => Game.Current.Scenes;
    private static RunState Shared => Game.Current.State<RunState>();

    private static bool InSubmenu =>
        ActiveScene
            is SceneNames.DoctorSubmenu
                or SceneNames.TeacherSubmenu
                or SceneNames.BoardGamesSubmenu
                or SceneNames.FireStation;

    /// <summary>From a sub-menu the city; otherwise the city or sub-menu last left, if any.</summary>
    public static string? GetAnchorScene() => InSubmenu ? SceneNames.City : Shared.LastAnchorSceneVisited;

    public static void LoadSceneAdditive(string scene) => Scenes.Load(scene, additive: true);

    /// <summary>Opens an overlay in place of any other. Asking for the one that is open or on its way does nothing.</summary>
    public static void LoadSceneOverlay(string scene)
    {
        var name = SceneCatalogue.BareName(scene);
        if (Overlays.Count > 0)
            Log.Warning("Some overlay is already open");

        var isThere = Shared.OverlayLoad is { IsDone: false } load && load.Name == name;
        foreach (var overlay in Overlays)
        {
            isThere |= overlay.SceneName == name;
            if (!isThere)
                overlay.CloseOverlay();
        }

        if (isThere)
            Log.Info("Overlay Already opened");
        else
            Shared.OverlayLoad = Scenes.Load(scene, additive: true);
    }

    public static void ExitApp() => Game.Current.Quit();

    /// <summary>For <see cref="Transition"/> alone. None, with nothing changed, if there is no such scene.</summary>
    internal static SceneLoad? LoadScene(string scene)
    {
        if (Scenes.Load(scene) is not { } load)
            return null;
        if (InSubmenu || ActiveScene == SceneNames.City)
            Shared.LastAnchorSceneVisited = ActiveScene;
        return load;
    }

    internal static void RegisterOverlay(OverlayScene overlay) => Shared.Overlays.Add(overlay);

    internal static void UnregisterOverlay(OverlayScene overlay)
    {
        if (Shared.Overlays.Remove(overlay))
            Scenes.Unload(overlay.SceneName);
    }

    private sealed class RunState
    {
        public List<OverlayScene> Overlays { get; } = [];
        public SceneLoad? OverlayLoad { get; set; }
        public string? LastAnchorSceneVisited { get; set; }
    }
}
