namespace Bodrik.Games.Garden.Farm.Rolling;

/// <summary>The orange that waits at the top until play, then rolls along the lines.</summary>
public sealed class Orange : Component, ITriggerEnterListener
{
    // One step of this force sets it going at 2 units a second.
    private static readonly Vec2 Push = (100, 0);
    private const float ShrinkTime = 0.25f;

    private Vec2 _startPos;

    public required Body Body { get; init; }

    /// <summary>Asked of whatever it meets whether that is the goal.</summary>
    public Func<Collider, bool>? OnEnter { get; set; }

    public void WakeUp()
    {
        Body.WakeUp();
        Body.Kind = BodyKind.Dynamic;
        Body.AddForce(Push);
    }

    public void ReturnToStart()
    {
        (Body.Velocity, Body.AngularVelocity) = (Vec2.Zero, 0);
        Body.Kind = BodyKind.Kinematic;
        Body.Sleep();
        Object.Position = _startPos;
    }

    public void TriggerEntered(Collider own, Collider other)
    {
        if (OnEnter?.Invoke(other) != true)
            return;
        ProgressEffects.Get.WinParticlesBurst(Object.Position, playSound: true);
        Body.Kind = BodyKind.Kinematic;
        Body.Velocity = Vec2.Zero;
        Object.Animate(ShrinkTime, OutQuad, scale: 0, onComplete: Object.Destroy);
    }

    protected override void Wake()
    {
        Body.Kind = BodyKind.Kinematic;
        Body.Sleep();
        _startPos = Object.Position;
    }
}
