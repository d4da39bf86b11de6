namespace Bodrik.Engine.Graphics;

/// <summary>Cuts all that is on and below its object to an upright rectangle. Far cheaper than a mask.</summary>
public sealed class Crop : Component
{
    /// <summary>Of the rectangle, which is centred on the object.</summary>
    public required Vec2 Size { get; set; }

    public Rect Bounds => Object.ToWorld.Apply(Rect.Around(Vec2.Zero, Size));

    /// <summary>Whether a point of an object is cut away, and so cannot be touched either.</summary>
    public static bool Hides(SceneObject thing, Vec2 worldPoint) =>
        thing.Get<Crop>() is { IsRunning: true } crop && !crop.Bounds.Contains(worldPoint)
        || thing.Parent is { } parent && Hides(parent, worldPoint);
}
