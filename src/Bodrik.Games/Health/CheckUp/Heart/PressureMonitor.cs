/*
 * Shows the state of the cuff while PressurePump calls ShowPressure after each squeeze. The total
 * becomes a share of what is enough, which sets both pressures and the gauge. The pulse runs on
 * its own clock in Tick and stops for good once the share is 1.
 */
namespace Bodrik.Games.Health.CheckUp.Heart;

/// <summary>Shows two pressures that rise with the pumping, and a pulse that wanders until it is done.</summary>
public sealed class PressureMonitor : Component
{
    private const int LeastPulse = 55;
    private const int MostPulse = 90;

    private float _sinceBeat;
    private int _pulse = 60;
    private bool _full;

    public required Label Upper { get; init; }
    public required Label Lower { get; init; }
    public required Label Pulse { get; init; }
    public required ProgressBar Gauge { get; init; }
    public required Clip Beep { get; init; }
    public float UpperFrom { get; init; } = 40;
    public float UpperTo { get; init; } = 90;
    public float LowerFrom { get; init; } = 30;
    public float LowerTo { get; init; } = 60;

    public void ShowPressure(float currTime, float maxTime)
    {
        var share = Scalar.Clamp01(currTime / maxTime);
        ShowPressures(share);
        Gauge.SetAmount(share);
        // Once set, it stays set, and Tick then leaves the pulse at its last value.
        _full |= share == 1;
    }

    protected override void Wake()
    {
        ShowPressures(0);
        ShowPulse();
    }

    protected override void Tick()
    {
        _sinceBeat += Clock.Delta;
        if (_sinceBeat < 1 || _full)
            return;
        // Starts from zero again, dropping any excess, so beats are never less than a second
        // apart.
        _sinceBeat = 0;
        _pulse += Dice.Chance(0.5f) ? 1 : -1;
        ManagerSound.PlaySound(Beep);
        ShowPulse();
    }

    private void ShowPressures(float share)
    {
        // Halves round to the even number: a share of 0.25 gives 52.5 and 37.5, shown as 52 and
        // 38.
        Upper.Text = $"{MathF.Round(float.Lerp(UpperFrom, UpperTo, share))}";
        Lower.Text = $"{MathF.Round(float.Lerp(LowerFrom, LowerTo, share))}";
    }

    private void ShowPulse() => Pulse.Text = $"{Math.Clamp(_pulse, LeastPulse, MostPulse)}";
}
