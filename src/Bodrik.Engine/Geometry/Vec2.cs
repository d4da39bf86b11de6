using System.Runtime.CompilerServices;

namespace Bodrik.Engine.Geometry;

/// <summary>A point or direction, y upward. A tuple such as <c>(4.5, -2)</c> converts to one.</summary>
/// <remarks>
/// Compiled ahead of time, without a profile to show which calls are hot, the arithmetic of points, transforms and
/// rectangles is left as calls unless it is marked for inlining; placing what a frame draws is mostly that arithmetic.
/// </remarks>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Right => new(1, 0);
    public static Vec2 Up => new(0, 1);

    public float Length => MathF.Sqrt(Dot(this, this));

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public Vec2 Normalized => Length > 0 ? this / Length : Zero;

    /// <summary>Degrees counter-clockwise from +x, between −180 and 180.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 All(float value) => new(value, value);

    public static Vec2 FromAngle(float degrees) => Right.Rotated(degrees);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;

    public static float Distance(Vec2 a, Vec2 b) => (b - a).Length;

    /// <summary>Interpolates without clamping, so that a curve may overshoot.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 Lerp(Vec2 from, Vec2 to, float weight) => from + (to - from) * weight;

    public Vec2 Rotated(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    /// <summary>A step of at most <paramref name="distance"/> towards the target, never past it.</summary>
    public Vec2 MovedTowards(Vec2 target, float distance) =>
        Distance(this, target) <= distance ? target : this + (target - this).Normalized * distance;

    public static implicit operator Vec2((double X, double Y) pair) => new((float)pair.X, (float)pair.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(float factor, Vec2 a) => a * factor;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public override string ToString() => $"({X:0.###}, {Y:0.###})";
}
