/*
 * Carries out the phases of the check-up, with CurrPhase deciding what a call may do. SetUpPhase
 * prepares the view, colliders and panels; tool events, coroutines and the checks in OnUpdate then
 * carry the phase to its end. A finished phase either calls NextRound directly, as the heart and
 * the brushing do, or runs MedicalPanel, which ticks the list first. The counters of thorns, dots
 * and squeezes only go up here, so one instance serves one visit.
 */
namespace Bodrik.Games.Health.Clinic;

public sealed partial class ClinicController
{
    private const float DotSpacing = 0.5f;
    /// <summary>
    /// Squeezes that fill the cuff, one shown segment each, so CuffSegmentsShown needs at least ten
    /// entries; the next squeeze takes the reading.
    /// </summary>
    private const int CuffSegments = 10;
    private const float Systolic = 128;
    private const float Diastolic = 78;
    private const float MeasureTime = 2;
    private const float PumpAgain = 1;

    // Close enough for his chest and arm to fill the screen, with the top of his head still in it.
    private const float CloseUp = 2.9f;
    private const string CuffedArm = "sleeve_r";
    private const string Cuffed = "cuffed";

    private Thorn? _currEspiga;
    private bool _inBandeja;
    private int _cleanedEspigas;
    private int _currInteractions;
    private SceneObject? _dot;
    private Vec2 _dotPos;
    private int _currClicks;
    private bool _completedOculist;
    /// <summary>
    /// The knob last hinted at: HintChart runs every frame and would otherwise start the same hint
    /// over and over.
    /// </summary>
    private ChartKnob? _chartHint;

    public required IReadOnlyList<Thorn> TotalEspigas { get; init; }
    public required ClipPlayer Bandeja { get; init; }
    public required Particles Espigas { get; init; }
    public required ClipPlayer EstetoscopioPanel { get; init; }
    public required SceneObject Heart { get; init; }
    public required SceneObject Lung { get; init; }
    public required SceneObject Wardrobe { get; init; }
    public required Template<SceneObject> DotTemplate { get; init; }
    /// <summary>
    /// In the patient's local space, as the dots are spawned under him. It must be larger than
    /// DotSpacing by a good margin, or NewDotDelay could not find a place for the next dot.
    /// </summary>
    public required Rect DotArea { get; init; }
    public int MaxInteractions { get; init; } = 3;
    public required SceneObject OculistPanel { get; init; }
    public required SceneObject ReferenceOculist { get; init; }
    public required IReadOnlyList<float> RandomOculistReferencePoses { get; init; }
    public required ChartKnob XMedidor { get; init; }
    public required ChartKnob YMedidor { get; init; }
    public required SceneObject GlobalEstetoscopioPanel { get; init; }
    public required SceneObject GlobalTensionPanel { get; init; }
    public required SceneObject TensionBand { get; init; }
    public required IReadOnlyList<SceneObject> CuffSegmentsShown { get; init; }
    public required Label FirstValue { get; init; }
    public required Label SecondValue { get; init; }
    /// <summary>
    /// Shown with its half, 120 over 60, until SetTension counts up to the measured reading.
    /// </summary>
    public int TensionValue { get; init; } = 120;
    public required Pump TensionTool { get; init; }
    public required IReadOnlyList<Nail> TotalNails { get; init; }

    /// <summary>His hand on its cushion, held out for the nails.</summary>
    public required SceneObject HeldOutHand { get; init; }
    public float TimeNails { get; init; } = 3;

    /// <summary>The dot to listen at now, if one is out.</summary>
    public SceneObject? CurrentDot => _dot is { IsActive: true } dot ? dot : null;
    public bool CompletedOculist => _completedOculist;

