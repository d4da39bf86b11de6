namespace Bodrik.Games.Food.Pizza;

/// <summary>A ball of dough. A press spreads it on the peel, and leaves its floury mark behind.</summary>
public sealed class Masa : Component, IPressListener
{
    private const float PulseTime = 0.1f;

    private Vec2 _initScale;

    public required Collider Col { get; init; }
    public required Sprite Sr { get; init; }

    /// <summary>The floury mark that shows once the ball has been spread.</summary>
    public required SceneObject Shadow { get; init; }

    private static Controller Pizzeria => Minigame.As<Controller>();

    public void PointerPressed()
    {
        Pizzeria.ClickDough(this);
        Object.Pulse(PulseTime, IN_OUT_SINE, onComplete: () => Object.LocalScale = _initScale);
    }

    protected override void Wake() => _initScale = Object.LocalScale;
}
