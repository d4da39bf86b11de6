/*
 * Turns presses into pressure: each adds a random amount to a running total, which goes to the
 * PressureMachine for display. The press that takes the total past MaxTimeHolding also sets off
 * the bursts and asks DoctorController for the next step. After that, presses are ignored.
 */
namespace Bodrik.Games.Health.CheckUp.Heart;

/// <summary>The pump. Each squeeze adds a little pressure, until there is more than enough.</summary>
public sealed class PressureBomb : Component, IPressListener, IReleaseListener
{
    /// <summary>The share of the pressure from which the child has plainly understood.</summary>
    private const float Understood = 0.25f;

    private LumenAnimation? _pressAnim;
    private float _timerHolding;

    public required PressureMachine PressureMachine { get; init; }
    public required Clip Pressure { get; init; }

    /// <summary>The pressure to exceed.</summary>
    public float MaxTimeHolding { get; init; } = 5;
    public Interval PressureAdd { get; init; } = (0.1, 1);

    /// <summary>
    /// Raised again at every press that leaves the total above a quarter of the maximum, which is
    /// 1.25 by default.
    /// </summary>
    public event Action? OnPressure;

    public bool Completed => _timerHolding > MaxTimeHolding;

    public void PointerPressed()
    {
        if (Completed)
            return;
        // Clears the last swell first, so that the new one starts from scale one even if no
        // release came between.
        Relax();
        _pressAnim = Object.Animate(0.5f, SoftLoop, scale: 1.2f, onAfterIteration: Puff);
        // A draw is at most 1 and the total must exceed 5, so filling takes at least six presses
        // by default.
        _timerHolding += PressureAdd.Draw(Dice);
        PressureMachine.AddPressure(_timerHolding, MaxTimeHolding);
        if (_timerHolding > MaxTimeHolding * Understood)
            OnPressure?.Invoke();
        Puff();
        // Checked anew after the addition; the check at the top keeps this ending from running
        // twice.
        if (!Completed)
            return;

        Relax();
        ProgressEffects.Get.WinParticlesBurst(Object.Position);
        ProgressEffects.Get.WinParticlesBurst(PressureMachine.Object.Position, playSound: false);
        Minigame.As<DoctorController>().NextStep(requiresBodrikIngame: true);
    }

    public void PointerReleased() => Relax();

    private void Puff() => ManagerSound.PlaySound(Pressure);

    private void Relax()
    {
        _pressAnim?.Stop();
        Object.LocalScale = Vec2.One;
    }
}
