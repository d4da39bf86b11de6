namespace Bodrik.Engine.Physics;

/// <summary>A collider given by points in its object's space. It is absent while it has none.</summary>
public abstract class PathCollider : Collider
{
    private Vec2[] _points = [];

    private protected PathCollider() { }

    /// <summary>
    /// Setting takes a copy, unless the points are those it has, so that the solver is not given the same shape anew.
    /// </summary>
    public IReadOnlyList<Vec2> Points
    {
        get => _points;
        set
        {
            if (!IsAt(value))
                Reshape(ref _points, [.. value]);
        }
    }

    private protected ReadOnlySpan<Vec2> Path => _points;

    private bool IsAt(IReadOnlyList<Vec2> points)
    {
        if (points.Count != _points.Length)
            return false;
        for (var i = 0; i < _points.Length; i++)
            if (points[i] != _points[i])
                return false;
        return true;
    }
}

/// <summary>A filled outline, which may be concave and run either way round.</summary>
public sealed class PolygonCollider : PathCollider
{
    private protected override Shape Outline => new(Path, 0, filled: true);
}

/// <summary>An open line without thickness that stops bodies from both sides.</summary>
public sealed class EdgeCollider : PathCollider
{
    private protected override Shape Outline => new(Path, 0, filled: false);
}

/// <summary>A thick line with round ends and joints, such as a finger draws. It may cross itself.</summary>
public sealed class StrokeCollider : PathCollider
{
    public float Width
    {
        get;
        set => Reshape(ref field, value);
    } = 0.2f;

    private protected override Shape Outline => new(Path, Width / 2, filled: false);
}
