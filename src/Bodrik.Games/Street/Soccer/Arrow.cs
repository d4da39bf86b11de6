namespace Bodrik.Games.Street.Soccer;

/// <summary>The arrow that swings in front of the ball and shows where a kick would go.</summary>
public sealed class Arrow : Component
{
    private bool _swinging = true;

    /// <summary>Degrees to either side.</summary>
    public float MaxRotation { get; init; } = 15;

    /// <summary>Radians of the swing a second.</summary>
    public float RotationSpeed { get; init; } = 0.5f;

    public Vec2 Direction => Vec2.Up.Rotated(Object.Rotation);

    public void Swing() => _swinging = true;

    /// <summary>Stops the swing where it has got to at this moment, and gives the way it points.</summary>
    public Vec2 Stop()
    {
        if (_swinging)
            Turn();
        _swinging = false;
        return Direction;
    }

    protected override void Tick()
    {
        if (_swinging)
            Turn();
    }

    private void Turn() => Object.LocalRotation = MaxRotation * MathF.Sin(Clock.Time * RotationSpeed);
}
