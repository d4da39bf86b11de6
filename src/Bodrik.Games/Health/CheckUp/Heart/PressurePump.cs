namespace Bodrik.Games.Health.CheckUp.Heart;

/// <summary>The pump. Each squeeze adds a little pressure, until there is more than enough.</summary>
public sealed class PressurePump : Component, IPressListener, IReleaseListener
{
    private LumenAnimation? _squeezing;
    private float _pressure;

    public required PressureMonitor Monitor { get; init; }
    public required Clip PuffSound { get; init; }

    /// <summary>The pressure to exceed.</summary>
    public float Enough { get; init; } = 5;
    public Interval Squeeze { get; init; } = (0.1, 1);

    /// <summary>Raised once, when the pressure has passed what is enough.</summary>
    public event Action? Full;

    public bool IsFull => _pressure > Enough;

    public void PointerPressed()
    {
        if (IsFull)
            return;
        Relax();
        _squeezing = Object.Animate(0.5f, SoftLoop, scale: 1.2f, onAfterIteration: Puff);
        _pressure += Squeeze.Draw(Dice);
        Monitor.ShowPressure(_pressure, Enough);
        Puff();
        if (!IsFull)
            return;

        Relax();
        ProgressEffects.Get.WinParticlesBurst(Object.Position);
        ProgressEffects.Get.WinParticlesBurst(Monitor.Object.Position, playSound: false);
        Full?.Invoke();
    }

    public void PointerReleased() => Relax();

    private void Puff() => ManagerSound.PlaySound(PuffSound);

    private void Relax()
    {
        _squeezing?.Stop();
        Object.LocalScale = Vec2.One;
    }
}
