namespace Bodrik.Games.Garden.Farm.Snails;

/// <summary>A snail on the leaves, which clings to the tweezers' tip until it is put in the jar.</summary>
public sealed class Snail : Component
{
    private const float WiggleTime = 0.6f;

    private SceneObject? _pickPoint;
    private Vec2 _startPos;

    public required ToolTarget Target { get; init; }

    /// <summary>Lies in the jar for good.</summary>
    public bool Removed { get; private set; }

    public void Pick(SceneObject point)
    {
        _pickPoint = point;
        Object.Animate(WiggleTime, SoftLoop, scale: 1.1f, iterations: 2);
    }

    /// <summary>Lets go: into the jar for good, or back where it started.</summary>
    public void Leave(bool removed)
    {
        _pickPoint = null;
        if (removed)
            Removed = true;
        else
            Object.Position = _startPos;
    }

    protected override void Wake() => _startPos = Object.Position;

    protected override void LateTick()
    {
        if (_pickPoint is { } point && !Removed)
            Object.Position = point.Position;
    }
}
