namespace Bodrik.Playtest;

/// <summary>
/// What a finger is aimed at. An object, a component (standing for its object), a collider and a point of the game
/// camera's world all convert to one. It is looked up afresh at every use, so it follows what moves.
/// </summary>
public sealed class Aim
{
    /// <summary>How many spots across a collider are tried in looking for an uncovered one.</summary>
    private const int SpotsAcross = 21;

    private readonly SceneObject? _object;
    private readonly Collider? _collider;
    private readonly Vec2 _point;

    private Aim(SceneObject? thing, Collider? collider, Vec2 point) =>
        (_object, _collider, _point) = (thing, collider, point);

    private static Rect View => Game.Current.Display.View;

    public static implicit operator Aim(SceneObject thing) => new(thing, null, default);

    public static implicit operator Aim(Component part) => new(part.Object, part as Collider, default);

    public static implicit operator Aim(Vec2 point) => new(null, null, point);

    public static implicit operator Aim((double X, double Y) point) => new(null, null, point);

    public override string ToString() => _object?.Path ?? $"the point {_point}";

    /// <summary>The pixel in the middle of the target, whatever covers it and even off screen.</summary>
    internal Vec2 Middle()
    {
        if (_object is null)
            return Camera.Main.WorldToScreen(_point);
        var collider = _collider ?? _object.Components.OfType<Collider>().FirstOrDefault(own => own.IsRunning);
        return Camera.Showing(_object).WorldToScreen(collider?.Bounds.Centre ?? _object.Position);
    }

    /// <summary>The pixel nearest the middle at which a press would reach the target, or why there is none.</summary>
    internal (Vec2? Pixel, string Obstacle) FindOpening()
    {
        if (_object is null)
            return View.Contains(Middle()) ? (Middle(), "") : (null, "it is off screen");
        if (!_object.IsActive)
            return (null, _object.IsAlive() ? "it is not active" : "it is destroyed");

        var colliders = Colliders(_object);
        if (colliders.Count == 0)
            return (null, "it has no enabled collider that catches the pointer");

        string? obstacle = null;
        foreach (var pixel in colliders.SelectMany(SpotsOn))
        {
            var hit = _object.Game.Pointer.HitAt(pixel);
            if (hit is not null && colliders.Contains(hit))
                return (pixel, "");
            obstacle ??= hit is null ? null : $"it is covered by {hit.Object.Path}";
        }
        return (null, obstacle ?? "it is off screen, cropped away or at scale 0");
    }

    private static IEnumerable<Vec2> SpotsOn(Collider collider)
    {
        var camera = Camera.Showing(collider.Object);
        var (bounds, seen) = (collider.Bounds, camera.View);
        if (!bounds.Overlaps(seen))
            return [];

        var area = new Rect(
            new(MathF.Max(bounds.Min.X, seen.Min.X), MathF.Max(bounds.Min.Y, seen.Min.Y)),
            new(MathF.Min(bounds.Max.X, seen.Max.X), MathF.Min(bounds.Max.Y, seen.Max.Y))
        );
        var offsets = Enumerable.Range(-SpotsAcross / 2, SpotsAcross).Select(i => (float)i / SpotsAcross);
        return offsets
            .SelectMany(x => offsets.Select(y => new Vec2(x, y)))
            .OrderBy(offset => offset.Length)
            .Select(offset => area.Centre + area.Size * offset)
            .Where(collider.Contains)
            .Select(camera.WorldToScreen);
    }

    /// <summary>Colliders below the object count only if it has none itself: otherwise they would cover it.</summary>
    private List<Collider> Colliders(SceneObject thing)
    {
        var all = _collider is null ? thing.FindAll<Collider>() : [_collider];
        if (all.Exists(collider => collider.Object == thing && collider.CatchesPointer))
            all.RemoveAll(collider => collider.Object != thing);
        return all.FindAll(collider => collider is { IsRunning: true, CatchesPointer: true });
    }
}
