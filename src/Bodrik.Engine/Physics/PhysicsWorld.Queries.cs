namespace Bodrik.Engine.Physics;

/// <summary>Where a ray met a collider, and after how many world units.</summary>
public readonly record struct RayHit(Collider Collider, Vec2 Point, float Distance);

// Queries include triggers and see the scene as it is at the moment of the call. Those for areas list colliders in
// the order they were enabled; those that give only the first allocate nothing.
public sealed partial class PhysicsWorld
{
    public Collider? FirstAt(Vec2 point, Layers layers = Layers.All) => FirstInCircle(point, 0, layers);

    public List<Collider> AllAt(Vec2 point, Layers layers = Layers.All) => AllInCircle(point, 0, layers);

    public Collider? FirstInCircle(Vec2 centre, float radius, Layers layers = Layers.All) =>
        Search(new([centre], radius, filled: false), layers, all: null);

    public List<Collider> AllInCircle(Vec2 centre, float radius, Layers layers = Layers.All) =>
        All(new([centre], radius, filled: false), layers);

    public Collider? FirstInBox(Vec2 centre, Vec2 size, Layers layers = Layers.All, float degrees = 0) =>
        Search(Shape.Box(size, Affine.Of(centre, degrees, Vec2.One), stackalloc Vec2[4]), layers, all: null);

    public List<Collider> AllInBox(Vec2 centre, Vec2 size, Layers layers = Layers.All, float degrees = 0) =>
        All(Shape.Box(size, Affine.Of(centre, degrees, Vec2.One), stackalloc Vec2[4]), layers);

    /// <summary>
    /// The nearest collider along a ray, of those it accepts if it is given a test. One that holds the origin is met at
    /// distance 0, or else skipped.
    /// </summary>
    public RayHit? FirstOnRay(
        Vec2 origin,
        Vec2 direction,
        float length = float.MaxValue,
        Layers layers = Layers.All,
        bool skipStart = false,
        Func<Collider, bool>? accepts = null
    )
    {
        // A short ray, as a sensor's, passes most colliders by far: it asks the test only of those it may meet.
        var reach = float.IsFinite(length)
            ? new Rect(origin, origin).Including(origin + direction.Normalized * length)
            : (Rect?)null;
        RayHit? nearest = null;
        foreach (var collider in Colliders)
            if (
                (collider.Object.Layer & layers) != 0
                && (reach is not { } near || collider.Bounds.Overlaps(near))
                && (accepts is null || accepts(collider))
                && Cast(collider, origin, direction, length, layers, skipStart) is { } hit
            )
                nearest = nearest?.Distance <= hit.Distance ? nearest : hit;
        return nearest;
    }

    /// <summary>Every collider along a ray, once each and the nearest first.</summary>
    public List<RayHit> AllOnRay(
        Vec2 origin,
        Vec2 direction,
        float length = float.MaxValue,
        Layers layers = Layers.All,
        bool skipStart = false
    )
    {
        List<RayHit> hits = [];
        foreach (var collider in Colliders)
            if (Cast(collider, origin, direction, length, layers, skipStart) is { } hit)
                hits.Add(hit);
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    private static RayHit? Cast(
        Collider collider,
        Vec2 origin,
        Vec2 direction,
        float length,
        Layers layers,
        bool skipStart
    )
    {
        if ((collider.Object.Layer & layers) == 0)
            return null;
        collider.Survey();
        if (!collider.IsPresent)
            return null;
        if (collider.Contains(origin))
            return skipStart ? null : new(collider, origin, 0);

        var heading = direction.Normalized;
        var distance =
            heading == Vec2.Zero ? float.PositiveInfinity : collider.WorldShape.DistanceAlong(origin, heading);
        return float.IsFinite(distance) && distance <= length
            ? new(collider, origin + heading * distance, distance)
            : null;
    }

    private List<Collider> All(Shape area, Layers layers)
    {
        List<Collider> all = [];
        Search(area, layers, all);
        return all;
    }

    /// <summary>Gives the first collider in an area or, with a list to fill, goes on to the last.</summary>
    private Collider? Search(Shape area, Layers layers, List<Collider>? all)
    {
        var bounds = area.Measure();
        foreach (var collider in Colliders)
        {
            if ((collider.Object.Layer & layers) == 0 || !collider.Overlaps(area, bounds))
                continue;
            if (collider.Body is { Simulated: false })
                continue;
            if (all is null)
                return collider;
            all.Add(collider);
        }
        return null;
    }
}
