using System.Runtime.InteropServices;

namespace Bodrik.Engine.Graphics;

/// <summary>A tapering stroke in its tint along the way that its object has lately come.</summary>
public sealed class Trail : Visual
{
    private const float Spacing = 0.05f;

    private readonly List<Vec2> _points = [];
    private readonly List<float> _times = [];

    /// <summary>Seconds until a point of it is gone.</summary>
    public float Life { get; set; } = 0.5f;

    /// <summary>At the object, in world units.</summary>
    public float Width { get; set; } = 0.25f;
    public float TailWidth { get; set; }

    /// <summary>While off, what is there fades and nothing is added.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>A longer move than this between two frames is a jump, after which the trail begins anew.</summary>
    public float LongestStep { get; init; } = float.PositiveInfinity;

    public override Rect LocalBounds => Object.ToWorld.Inverse()?.Apply(Bounds) ?? default;

    public override Rect Bounds =>
        Rect.Enclosing(CollectionsMarshal.AsSpan(_points)).Grown(MathF.Max(Width, TailWidth) / 2);

    /// <summary>Forgets the way so far, as after a jump.</summary>
    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    protected internal override void LateTick()
    {
        if (_points.Count > 0 && Vec2.Distance(_points[^1], Object.Position) > LongestStep)
            Clear();

        var expired = 0;
        while (expired < _times.Count && Clock.Time - _times[expired] > Life)
            expired++;
        _points.RemoveRange(0, expired);
        _times.RemoveRange(0, expired);

        if (Emitting && (_points.Count == 0 || Vec2.Distance(_points[^1], Object.Position) >= Spacing))
        {
            _points.Add(Object.Position);
            _times.Add(Clock.Time);
        }
    }

    protected override void OnDisabled() => Clear();

    internal override void Paint(Painter painter) =>
        painter.Stroke(CollectionsMarshal.AsSpan(_points), Affine.Identity, TailWidth, Width, Tint);
}
