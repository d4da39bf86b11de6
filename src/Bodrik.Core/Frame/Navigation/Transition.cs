namespace Bodrik.Core.Frame.Navigation;

/// <summary>Changes the main scene behind a cover that fades in and out.</summary>
public sealed class Transition : Component
{
    /// <summary>Where the present minigame was started from, for the log.</summary>
    public static string? PlayOrigin
    {
        get => Shared.PlayOrigin;
        set => Shared.PlayOrigin = value;
    }

    /// <summary>The main scene at the time of the latest request.</summary>
    public static string? LastScene => Shared.LastScene;

    /// <summary>True from a request until its scene is there. Further requests are ignored meanwhile.</summary>
    public static bool IsUnderWay => Shared is { SceneToLoad: not null, Load: not { IsDone: true } };

    public required Sprite FadeImage { get; init; }
    public required SceneObject LoadingGif { get; init; }

    /// <summary>Keeps touches from the scene that is being left.</summary>
    public required Collider Blocker { get; init; }
    public float FadeTime { get; init; } = 0.42f;

    private static RunState Shared => Game.Current.State<RunState>();

    /// <summary>The one way to change the main scene. It takes a name or a path.</summary>
    public static void Load(string scene)
    {
        Shared.LastScene = ManagerScenes.ActiveScene;
        if (IsUnderWay)
            return;
        (Shared.SceneToLoad, Shared.Load) = (scene, null);
        Game.Current.Scenes.Rehearse(scene);
        ManagerScenes.LoadSceneAdditive(SceneNames.Transition);
    }

    protected override void Start() => Run(ChangeScene());

    private IEnumerator<Wait> ChangeScene()
    {
        var (_, clear, covering) = Main.Instance.GameSettings;
        Object.KeepAcrossScenes();
        LoadingGif.Active = false;
        yield return Wait.For(FadeCover(clear, covering));

        if (Shared.SceneToLoad is { } scene && ManagerScenes.LoadScene(scene) is { } load)
            yield return Wait.For(Activate(load));
        else
        {
            Game.Scenes.Unload(SceneNames.Transition);
            Shared.SceneToLoad = null;
        }

        Blocker.Enabled = false;
        yield return Wait.For(FadeCover(covering, clear));
        Object.Destroy();
    }

    private IEnumerator<Wait> Activate(SceneLoad load)
    {
        Shared.Load = load;
        load.HoldActivation = true;
        LoadingGif.Active = true;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);

        // Popups hang on the root object, so one that opened while the cover came down would come along.
        Main.Instance.PopupManager.DiscardAll();
        load.HoldActivation = false;
        yield return load;
        LoadingGif.Active = false;
    }

    /// <summary>Begins at the first colour, so the new scene's first frame is still wholly hidden.</summary>
    private IEnumerator<Wait> FadeCover(Colour from, Colour to)
    {
        for (var time = 0f; time < FadeTime; time += Game.Clock.Delta)
        {
            FadeImage.Tint = Colour.Lerp(from, to, Scalar.Clamp01(time / FadeTime));
            yield return Wait.NextFrame;
        }
        FadeImage.Tint = to;
    }

    private sealed class RunState
    {
        public string? SceneToLoad { get; set; }
        public SceneLoad? Load { get; set; }
        public string? LastScene { get; set; }
        public string? PlayOrigin { get; set; }
    }
}
