namespace Bodrik.Engine.Geometry;

/// <summary>An upright rectangle from its lower left to its upper right corner.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public Vec2 Size => Max - Min;
    public Vec2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vec2 centre, Vec2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Rect Including(Vec2 point) =>
        new(
            new(MathF.Min(Min.X, point.X), MathF.Min(Min.Y, point.Y)),
            new(MathF.Max(Max.X, point.X), MathF.Max(Max.Y, point.Y))
        );

    public Rect Including(Rect other) => Including(other.Min).Including(other.Max);

    public Rect Grown(float margin) => new(Min - Vec2.All(margin), Max + Vec2.All(margin));

    public override string ToString() => $"{Min} to {Max}";
}
