using System.Runtime.CompilerServices;

namespace Bodrik.Engine.Geometry;

/// <summary>A 2D transform, given by where it takes the two axes and the origin.</summary>
public readonly record struct Affine(Vec2 XAxis, Vec2 YAxis, Vec2 Origin)
{
    public static Affine Identity
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => new(Vec2.Right, Vec2.Up, Vec2.Zero);
    }

    /// <summary>Whether it leaves edges level and plumb.</summary>
    public bool IsUpright
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => XAxis.Y == 0 && YAxis.X == 0;
    }

    /// <summary>Negative when mirrored, 0 when flattened.</summary>
    public float Determinant
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Vec2.Cross(XAxis, YAxis);
    }

    /// <summary>Scales, then turns counter-clockwise, then moves.</summary>
    public static Affine Of(Vec2 position, float degrees, Vec2 scale)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(new Vec2(cos, sin) * scale.X, new Vec2(-sin, cos) * scale.Y, position);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vec2 Apply(Vec2 point) => Origin + ApplyToDirection(point);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vec2 ApplyToDirection(Vec2 direction) => XAxis * direction.X + YAxis * direction.Y;

    /// <summary>The upright bounds of the transformed rectangle.</summary>
    public Rect Apply(Rect rect)
    {
        var size = new Vec2(
            MathF.Abs(XAxis.X) * rect.Width + MathF.Abs(YAxis.X) * rect.Height,
            MathF.Abs(XAxis.Y) * rect.Width + MathF.Abs(YAxis.Y) * rect.Height
        );
        return Rect.Around(Apply(rect.Centre), size);
    }

    /// <summary>
    /// An upright rectangle about the centre of the transformed one that lies wholly within it: the same rectangle when it
    /// stays upright, and smaller the further it turns from level or plumb; empty when it is skewed or turned far.
    /// </summary>
    public Rect Inside(Rect rect)
    {
        if (IsUpright)
            return Apply(rect);
        var (x, y) = (XAxis * (rect.Width / 2), YAxis * (rect.Height / 2));
        var (across, up) = (x.Length, y.Length);
        if (!float.IsNormal(across) || !float.IsNormal(up) || MathF.Abs(Vec2.Dot(x, y)) > 1e-3f * across * up)
            return default;
        var (cos, sin) = (MathF.Abs(x.X) / across, MathF.Abs(x.Y) / across);
        // Nearer a quarter turn, the other axis is the one that lies nearly level.
        if (sin > cos)
            (across, up, cos, sin) = (up, across, sin, cos);
        var shrink = 1 / (cos + sin * MathF.Max(across / up, up / across));
        return shrink < 0.5f ? default : Rect.Around(Apply(rect.Centre), new Vec2(across, up) * (2 * shrink));
    }

    /// <summary>The way back, or none when the transform flattens the plane.</summary>
    public Affine? Inverse()
    {
        var determinant = Determinant;
        if (!float.IsNormal(determinant))
            return null;
        var x = new Vec2(YAxis.Y, -XAxis.Y) / determinant;
        var y = new Vec2(-YAxis.X, XAxis.X) / determinant;
        return new(x, y, -(x * Origin.X + y * Origin.Y));
    }

    /// <summary>Applies <paramref name="inner"/> first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Affine operator *(Affine outer, Affine inner) =>
        new(outer.ApplyToDirection(inner.XAxis), outer.ApplyToDirection(inner.YAxis), outer.Apply(inner.Origin));
}
