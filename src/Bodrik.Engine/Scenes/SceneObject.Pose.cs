namespace Bodrik.Engine.Scenes;

public sealed partial class SceneObject
{
    private Affine _toWorld;
    private bool _toWorldKnown;

    public Vec2 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees counter-clockwise, read back as written.</summary>
    public float LocalRotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A negative axis mirrors.</summary>
    public Vec2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vec2.One;

    /// <summary>Degrees about the upright axis, as when a card is turned over; drawn as x scale × cosine.</summary>
    public float TurnY
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Depth. Among things of equal drawing order the lower is in front.</summary>
    public float LocalZ { get; set; }

    /// <summary>The scale's third axis, which rules can measure but which changes no picture.</summary>
    public float LocalScaleZ { get; set; } = 1;

    /// <summary>The world position. Setting it under a flattened parent changes nothing.</summary>
    public Vec2 Position
    {
        get => ToWorld.Origin;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Parent.ToWorld.Inverse() is { } toParent)
                LocalPosition = toParent.Apply(value);
        }
    }

    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    /// <summary>The world angle, from 0 to 360.</summary>
    public float Rotation
    {
        get => Scalar.Wrap((Parent?.Rotation ?? 0) + LocalRotation * ParentHandedness, 360) % 360;
        set => LocalRotation = (value - (Parent?.Rotation ?? 0)) * ParentHandedness;
    }

    /// <summary>The product of all scales down to this object.</summary>
    public Vec2 WorldScale => ParentScale * DrawnScale;

    /// <summary>From this object's space to the world.</summary>
    public Affine ToWorld
    {
        get
        {
            if (!_toWorldKnown)
            {
                var local = Affine.Of(LocalPosition, LocalRotation, DrawnScale);
                _toWorld = Parent is { } parent ? parent.ToWorld * local : local;
                _toWorldKnown = true;
            }
            return _toWorld;
        }
    }

    private Vec2 DrawnScale =>
        TurnY == 0 ? LocalScale : LocalScale with { X = LocalScale.X * float.CosPi(TurnY / 180) };
    private Vec2 ParentScale => Parent?.WorldScale ?? Vec2.One;
    private float ParentHandedness => Parent?.ToWorld.Determinant < 0 ? -1 : 1;

    /// <summary>A world point in this object's space; the origin while the object is flattened.</summary>
    public Vec2 ToLocal(Vec2 worldPoint) => ToWorld.Inverse()?.Apply(worldPoint) ?? Vec2.Zero;

    /// <summary>Takes up a world pose again under a new parent.</summary>
    private void Resume(Vec2 position, float z, float rotation, Vec2 formerParentScale)
    {
        static float Ratio(float former, float present) => former == 0 || present == 0 ? 1 : former / present;

        (Position, Z, Rotation) = (position, z, rotation);
        LocalScale *= new Vec2(Ratio(formerParentScale.X, ParentScale.X), Ratio(formerParentScale.Y, ParentScale.Y));
    }

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        PoseChanged();
    }

    private void PoseChanged()
    {
        // A child's pose is never known without its parent's, so nothing below is left to forget.
        if (!_toWorldKnown)
            return;
        _toWorldKnown = false;
        foreach (var child in ChildList)
            child.PoseChanged();
    }
}
