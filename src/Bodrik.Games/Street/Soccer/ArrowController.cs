namespace Bodrik.Games.Street.Soccer;

/// <summary>The arrow that swings in front of the ball and shows where a kick would go.</summary>
public sealed class ArrowController : Component
{
    private bool _canRotate = true;

    /// <summary>Degrees to either side.</summary>
    public float MaxRotation { get; init; } = 15;

    /// <summary>Radians of the swing a second.</summary>
    public float RotationSpeed { get; init; } = 0.5f;

    public Vec2 Direction => Vec2.Up.Rotated(Object.Rotation);

    public void EnableArrowRotation(bool enabled) => _canRotate = enabled;

    public Vec2 StopAndGetDirection()
    {
        _canRotate = false;
        return Direction;
    }

    protected override void Tick()
    {
        if (_canRotate)
            Object.LocalRotation = MaxRotation * MathF.Sin(Clock.Time * RotationSpeed);
    }
}
