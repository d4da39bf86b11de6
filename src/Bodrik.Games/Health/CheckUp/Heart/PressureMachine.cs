/*
 * Displays what PressureBomb reports through AddPressure, as two numbers and a bar, all driven by
 * one share from 0 to 1. Apart from that, Tick moves the pulse by one about every second, with a
 * beep, until the share has reached 1. Wake fills the labels before the first press.
 */
namespace Bodrik.Games.Health.CheckUp.Heart;

/// <summary>Shows two pressures that rise with the pumping, and a pulse that wanders until it is done.</summary>
public sealed class PressureMachine : Component
{
    private const int LeastPulse = 55;
    private const int MostPulse = 90;

    private float _timer;
    private int _pulseValue = 60;
    private bool _completed;

    public required Label FirstText { get; init; }
    public required Label SecondText { get; init; }
    public required Label ThirdText { get; init; }
    public required ProgressBar ProgressBar { get; init; }
    public required Clip Bip { get; init; }
    public float FirstValue { get; init; } = 40;
    public float MaxFirstValue { get; init; } = 90;
    public float SecondValue { get; init; } = 30;
    public float MaxSecondValue { get; init; } = 60;

    public void AddPressure(float currTime, float maxTime)
    {
        var share = Scalar.Clamp01(currTime / maxTime);
        ShowPressures(share);
        ProgressBar.SetAmount(share);
        // The clamp gives exactly 1 from maxTime on, so the equality is reliable, and |= keeps the
        // flag set afterwards.
        _completed |= share == 1;
    }

    protected override void Wake()
    {
        ShowPressures(0);
        ShowPulse();
    }

    protected override void Tick()
    {
        _timer += Clock.Delta;
        if (_timer < 1 || _completed)
            return;
        _timer = 0;
        _pulseValue += Dice.Chance(0.5f) ? 1 : -1;
        ManagerSound.PlaySound(Bip);
        ShowPulse();
    }

    private void ShowPressures(float share)
    {
        // By default a share of 0.5 shows 65 and 45.
        FirstText.Text = $"{MathF.Round(float.Lerp(FirstValue, MaxFirstValue, share))}";
        SecondText.Text = $"{MathF.Round(float.Lerp(SecondValue, MaxSecondValue, share))}";
    }

    /// <summary>
    /// Only the text is clamped, not the count: at 53 it reads 55, and changes again once the count
    /// reaches 56.
    /// </summary>
    private void ShowPulse() => ThirdText.Text = $"{Math.Clamp(_pulseValue, LeastPulse, MostPulse)}";
}
