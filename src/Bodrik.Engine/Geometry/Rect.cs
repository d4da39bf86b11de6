/*
 * Does bounds arithmetic on upright rectangles kept as two corners, each operation returning a new
 * value. Nothing puts the corners in order on construction, so callers must keep Min at or below
 * Max on both axes. Edges count as part of the rectangle in every test.
 */
using System.Runtime.CompilerServices;

namespace Bodrik.Engine.Geometry;

/// <summary>An upright rectangle from its lower left to its upper right corner.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public Vec2 Size
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Max - Min;
    }
    public Vec2 Centre
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => (Min + Max) / 2;
    }
    public float Width
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Max.X - Min.X;
    }
    public float Height
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Max.Y - Min.Y;
    }
    /// <summary>
    /// False for a line or a point, and also when the corners are swapped, since the width or
    /// height is then negative.
    /// </summary>
    public bool HasArea
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Width > 0 && Height > 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Rect Around(Vec2 centre, Vec2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The smallest rectangle round some points; for none, the origin.</summary>
    public static Rect Enclosing(ReadOnlySpan<Vec2> points)
    {
        // Starts from the first point because starting from default would always take in the
        // origin: (2, 3) and (4, 5) would then span from (0, 0).
        var all = points.IsEmpty ? default : new Rect(points[0], points[0]);
        foreach (var point in points)
            all = all.Including(point);
        return all;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that only share an edge or a corner overlap too, although Within then gives a
    /// result without area.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Rect Including(Vec2 point) =>
        new(
            new(MathF.Min(Min.X, point.X), MathF.Min(Min.Y, point.Y)),
            new(MathF.Max(Max.X, point.X), MathF.Max(Max.Y, point.Y))
        );

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Rect Including(Rect other) => Including(other.Min).Including(other.Max);

    /// <summary>The part that also lies in the other; where they do not meet, it has no area.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Rect Within(Rect other)
    {
        var min = new Vec2(MathF.Max(Min.X, other.Min.X), MathF.Max(Min.Y, other.Min.Y));
        var max = new Vec2(MathF.Min(Max.X, other.Max.X), MathF.Min(Max.Y, other.Max.Y));
        // Lifts the upper corner to the lower one where the two are apart: 0..2 within 5..8 gives
        // 5..5, not 5..2. Clamp relies on that order, as Math.Clamp throws when its minimum
        // exceeds its maximum.
        return new(min, new(MathF.Max(min.X, max.X), MathF.Max(min.Y, max.Y)));
    }

    /// <summary>The nearest point that it contains.</summary>
    public Vec2 Clamp(Vec2 point) => new(Math.Clamp(point.X, Min.X, Max.X), Math.Clamp(point.Y, Min.Y, Max.Y));

    /// <summary>
    /// A negative margin shrinks it; beyond half the width or height the corners swap.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Rect Grown(float margin) => new(Min - Vec2.All(margin), Max + Vec2.All(margin));

    public override string ToString() => $"{Min} to {Max}";
}
