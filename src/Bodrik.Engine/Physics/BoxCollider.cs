namespace Bodrik.Engine.Physics;

/// <summary>A rectangle around its object's origin.</summary>
public sealed class BoxCollider : Collider
{
    private readonly Vec2[] _corners = new Vec2[4];

    public Vec2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vec2.One;

    private protected override Shape Outline => Shape.Box(Size, Affine.Identity, _corners);

    /// <summary>A box that covers a rectangle of its object's space.</summary>
    public static BoxCollider Over(Rect area) => new() { Size = area.Size, Offset = area.Centre };
}
