namespace Bodrik.Engine.Physics;

/// <summary>A disc around its object's origin. Under an uneven scale it stays round and takes the larger axis.</summary>
public sealed class CircleCollider : Collider
{
    private readonly Vec2[] _centre = [Vec2.Zero];

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Shape Outline => new(_centre, Radius, filled: false);
}
