/*
 * Turns tool and trigger events into progress, points the hint hand, and runs the list that ticks
 * off a finished task. Some touches only set a flag, which ToolReleased reads together with
 * CurrPhase to decide whether the work counts. When a task is done, the MedicalPanel coroutine
 * shows its tick, clears away what was left on screen and calls NextRound.
 */
namespace Bodrik.Games.Health.Clinic;

public sealed partial class ClinicController
{
    private const float OkZoomOut = 4;
    private const float WinAfterZoom = 3.5f;

    /// <summary>
    /// True while the eye light is over him; read only when the tool is let go, so passing over him
    /// does not open the chart.
    /// </summary>
    private bool _oculistaIn;
    /// <summary>
    /// Next entry of CompletedTasks to tick. It goes up once per MedicalPanel run, not per phase:
    /// the heart and the brushing move on without a tick.
    /// </summary>
    private int _indexMedicalPanel;

    /// <summary>The list of tasks, which shows each tick in turn.</summary>
    public required ClipPlayer MedicalPanelList { get; init; }
    public required IReadOnlyList<SceneObject> CompletedTasks { get; init; }

    public void ToolTaken(ClinicTool tool) => IsDragging = true;

    public void ToolReleased(ClinicTool tool)
    {
        if (_oculistaIn && CurrPhase == ClinicPhase.OCULISTA)
            Interaction();
        if (CurrPhase == ClinicPhase.ESPIGAS && _inBandeja && _currEspiga is not null)
        {
            _inBandeja = false;
            LeaveEspiga();
        }
        IsDragging = false;
        StopSoundTool();
        // Let go short of its work, the tool is shown again.
        if (tool == CurrTool && tool.Tool.Enabled && !Hints.IsShowing)
            Hints.After(1, () => HandMovement(toolClick: false));
    }

    /// <summary>The patient's own trigger: the stethoscope comes to his chest, or the eye light touches him.</summary>
    public void PatientTouched(Tool tool)
    {
        if (CurrPhase == ClinicPhase.ESTETOSCOPIO && tool.Tip.Object.Name == CareTip)
        {
            // Switched off first, so that a second touch cannot open the panel again; SetUpPhase
            // switches it on for the eyes.
            PatientCol.Enabled = false;
            Interaction();
        }
        else if (CurrPhase == ClinicPhase.OCULISTA)
            _oculistaIn = true;
    }

    public void PatientLeft(Tool tool)
    {
        // A leave reported after the release is ignored, so the flag still holds when ToolReleased
        // reads it.
        if (CurrPhase == ClinicPhase.OCULISTA && tool.IsHeld)
            _oculistaIn = false;
    }

    /// <summary>Shows the hand on the tool that has come, or, once it is taken, on where it goes.</summary>
    public void HandMovement(bool toolClick)
    {
        // Without a click the hand goes from the waiting tool to its target; with one, it shows
        // the pump, or the next dot if the stethoscope is not in hand, and otherwise hides.
        if (!toolClick)
        {
            // A hint called for by the tool before may come while the next is still on its way in.
            if (CurrTool is not { } tool || !tool.Tool.Enabled || _delivering)
                return;
            if (CurrPhase is ClinicPhase.BRUSH or ClinicPhase.POLISH)
            {
                if (TotalNails.FirstOrDefault(nail => !nail.Cleaned) is { } nail)
                    Hints.Drag(tool.Object, nail.Object.Position + Reach(tool), seconds: 2);
            }
            else if (
                CurrPhase == ClinicPhase.ESPIGAS
                && TotalEspigas.FirstOrDefault(thorn => thorn.Target.Enabled) is { } thorn
            )
                Hints.Drag(tool.Object, thorn.Object.Position + Reach(tool));
            else if (CurrPhase == ClinicPhase.ESTETOSCOPIO)
                Hints.Drag(tool.Object, PatientCol.Object.Position + Reach(tool));
            else if (CurrPhase == ClinicPhase.ESTETOSCOPIO_V2 && CurrentDot is { } dot)
                Hints.Drag(tool.Object, dot.Position + Reach(tool));
            else if (CurrPhase == ClinicPhase.OCULISTA)
                Hints.Drag(tool.Object, PatientCol.Object.Position + Reach(tool));
            else
                Hints.Tap(tool.Object.Position);
            return;
        }
        if (CurrPhase == ClinicPhase.TENSION)
            Hints.Tap(TensionTool.Object.Position);
        else if (
            CurrPhase == ClinicPhase.ESTETOSCOPIO_V2
            && CurrentDot is { } dot
            && CurrTool is { } stethoscope
            && !stethoscope.Tool.IsHeld
        )
            Hints.Drag(stethoscope.Object, dot.Position + Reach(stethoscope));
        else
            Hints.Hide();
    }

    /// <summary>
    /// Offset that brings the tip, not the tool's origin, onto the target: a tool at (5, -2) with
    /// its tip at (5, -1) gives (0, -1), so for a target at (1, 1) the tool goes to (1, 0).
    /// </summary>
    private static Vec2 Reach(ClinicTool tool) => tool.Object.Position - tool.Tool.Tip.Object.Position;

    private IEnumerator<Wait> MedicalPanel()
    {
        IsDragging = false;
        StopSoundTool();
        MedicalPanelList.Object.Active = true;
        MedicalPanelList.Play("Show");
        yield return Wait.Seconds(1.5f);
        var tick = CompletedTasks[_indexMedicalPanel];
        tick.Active = true;
        // Done after each ticked task, whichever it was: the panel and the cuff are put away here,
        // and the sleeve slot goes back from "cuffed" to its own drawing.
        EstetoscopioPanel.Object.Active = false;
        TensionBand.Active = false;
        Patient.Show(CuffedArm, CuffedArm);
        ProgressEffects.Get.WinParticlesBurst(tick.Position);
        yield return Wait.Seconds(2);
        MedicalPanelList.Play("Hide");
        yield return Wait.Seconds(1.2f);
        _indexMedicalPanel++;
        yield return Wait.Seconds(1);
        if (CurrPhase != ClinicPhase.POLISH)
        {
            NextRound();
            yield break;
        }
        Run(PlayNarrationMin());
        Patient.Play("ok", loop: true);
        TimeZoom = OkZoomOut;
        ZoomScene(false);
        yield return Wait.Seconds(WinAfterZoom);
        NextRound();
    }
}