    private void SetUpPhase()
    {
        switch (CurrPhase)
        {
            case ClinicPhase.ESPIGAS:
                SetZoom(1.26f, (0.4, 10.2));
                ZoomScene(true);
                foreach (var thorn in TotalEspigas)
                    thorn.StartSpiga();
                break;
            case ClinicPhase.ESTETOSCOPIO:
                // Only the framing is set; the zoom itself waits for Interaction, when the
                // stethoscope touches him.
                SetZoom(CloseUp, (-3.5, 3.8));
                PatientCol.Enabled = true;
                break;
            case ClinicPhase.ESTETOSCOPIO_V2:
                ZoomScene(true);
                Run(NewDotDelay());
                Wardrobe.Active = false;
                break;
            case ClinicPhase.OCULISTA:
                TimeZoom = 1;
                ZoomScene(false);
                // The heart phase switched this off at its first touch, and the eye light needs it
                // again.
                PatientCol.Enabled = true;
                break;
            case ClinicPhase.TENSION:
                SetZoom(CloseUp, (-3.5, 4));
                FirstValue.Text = $"{TensionValue}";
                SecondValue.Text = $"{TensionValue / 2}";
                GlobalEstetoscopioPanel.Active = false;
                GlobalTensionPanel.Active = true;
                Run(DelayTensionPanel());
                Wardrobe.Active = true;
                Patient.Show(CuffedArm, Cuffed);
                break;
            case ClinicPhase.BRUSH:
                SetZoom(2.75f, (-1, 10.5));
                ZoomScene(true);
                HeldOutHand.Active = true;
                Patient.Play("nails_idle", loop: true);
                foreach (var nail in TotalNails)
                {
                    nail.Object.Active = true;
                    nail.ParepareNail();
                }
                break;
            case ClinicPhase.POLISH:
                // The same nails are worked twice, so they must count as not cleaned again before
                // CheckAllNails can wait for the polish.
                foreach (var nail in TotalNails)
                    nail.ResetClean();
                break;
        }
    }

    /// <summary>
    /// Takes one thorn at a time: it hangs from the tool's tip until ToolReleased finds it over the
    /// tray. The sound is looked up by the phase's number, so ToolSound must have an entry there.
    /// </summary>
    public void CatchEspiga(Thorn thorn)
    {
        if (_currEspiga is not null)
            return;
        ManagerSound.PlaySound(ToolSound[(int)CurrPhase]);
        Espigas.Play();
        _currEspiga = thorn;
        thorn.Catch();
        CurrTool?.Object.Get<ClipPlayer>()?.Play("Catch");
        thorn.Object.SetParent(CurrTool!.Tool.Tip.Object, keepWorldPose: true);
        // Into the tips' grip, wherever on the thorn they closed.
        thorn.Object.Move(Vec2.Zero, 0.1f, IN_OUT_SINE, localPos: true);
        Bandeja.Object.Active = true;
        Bandeja.Play("Show");
        Hints.After(0.5f, () => Hints.Drag(CurrTool.Object, DesireBandejaPos.Position));
    }

    public void TrayTouched(Tool tool) => _inBandeja = true;

    // Letting go, the tip leaves the tray before the release is heard, so only a move away counts.
    public void TrayLeft(Tool tool)
    {
        if (tool.IsHeld)
            _inBandeja = false;
    }

    /// <summary>
    /// Expects a thorn in the tweezers, which ToolReleased checks. The thorn is put under the
    /// tray's first child, so that it moves along with the tray.
    /// </summary>
    private void LeaveEspiga()
    {
        var thorn = _currEspiga!;
        thorn.Object.SetParent(Bandeja.Object.Children[0], keepWorldPose: true);
        // A random shift of up to half a unit to either side keeps the thorns from lying on one
        // spot.
        thorn.Object.Move(Vec2.Zero + (Dice.Range(-0.5f, 0.5f), 0), 0.2f, IN_OUT_SINE, localPos: true);
        ProgressEffects.Get.WinParticlesBurst(thorn.Object.Position);
        CurrTool?.Object.Get<ClipPlayer>()?.Play("Idle");
        Bandeja.Play("Hide");
        _currEspiga = null;
        Hints.Hide();
        // With four thorns the first three return here; the fourth goes on to the tick.
        if (++_cleanedEspigas < TotalEspigas.Count)
            return;
        PutAway(CurrTool);
        ZoomScene(false);
        Run(MedicalPanel());
    }

