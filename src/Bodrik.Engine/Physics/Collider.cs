namespace Bodrik.Engine.Physics;

/// <summary>
/// An area of an object that the pointer, queries, triggers and bodies meet. It follows the object's world pose,
/// can be reshaped at any time, and is absent while disabled, flattened or part of a body that is not simulated.
/// </summary>
public abstract class Collider : Component
{
    private Vec2[] _worldPoints = [];
    private float _worldRadius;
    private Rect _bounds;
    private Affine? _placedAt;
    private bool _hasArea;

    private protected Collider() { }

    /// <summary>Shifts the shape in its object's space.</summary>
    public Vec2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing and reports what overlaps it, provided that one of the two has a body.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Friction { get; init; } = 0.4f;

    /// <summary>Off lets the pointer through to what lies behind: for sensors, floors and the tips of tools.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Keeps a drag that begins here from scrolling what lies behind, as the veil of a popup does.</summary>
    public bool StopsDrags { get; init; }

    /// <summary>The nearest body on this object or above it; without one the collider is static.</summary>
    public Body? Body => Object.FindAbove<Body>();

    /// <summary>The upright world bounds, also while it is disabled.</summary>
    public Rect Bounds
    {
        get
        {
            Place();
            return _bounds;
        }
    }

    /// <summary>Counts how often it was enabled, so that switching it off and on between two steps is noticed.</summary>
    internal int Life { get; private set; }

    /// <summary>Grows whenever the shape in the object's own space changes.</summary>
    internal int Form { get; private set; }

    /// <summary>Grows whenever anything changes that could begin or end a meeting.</summary>
    internal int Revision { get; private set; }
    internal int RevisionSeenByTriggers { get; set; }

    /// <summary>The body as of the last <see cref="Survey"/>.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>Whether it took part in physics at the last <see cref="Survey"/>.</summary>
    internal bool IsPresent { get; private set; }

    internal Shape WorldShape => new(_worldPoints, _worldRadius, Outline.Filled);

    /// <summary>The shape in the object's space, before <see cref="Offset"/>.</summary>
    private protected abstract Shape Outline { get; }

    /// <summary>Whether a world point lies in the shape, also while it is disabled.</summary>
    public bool Contains(Vec2 point) => Bounds.Contains(point) && _hasArea && WorldShape.Contains(point);

    /// <summary>Whether the two shapes share a point now, whatever their switches and bodies.</summary>
    public bool Overlaps(Collider other)
    {
        var bounds = other.Bounds;
        return other._hasArea && Overlaps(other.WorldShape, bounds);
    }

    internal bool Overlaps(Shape shape, Rect bounds) =>
        Bounds.Overlaps(bounds) && _hasArea && WorldShape.Overlaps(shape);

    /// <summary>Catches up with the object's pose and with the body above it.</summary>
    internal void Survey()
    {
        Place();
        var body = Body;
        var present = _hasArea && body is not { Simulated: false };
        if (body == Carrier && present == IsPresent)
            return;
        (Carrier, IsPresent) = (body, present);
        Revision++;
    }

    protected sealed override void OnEnabled()
    {
        Life++;
        Revision++;
        Game.Physics.Colliders.Add(this);
    }

    protected sealed override void OnDisabled()
    {
        IsPresent = false;
        Game.Physics.Colliders.Remove(this);
    }

    private protected void Reshape<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        _placedAt = null;
        Form++;
    }

    private void Place()
    {
        var toWorld = Object.ToWorld;
        if (_placedAt == toWorld)
            return;
        _placedAt = toWorld;
        Revision++;

        var outline = Outline;
        Array.Resize(ref _worldPoints, outline.Points.Length);
        for (var i = 0; i < _worldPoints.Length; i++)
            _worldPoints[i] = toWorld.Apply(outline.Points[i] + Offset);
        _worldRadius = outline.Radius * MathF.Max(toWorld.XAxis.Length, toWorld.YAxis.Length);
        _hasArea = _worldPoints.Length > 0 && float.IsNormal(toWorld.Determinant);
        _bounds = _worldPoints.Length > 0 ? WorldShape.Measure() : Rect.Around(toWorld.Origin, Vec2.Zero);
    }
}
