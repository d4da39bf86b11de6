using Bodrik.Games.Health;
using Bodrik.Games.Health.Clinic;

namespace Bodrik.Playtest.Health;

/// <summary>Sees to Grandpa, lets a thorn go beside the tray once, and sets a knob of the eye chart wrong once.</summary>
[Plays("DoctorClinic")]
public sealed class ClinicPlayer : GamePlayer
{
    /// <summary>Long enough for a tool to come and its hint to show.</summary>
    private const float ToolComes = 2.5f;

    private ClinicController _game = null!;

    protected override void PlayGame(Finger finger)
    {
        _game = WaitFor<ClinicController>();
        PullThorns(finger, Take(ClinicPhase.ESPIGAS));
        Listen(finger, Take(ClinicPhase.ESTETOSCOPIO));
        TouchDots(finger, Take(ClinicPhase.ESTETOSCOPIO_V2));
        Look(finger, Take(ClinicPhase.OCULISTA));
        Pump(finger);
        Rub(finger, Take(ClinicPhase.BRUSH), ClinicPhase.BRUSH);
        Rub(finger, Take(ClinicPhase.POLISH), ClinicPhase.POLISH);
    }

    private ClinicTool Take(ClinicPhase phase)
    {
        WaitUntil(() => _game.CurrPhase == phase && _game.CurrTool is { } tool && tool.Object.IsActive, within: 30);
        Wait(ToolComes);
        return _game.CurrTool!;
    }

    private void PullThorns(Finger finger, ClinicTool tweezers)
    {
        var tray = Find("Tray");
        var first = true;
        while (_game.TotalEspigas.FirstOrDefault(thorn => thorn.Target.Enabled) is { } thorn)
        {
            finger.Press(tweezers);
            finger.Bring(tweezers.Tool.Tip, thorn.Object.Position);
            if (first)
            {
                // Let go short of the tray: the thorn stays in the tweezers.
                finger.MoveBy((-1, 1.5));
                finger.Release();
                Wait(0.5f);
                finger.Press(tweezers);
                first = false;
            }
            WaitUntil(() => tray.IsActive && tray.LocalScale.X > 0.99f);
            finger.Bring(tweezers.Tool.Tip, tray);
            finger.Release();
            Wait(0.5f);
        }
    }

    private void Listen(Finger finger, ClinicTool stethoscope)
    {
        finger.Press(stethoscope);
        finger.Bring(stethoscope.Tool.Tip, _game.PatientCol.Object.Position);
        finger.Release();
    }

    private void TouchDots(Finger finger, ClinicTool stethoscope)
    {
        for (var dot = 0; dot < _game.MaxInteractions; dot++)
        {
            WaitUntil(() => _game.CurrentDot is not null, within: 10);
            var place = _game.CurrentDot!.Position;
            finger.Press(stethoscope);
            finger.Bring(stethoscope.Tool.Tip, place);
            finger.Release();
            WaitUntil(() => _game.CurrentDot is null || (_game.CurrentDot.Position - place).Length > 0.01f);
        }
    }

    private void Look(Finger finger, ClinicTool light)
    {
        finger.Press(light);
        finger.Bring(light.Tool.Tip, _game.PatientCol.Object.Position);
        finger.Release();
        WaitUntil(() => _game.OculistPanel.IsActive);
        Wait(1.5f);
        ChartKnob[] knobs = [_game.XMedidor, _game.YMedidor];
        var wrong = knobs[0].Slots[(knobs[0].MarkSlot + 3) % knobs[0].Slots.Count];
        finger.Drag(knobs[0], to: wrong);
        foreach (var knob in knobs)
            finger.Drag(knob, to: knob.Slots[knob.MarkSlot]);
    }

    private void Pump(Finger finger)
    {
        WaitUntil(() => _game.CurrPhase == ClinicPhase.TENSION && _game.TensionTool.Object.IsActive, within: 30);
        Wait(ToolComes);
        while (_game.TensionTool.Col.Enabled)
        {
            finger.Tap(_game.TensionTool);
            Wait(0.2f);
        }
    }

    private void Rub(Finger finger, ClinicTool tool, ClinicPhase phase)
    {
        finger.Press(tool);
        while (_game.CurrPhase == phase && _game.TotalNails.FirstOrDefault(nail => !nail.Cleaned) is { } nail)
        {
            finger.Bring(tool.Tool.Tip, nail);
            // The tip may finish a neighbour, and with it the phase.
            finger.RubUntil(() => nail.Cleaned || _game.CurrPhase != phase, width: 0.3f);
        }
        finger.Release();
    }
}
