using System.Runtime.InteropServices;

namespace Bodrik.Engine.Graphics;

/// <summary>A stroke in its tint through points, with round ends and joins.</summary>
public sealed class Line : Visual
{
    public List<Vec2> Points { get; init; } = [];

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = 0.15f;

    /// <summary>The width at the last point, if it tapers.</summary>
    public float? EndWidth { get; set; }

    /// <summary>Whether the points are world positions. Otherwise they move with the object.</summary>
    public bool InWorld { get; set; }

    public override Rect LocalBounds => Object.ToWorld.Inverse()?.Apply(Bounds) ?? default;

    public override Rect Bounds =>
        ToWorld.Apply(Rect.Enclosing(CollectionsMarshal.AsSpan(Points))).Grown(MathF.Max(Width, EndWidth ?? 0) / 2);

    private Affine ToWorld => InWorld ? Affine.Identity : Object.ToWorld;

    internal override void Paint(Painter painter) =>
        painter.Stroke(CollectionsMarshal.AsSpan(Points), ToWorld, Width, EndWidth ?? Width, Tint);
}
