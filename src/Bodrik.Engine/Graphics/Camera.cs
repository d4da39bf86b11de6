namespace Bodrik.Engine.Graphics;

/// <summary>Shows the objects of some layers, looking at its own object's position. It always fills the game's view.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the usual view, in units.</summary>
    public const float UsualSize = 3.75f;

    /// <summary>The active scene's game camera. A scene that brings none is given one when it is first asked for.</summary>
    public static Camera Main => Game.Current.State<Cameras>().Main;

    /// <summary>Raised with the camera that a scene is given, before whoever asked for it sees it.</summary>
    public static Signal<Camera> MainMade => Game.Current.State<Cameras>().MainMade;

    /// <summary>The camera that shows <see cref="Layers.UI"/> over every scene. It never moves.</summary>
    public static Camera Interface => Game.Current.State<Cameras>().Interface;

    /// <summary>Half the view's height in units: smaller zooms in.</summary>
    public float Size { get; set; } = UsualSize;

    public Layers Layers { get; set; } = ~Layers.UI;

    /// <summary>A camera with a higher depth draws later.</summary>
    public int Depth { get; init; }

    /// <summary>Fills the view before the camera draws.</summary>
    public Colour Background { get; set; } = Colour.Clear;

    /// <summary>Width over height.</summary>
    public float Aspect => Game.Display.Aspect;

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => FromViewport.Apply(new Rect(Vec2.Zero, Vec2.One));

    /// <summary>To the world from the viewport, which runs from (0, 0) at the lower left to (1, 1).</summary>
    internal Affine FromViewport =>
        Affine.Of(Object.Position, Object.Rotation, new(2 * Size * Aspect, 2 * Size))
        * new Affine(Vec2.Right, Vec2.Up, Vec2.All(-0.5f));

    /// <summary>The running cameras, back to front.</summary>
    public static IReadOnlyList<Camera> AllIn(Game game) => game.State<Cameras>().InOrder();

    /// <summary>The front-most camera that sees an object, or else the game camera.</summary>
    public static Camera Showing(SceneObject thing)
    {
        var cameras = AllIn(thing.Game);
        for (var i = cameras.Count - 1; i >= 0; i--)
            if (cameras[i].Sees(thing))
                return cameras[i];
        return Main;
    }

    public bool Sees(SceneObject thing) => (Layers & thing.Layer) != 0;

    public Vec2 ViewportToWorld(Vec2 point) => FromViewport.Apply(point);

    public Vec2 WorldToViewport(Vec2 point) => FromViewport.Inverse()?.Apply(point) ?? Vec2.Zero;

    /// <summary>From window pixels, counted from the lower left.</summary>
    public Vec2 ScreenToWorld(Vec2 pixel)
    {
        var view = Game.Display.View;
        if (view.Height <= 0)
            return Object.Position;
        var inView = pixel - view.Min;
        return ViewportToWorld(new(inView.X / view.Width, inView.Y / view.Height));
    }

    public Vec2 WorldToScreen(Vec2 point) => Game.Display.View.Min + WorldToViewport(point) * Game.Display.View.Size;

    /// <summary>The point of another camera's world that is shown in the same place.</summary>
    public Vec2 WorldTo(Camera other, Vec2 point) => other.ViewportToWorld(WorldToViewport(point));

    protected override void OnEnabled() => Game.State<Cameras>().Add(this);

    protected override void OnDisabled() => Game.State<Cameras>().Remove(this);
}
