namespace Bodrik.Games.Food.Pizza;

/// <summary>A ball of dough. A press spreads it on the peel, and leaves its floury mark behind.</summary>
public sealed class DoughBall : Component, IPressListener
{
    private const float PulseTime = 0.1f;

    private Vec2 _initScale;

    public required Collider Area { get; init; }
    public required Sprite Look { get; init; }

    /// <summary>The floury mark that shows once the ball has been spread.</summary>
    public required SceneObject Flour { get; init; }

    public event Action<DoughBall>? Pressed;

    /// <summary>Leaves only its mark where it lay.</summary>
    public void Spread()
    {
        Flour.Active = true;
        Area.Enabled = false;
        Look.Enabled = false;
    }

    public void PointerPressed()
    {
        Pressed?.Invoke(this);
        Object.Pulse(PulseTime, InOutSine, onComplete: () => Object.LocalScale = _initScale);
    }

    protected override void Wake() => _initScale = Object.LocalScale;
}