    /// <summary>The stethoscope came to his chest, or the eye light was let go on him.</summary>
    public void Interaction()
    {
        Hints.Hide();
        if (CurrPhase == ClinicPhase.ESTETOSCOPIO)
        {
            ZoomScene(true);
            PutAway(CurrTool);
            PanelEstetoscopio(secondPhase: false);
        }
        else if (CurrPhase == ClinicPhase.OCULISTA && !OculistPanel.Active)
        {
            // An open chart blocks a second run, which would draw a new mark in mid-play. He is
            // hidden while it is up, and DelayOculist brings him back.
            TimeZoom = 4;
            SetZoom(2.5f, (-14, -4));
            ZoomScene(true);
            PutAway(CurrTool);
            DrawReference();
            OculistPanel.Active = true;
            Patient.Object.Active = false;
        }
    }

    /// <summary>
    /// Brings out the next dot, or ends the phase. With MaxInteractions at 3, three runs each spawn
    /// a dot and the fourth hides the panel and ticks the list.
    /// </summary>
    public IEnumerator<Wait> NewDotDelay()
    {
        if (_currInteractions >= MaxInteractions)
        {
            EstetoscopioPanel.Play("Hide");
            Run(MedicalPanel());
            yield break;
        }
        yield return Wait.Seconds(Dice.Range(0.5f, 1f));
        _currInteractions++;
        var dot = Patient.Object.Spawn(DotTemplate);
        Vec2 at;
        // Drawn again while too near the last dot: after one at (0, 1.2), a draw of (0.3, 1.4) is
        // 0.36 away and is thrown out, while (0.6, 1.2) is 0.6 away and stays. The first dot takes
        // any place.
        do at = new(Dice.Range(DotArea.Min.X, DotArea.Max.X), Dice.Range(DotArea.Min.Y, DotArea.Max.Y));
        while (_dot is not null && (at - _dotPos).Length < DotSpacing);
        dot.LocalPosition = at;
        (_dot, _dotPos) = (dot, at);
        HandMovement(toolClick: true);
    }

    /// <summary>
    /// Runs twice: first with the heart, which leads through DelayEstetoscopioV2 back here, then
    /// with the lung, which moves on to the next round.
    /// </summary>
    private void PanelEstetoscopio(bool secondPhase)
    {
        EstetoscopioPanel.Object.Active = true;
        EstetoscopioPanel.Play("Show");
        Heart.Active = !secondPhase;
        Lung.Active = secondPhase;
        if (secondPhase)
            NextRound();
        else
            Run(DelayEstetoscopioV2());
    }

    // Muted, no source plays: each beat then lasts as long as its clip.
    private IEnumerator<Wait> DelayEstetoscopioV2()
    {
        yield return Wait.Seconds(1);
        for (var beat = 0; beat < 2; beat++)
        {
            var source = ManagerSound.PlaySoundCustom(HeartBeat, loop: false, null, null, Object);
            yield return source is null
                ? Wait.Seconds(HeartBeat.Length)
                : Wait.Until(() => !source.IsAlive() || !source.IsPlaying);
        }
        EstetoscopioPanel.Play("Hide");
        yield return Wait.Seconds(1.3f);
        PanelEstetoscopio(secondPhase: true);
    }

    /// <summary>
    /// One mark serves the reference and both knobs, so that they agree. Its column picks x and its
    /// row y from the same list: with poses -1, 0, 1, column 2 and row 0 give (1, -1).
    /// </summary>
    private void DrawReference()
    {
        var poses = RandomOculistReferencePoses;
        var mark = ChartMark.Draw(Dice, poses.Count);
        ReferenceOculist.LocalPosition = (poses[mark.Column], poses[mark.Row]);
        XMedidor.Aim(mark);
        YMedidor.Aim(mark);
    }

