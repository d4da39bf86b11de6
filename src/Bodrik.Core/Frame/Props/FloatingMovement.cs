namespace Bodrik.Core.Frame.Props;

/// <summary>Lets its object drift round the place where it stood. While disabled, it leaves the object where it is.</summary>
public sealed class FloatingMovement : Component
{
    private Vec2 _originalPosition;
    private Vec2 _phase;
    private Vec2 _amplitude;

    public Interval XAmplitude { get; init; } = (0.01, 0.05);
    public Interval YAmplitude { get; init; } = (0.01, 0.05);

    /// <summary>Radians of phase a frame, for each axis.</summary>
    public Vec2 Speed { get; init; } = Vec2.All(0.01f);
    public bool CanRotate { get; init; }
    public float MaxRotation { get; init; } = 15;
    public float RotationSpeed { get; init; } = 0.5f;

    /// <summary>Begins anew, round the present position.</summary>
    public void Enable()
    {
        Enabled = true;
        _originalPosition = Object.LocalPosition;
        _phase = new(Dice.Range(0, float.Tau), Dice.Range(0, float.Tau));
        _amplitude = new(XAmplitude.Draw(Dice), YAmplitude.Draw(Dice));
        SetPosition();
    }

    public void SetPosition()
    {
        Object.LocalPosition = _originalPosition + _amplitude * new Vec2(MathF.Sin(_phase.X), MathF.Sin(_phase.Y));
        if (CanRotate)
            Object.Rotation = MaxRotation * MathF.Sin(Clock.Time * RotationSpeed);
    }

    protected override void Wake()
    {
        if (Enabled)
            Enable();
    }

    protected override void Tick()
    {
        _phase = new((_phase.X + Speed.X) % float.Tau, (_phase.Y + Speed.Y) % float.Tau);
        SetPosition();
    }
}
