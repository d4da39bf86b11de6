namespace Bodrik.Core.Kit.Dragging;

/// <summary>
/// Keeps what the finger carries wholly on the screen, whatever its shape: a piece, tool or dragged thing goes no
/// further than the edge, and one that glides back comes to rest where it is seen whole.
/// </summary>
public static class InView
{
    /// <summary>Room kept between what is carried and the screen's edge.</summary>
    public const float Margin = 0.1f;

    /// <summary>
    /// The place nearest to a wanted one at which all that the object shows, and the area by which it is taken, lie on
    /// the screen. What is too big for the screen is centred on it.
    /// </summary>
    public static Vec2 Nearest(SceneObject thing, Vec2 wanted)
    {
        if (Shown(thing) is not { } shown)
            return wanted;
        var view = Camera.Showing(thing).View.Grown(-Margin);
        var offset = wanted - thing.Position;
        var there = new Rect(shown.Min + offset, shown.Max + offset);
        return wanted
            + new Vec2(
                Push(there.Min.X, there.Max.X, view.Min.X, view.Max.X),
                Push(there.Min.Y, there.Max.Y, view.Min.Y, view.Max.Y)
            );
    }

    /// <summary>Whether all that the object shows lies on the screen.</summary>
    public static bool IsWhole(SceneObject thing) =>
        Vec2.Distance(Nearest(thing, thing.Position), thing.Position) < 1e-4f;

    /// <summary>
    /// The world area of the object's pictures and of its own collider, the one that the finger takes it by. Particles,
    /// a hand that rides on it and other passing effects are not counted.
    /// </summary>
    internal static Rect? Shown(SceneObject thing)
    {
        Rect? all = thing.Get<Collider>() is { Enabled: true } area ? area.Bounds : null;
        foreach (var sprite in thing.FindAll<Sprite>())
            if (sprite.Enabled && sprite.Alpha > 0 && sprite.Object.FindAbove<Hand>() is null)
                all = all?.Including(sprite.Bounds) ?? sprite.Bounds;
        return all;
    }

    private static float Push(float min, float max, float lowest, float highest) =>
        max - min > highest - lowest ? (lowest + highest - min - max) / 2
        : min < lowest ? lowest - min
        : max > highest ? highest - max
        : 0;
}
