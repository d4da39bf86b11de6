/*
 * Runs the blood pressure task. Begin shows the resting readings, cuffs the arm and starts Cuff,
 * which opens the close-up and then points at the pump. Each press of the pump runs Measure, which
 * lights one segment until all are lit; with four segments, the fifth press switches the pump off,
 * climbs the readings and finishes the step. Ticked hides the panel and the cuff and gives the arm
 * back its sleeve.
 */
namespace Bodrik.Games.Health.Clinic;

/// <summary>The cuff on Grandpa's arm: the child squeezes the pump until the cuff is full, and the readings climb.</summary>
public sealed class PressureStep : ClinicStep
{
    private const float Systolic = 128;
    private const float Diastolic = 78;
    private const float MeasureTime = 2;
    private const float ShownAgainAfter = 1;
    private const float CuffAfter = 0.5f;
    private const float PumpShownAfter = 1;
    private const float ReadingKept = 0.5f;
    private const string Arm = "sleeve_r";
    private const string Cuffed = "cuffed";

    /// <summary>
    /// Segments lit so far, and so the index of the next one to light.
    /// </summary>
    private int _squeezes;

    public required CloseUp CloseUp { get; init; }
    public required SceneObject Waistcoat { get; init; }
    public required View Close { get; init; }

    /// <summary>What the cuff shows before it is pumped up.</summary>
    public int Resting { get; init; } = 120;

    public override void Ticked()
    {
        CloseUp.Panel.Object.Active = false;
        CloseUp.Cuff.Active = false;
        Clinic.Patient.Show(Arm, Arm);
    }

    protected override void Wake()
    {
        base.Wake();
        CloseUp.Pump.Squeezed += Squeezed;
    }

    protected override void Begin()
    {
        CloseUp.Systolic.Text = $"{Resting}";
        CloseUp.Diastolic.Text = $"{Resting / 2}";
        CloseUp.Listening.Active = false;
        CloseUp.Tension.Active = true;
        Run(Cuff());
        Waistcoat.Active = true;
        Clinic.Patient.Show(Arm, Cuffed);
    }

    private IEnumerator<Wait> Cuff()
    {
        Clinic.Framing.Show(Close);
        yield return Wait.Seconds(CuffAfter);
        CloseUp.Open();
        CloseUp.Cuff.Active = true;
        yield return Wait.Seconds(PumpShownAfter);
        ShowThePump();
    }

    private void ShowThePump()
    {
        // The last squeeze starts the reading, which wants no more.
        if (CloseUp.Pump.Area.Enabled)
            Hints.Tap(CloseUp.Pump.Object.Position);
    }

    private void Squeezed()
    {
        Run(Measure());
        Hints.Hide();
    }

    private IEnumerator<Wait> Measure()
    {
        var segments = CloseUp.Segments;
        if (_squeezes < segments.Count)
        {
            segments[_squeezes++].Active = true;
            // The bulb takes many squeezes: a child who stops is shown another.
            var squeezes = _squeezes;
            Hints.After(
                ShownAgainAfter,
                () =>
                {
                    // A later squeeze that lights a segment changes the count, and this timer then
                    // does nothing. The squeeze that starts the reading leaves the count alone;
                    // there the pump's disabled area holds the hint back.
                    if (squeezes == _squeezes)
                        ShowThePump();
                }
            );
            yield break;
        }
        // Further presses would each start another reading and finish the step again.
        CloseUp.Pump.Off();
        for (var counter = 0f; counter <= MeasureTime; counter += Clock.Delta)
        {
            // Climbs from zero, not from the resting readings, and slows towards the end: after 1
            // of the 2 seconds the curve gives 0.75, which shows 96 and 58.
            var f = Curves.Evaluate(OutQuad, Scalar.Clamp01(counter / MeasureTime));
            CloseUp.Systolic.Text = $"{(int)(Systolic * f)}";
            CloseUp.Diastolic.Text = $"{(int)(Diastolic * f)}";
            yield return Wait.NextFrame;
        }
        // The last frame of the loop can fall short of the full time, so the end values are
        // written outright.
        CloseUp.Systolic.Text = $"{(int)Systolic}";
        CloseUp.Diastolic.Text = $"{(int)Diastolic}";
        yield return Wait.Seconds(ReadingKept);
        Finish();
    }
}
