namespace Bodrik.Core.Frame.Navigation;

/// <summary>The wallpaper that hides a change of scene, and the sun that turns on it.</summary>
public static class TransitionScene
{
    public static void Build(Scene scene)
    {
        var art = ArtFile.Load("frame/transition");
        var root = scene.AddOnScreen("Transition");
        root.Group(ScreenOrder.Transition);
        var cover = root.Place(art["cover"]);
        var sun = root.Add("Loading");
        sun.Place(art["loading"]).With(new LoadingGif());
        sun.Place(art["sun"]);
        root.With(
            new Transition
            {
                FadeImage = cover,
                LoadingGif = sun,
                Blocker = cover.Object.Blocker(),
            }
        );
    }
}
