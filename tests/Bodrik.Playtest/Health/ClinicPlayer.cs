/*
 * Plays the clinic by carrying each step's tool to the place where it works. Next finds a step
 * whose tool has come and gives the hint time to show, and the helper then presses the tool,
 * brings its tip to the target and lets go. The calls in PlayGame follow the order of the
 * treatment. Loops ask the step for its state on each pass, so they end when the game says that
 * the work is done.
 */
using Bodrik.Games.Health;
using Bodrik.Games.Health.Clinic;

namespace Bodrik.Playtest.Health;

/// <summary>Sees to Grandpa, lets a thorn go beside the tray once, and sets a knob of the eye chart wrong once.</summary>
[Plays("DoctorClinic")]
public sealed class ClinicPlayer : GamePlayer
{
    /// <summary>Long enough for a tool to come and its hint to show.</summary>
    private const float ToolComes = 2.5f;

    protected override void PlayGame(Finger finger)
    {
        PullThorns(finger, Next<ThornsStep>());
        Listen(finger, Next<HeartStep>());
        TouchSpots(finger, Next<BreathStep>());
        Look(finger, Next<EyesStep>());
        // A plain WaitFor, because this step is worked with the pump in its close-up; the helper
        // waits for that itself.
        Pump(finger, WaitFor<PressureStep>());
        // Brushing and polishing share one step type, so the filter on Care keeps the second call
        // from taking the first step again.
        Rub(finger, Next<NailsStep>(step => step.Care == NailCare.Brushing));
        Rub(finger, Next<NailsStep>(step => step.Care == NailCare.Polishing));
    }

    private T Next<T>(Func<T, bool>? which = null)
        where T : ClinicStep
    {
        // The tool is checked before the optional filter, so a step whose tool is still away is
        // passed over even if the filter would accept it.
        var step = WaitFor<T>(step => step.Tool!.Object.IsActive && (which?.Invoke(step) ?? true), within: 30);
        Wait(ToolComes);
        return step;
    }

    private void PullThorns(Finger finger, ThornsStep step)
    {
        var (tweezers, tray) = (step.Tool!, Find("Tray"));
        var first = true;
        // Looks for a thorn afresh on each pass, since pulling one changes which may be pulled
        // next.
        while (step.Thorns.FirstOrDefault(thorn => thorn.MayBePulled) is { } thorn)
        {
            finger.Press(tweezers);
            finger.Bring(tweezers.Tool.Tip, thorn.Object.Position);
            if (first)
            {
                // Let go short of the tray: the thorn stays in the tweezers.
                finger.MoveBy((-1, 1.5));
                finger.Release();
                Wait(0.5f);
                // The thorn is still held, so the tweezers go straight on to the tray without
                // returning to the patient.
                finger.Press(tweezers);
                first = false;
            }
            // The tray must have grown to nearly full size before the thorn is brought to it.
            WaitUntil(() => tray.IsActive && tray.LocalScale.X > 0.99f);
            finger.Bring(tweezers.Tool.Tip, tray);
            finger.Release();
            Wait(0.5f);
        }
    }

    private static void Listen(Finger finger, HeartStep step)
    {
        var stethoscope = step.Tool!;
        finger.Press(stethoscope);
        finger.Bring(stethoscope.Tool.Tip, step.Chest.Object.Position);
        finger.Release();
    }

    private void TouchSpots(Finger finger, BreathStep step)
    {
        var stethoscope = step.Tool!;
        for (var spot = 0; spot < step.Spots; spot++)
        {
            WaitUntil(() => step.CurrentSpot is not null, within: 10);
            var place = step.CurrentSpot!.Position;
            finger.Press(stethoscope);
            finger.Bring(stethoscope.Tool.Tip, place);
            finger.Release();
            // Waits until the spot is gone or has moved by more than 0.01; otherwise the next pass
            // could take the same spot for a new one.
            WaitUntil(() => step.CurrentSpot is null || (step.CurrentSpot.Position - place).Length > 0.01f);
        }
    }

    private void Look(Finger finger, EyesStep step)
    {
        var light = step.Tool!;
        finger.Press(light);
        finger.Bring(light.Tool.Tip, step.Eyes.Object.Position);
        finger.Release();
        WaitUntil(() => step.Chart.Panel.IsActive);
        Wait(1.5f);
        ChartKnob[] knobs = [step.Chart.Across, step.Chart.Upright];
        // Three slots on from the mark, wrapping round: with eight slots and the mark at 6, this
        // is slot 1.
        var wrong = knobs[0].Slots[(knobs[0].MarkSlot + 3) % knobs[0].Slots.Count];
        finger.Drag(knobs[0], to: wrong);
        foreach (var knob in knobs)
            finger.Drag(knob, to: knob.Slots[knob.MarkSlot]);
    }

    private void Pump(Finger finger, PressureStep step)
    {
        var pump = step.CloseUp.Pump;
        WaitUntil(() => pump.Object.IsActive, within: 30);
        Wait(ToolComes);
        // The number of taps is left to the game, which switches off the pump's area when it has
        // had enough.
        while (pump.Area.Enabled)
        {
            finger.Tap(pump);
            Wait(0.2f);
        }
    }

    private static void Rub(Finger finger, NailsStep step)
    {
        var tool = step.Tool!;
        finger.Press(tool);
        while (step.IsRunning && step.Nails.FirstOrDefault(nail => !nail.IsClean) is { } nail)
        {
            finger.Bring(tool.Tool.Tip, nail);
            // The tip may finish a neighbour, and with it the task.
            finger.RubUntil(() => nail.IsClean || !step.IsRunning, width: 0.3f);
        }
        finger.Release();
    }
}
