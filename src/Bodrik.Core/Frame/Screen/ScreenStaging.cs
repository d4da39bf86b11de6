namespace Bodrik.Core.Frame.Screen;

/// <summary>Short ways for a scene file to tie things to the screen instead of the world.</summary>
public static class ScreenStaging
{
    private static readonly Vec2 BeyondAnyView = Vec2.All(100);

    /// <summary>Adds a child that the interface camera draws, as it will all that is added to it.</summary>
    public static SceneObject AddOnScreen(this SceneNode parent, string name, Vec2 at = default, bool active = true)
    {
        var child = parent.Add(name, at, active: active);
        child.Layer = Layers.UI;
        return child;
    }

    /// <summary>Keeps an object at an offset from an edge or corner of the camera that draws it.</summary>
    public static PositionRelativeToDeviceBounds Pin(
        this SceneObject thing,
        AnchorX x,
        AnchorY y,
        Vec2 offset = default
    ) =>
        thing.With(
            new PositionRelativeToDeviceBounds
            {
                AnchorX = x,
                AnchorY = y,
                Position = offset,
            }
        );

    /// <summary>Swallows every touch and drag that would reach what is drawn behind the object.</summary>
    public static Collider Blocker(this SceneObject thing) =>
        thing.With(
            new BoxCollider
            {
                Size = BeyondAnyView,
                IsTrigger = true,
                StopsDrags = true,
            }
        );
}