    private IEnumerator<Wait> DelayOculist()
    {
        // Set before the first wait, as OnUpdate tests the knobs every frame and would start this
        // again.
        _completedOculist = true;
        Hints.Hide();
        yield return Wait.NextFrame;
        ProgressEffects.Get.WinParticlesBurst(Vec2.Zero);
        yield return Wait.Seconds(1);
        OculistPanel.Active = false;
        Patient.Object.Active = true;
        yield return Wait.NextFrame;
        Run(MedicalPanel());
    }

    private IEnumerator<Wait> DelayTensionPanel()
    {
        ZoomScene(true);
        yield return Wait.Seconds(0.5f);
        EstetoscopioPanel.Object.Active = true;
        EstetoscopioPanel.Play("Show");
        TensionBand.Active = true;
        yield return Wait.Seconds(1);
        HandMovement(toolClick: true);
    }

    /// <summary>
    /// One run for each squeeze: runs one to ten each fill a segment, and the eleventh takes the
    /// reading and ticks the list.
    /// </summary>
    public IEnumerator<Wait> SetTension()
    {
        if (_currClicks < CuffSegments)
        {
            CuffSegmentsShown[_currClicks++].Active = true;
            // The bulb takes many squeezes: a child who stops is shown another.
            var squeezes = _currClicks;
            Hints.After(
                PumpAgain,
                () =>
                {
                    // A newer squeeze silences this reminder: the one set at squeeze 3 finds the
                    // count at 4 and does nothing.
                    if (squeezes == _currClicks)
                        HandMovement(toolClick: true);
                }
            );
            yield break;
        }
        TensionTool.TensionOff();
        for (var counter = 0f; counter <= MeasureTime; counter += Clock.Delta)
        {
            // Quick at first, then slowing: after one of the two seconds f is 0.75, so the labels
            // read 96 and 58, with fractions cut off.
            var f = Curves.Evaluate(OUT_QUAD, Scalar.Clamp01(counter / MeasureTime));
            FirstValue.Text = $"{(int)(Systolic * f)}";
            SecondValue.Text = $"{(int)(Diastolic * f)}";
            yield return Wait.NextFrame;
        }
        // The last frame of the loop may fall short of the full time, so the end values are
        // written out.
        FirstValue.Text = $"{(int)Systolic}";
        SecondValue.Text = $"{(int)Diastolic}";
        yield return Wait.Seconds(0.5f);
        Run(MedicalPanel());
    }

    /// <summary>
    /// The brushing, marked by first, goes straight on to the polish; only the polish ticks the
    /// list.
    /// </summary>
    public void CheckAllNails(bool first)
    {
        if (!TotalNails.All(nail => nail.Cleaned))
            return;
        PutAway(CurrTool);
        if (first)
            NextRound();
        else
            Run(MedicalPanel());
    }

    protected override void OnUpdate()
    {
        // One source at a time, started again when it has played out.
        if (
            IsDragging
            && CurrTool is { SoundTool: true, CanSound: true }
            && !(_toolAudioSource.IsAlive() && _toolAudioSource.IsPlaying)
        )
            PlaySoundTool();
        if (CurrPhase == ClinicPhase.OCULISTA && !_completedOculist && XMedidor.IsOnMark && YMedidor.IsOnMark)
            Run(DelayOculist());
        HintChart();
    }

    /// <summary>Once the chart has zoomed in, shows the hand taking each knob in turn to the slot that is on the mark.</summary>
    private void HintChart()
    {
        if (
            CurrPhase != ClinicPhase.OCULISTA
            || !OculistPanel.Active
            || _completedOculist
            || _zooming is { IsDone: false }
        )
            return;
        // The x knob comes first. Should it be moved off the mark again while y is hinted, the
        // hand goes back to it.
        var knob = XMedidor.IsOnMark ? YMedidor : XMedidor;
        if (knob == _chartHint)
            return;
        _chartHint = knob;
        Hints.Drag(knob.Object, knob.Slots[knob.MarkSlot].Position);
    }
}
