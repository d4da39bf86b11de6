/*
 * Keeps the running cameras in drawing order, and finds or makes the main and interface cameras
 * when they are asked for.
 */
namespace Bodrik.Engine.Graphics;

/// <summary>A run's cameras. It makes the two that every screen has, so that no scene needs to.</summary>
internal sealed class Cameras
{
    private const int InterfaceDepth = 100;

    private readonly List<Camera> _running = [];
    private Camera? _main;
    private Camera? _interface;

    public Signal<Camera> MainMade { get; } = new();

    /// <summary>
    /// The remembered camera serves while it is alive; after that the active scene is searched, and
    /// only then is one made.
    /// </summary>
    public Camera Main =>
        _main =
            _main.IfAlive()
            ?? Scenes.Active.FindAll<Camera>().Find(static camera => camera.Layers.HasFlag(Layers.Default))
            ?? MakeMain();

    public Camera Interface =>
        _interface =
            _interface.IfAlive()
            ?? Scenes.Kept.Add("Interface camera").With(new Camera { Layers = Layers.UI, Depth = InterfaceDepth });

    private static SceneHost Scenes => Game.Current.Scenes;

    public List<Camera> InOrder()
    {
        // Both are read just so that they exist before the list is handed out.
        _ = Main;
        _ = Interface;
        return _running;
    }

    /// <summary>
    /// Goes after those of equal depth: 0 added to depths 0, 0, 100 lands at index 2.
    /// </summary>
    public void Add(Camera camera) =>
        _running.Insert(_running.FindLastIndex(other => other.Depth <= camera.Depth) + 1, camera);

    public void Remove(Camera camera) => _running.Remove(camera);

    private Camera MakeMain()
    {
        var camera = Scenes.Active.Add("Camera").With(new Camera());
        MainMade.Raise(camera);
        return camera;
    }
}
