namespace Bodrik.Core.Frame.Navigation;

/// <summary>The wallpaper that hides a change of scene, and the wheel that turns on it.</summary>
public static class TransitionScene
{
    public static void Build(Scene scene)
    {
        var art = ArtFile.Load("frame/transition");
        var root = scene.AddOnScreen("Transition");
        root.Group(ScreenOrder.Transition);
        var cover = root.Place(art["cover"]);
        var wheel = root.Place(art["loading"]).With(new LoadingGif());
        root.With(
            new Transition
            {
                FadeImage = cover,
                LoadingGif = wheel.Object,
                Blocker = cover.Object.Blocker(),
            }
        );
    }
}
