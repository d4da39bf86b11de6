/*
 * Turns reports of work on single items into progress, and decides when an item or a phase is
 * over. CheckEndPhase tests the rule of the present Kind; the mouth phases then go on through
 * PhaseIndex and BeginNextPhase, while the tool phases go through NextItemOr, tooth by tooth, to
 * the next button. The scan stands between the two: DelayRadiography shows the X-ray and offers
 * the first button. While _wait is set, a finished tool phase is closing and must not be ended
 * again.
 */
namespace Bodrik.Games.Health.Dentist;

public sealed partial class DentistController
{
    private const float FlashRise = 0.1f;
    private const float FlashHold = 0.1f;
    private const float AfterFlash = 0.3f;
    private const float ScanBeepPeriod = 2;
    private const float ScanBeepLength = 0.5f;
    private const float BarAfterFilling = 2;
    private const float HandAfter = 1;
    private const float EyesClosing = 1.25f;
    private const float PanelTime = 0.5f;
    private const float RowTime = 0.75f;
    private const float NextItemAfter = 1.5f;
    private const float NextHoleAfter = 1;
    private const float CloseAfter = 1;
    private const float HideButtonsAfter = 2;
    private const float ZoomOutDelay = 2;
    private const float LastPause = 0.5f;

    /// <summary>
    /// True once the row of big teeth has come to rest; OnUpdate lays paste only then.
    /// </summary>
    private bool _toolReady;

    /// <summary>
    /// A frame of rubbing an item: its dirt fades from how it first showed, and has faded to a fifth of that just as the
    /// item is done, when it goes at once. So an item that still shows dirt always needs more rubbing.
    /// </summary>
    /// <param name="full">The dirt's opacity before any rubbing.</param>
    /// <param name="progress">How far the rubbing has gone, where 1 is done.</param>
    public void CleanTooth(Sprite dirt, float full, float progress)
    {
        CurrentTool?.Effect?.Emit(1);
        PlayCurrentToolSound();
        // With full at 0.5 and progress at 0.5 the alpha is 0.5 * (1 - 0.8 * 0.5) = 0.3; progress
        // beyond 1 is clamped and leaves 0.1.
        dirt.Alpha = full * (1 - CleanAt * Scalar.Clamp01(progress));
        Hints.Hide();
    }

    /// <summary>An item rubbed clean: a burst, and the bar.</summary>
    public void ItemCleaned(SceneObject item, Sprite dirt)
    {
        ProgressEffects.Get.WinParticlesBurst(item);
        dirt.Tint = dirt.Tint.WithAlpha(0);
        // The item must already count as Cleaned here, or the bar lags and the last item doesn't
        // end the phase.
        if (Kind == Phase.TALADRO)
            ProgressBar.SetAmount((float)_cariesPiece.Count(piece => piece.Cleaned) / _cariesPiece.Count);
        else if (Kind == Phase.BRUSH)
            ProgressBar.SetAmount((float)_dirties.Count(tooth => tooth.Cleaned) / _dirties.Count);
        CheckEndPhase();
    }

    /// <summary>
    /// Counts calls, not pieces, so each piece must report once. With four pieces the first three
    /// calls return early and the fourth starts the next phase.
    /// </summary>
    public void RemovePieceOfDirty()
    {
        PlayCurrentToolSound();
        Hints.Hide();
        if (++_currCleaned < _allRestos.Count)
            return;
        PhaseIndex++;
        Run(BeginNextPhase());
    }

    /// <summary>A frame of the scanner on a tooth with caries; each such tooth under it counts.</summary>
    public void IsScanning()
    {
        Hints.Hide();
        if (Kind != Phase.RADIOGRAPHY)
            return;
        // Two teeth under the scanner in one frame add the delta twice, so the default ten seconds
        // pass in five.
        _currScannerTime += Clock.Delta;
        // Asks for the beep in the first half second of every two: 4.3 leaves 0.3 and sounds, 5
        // leaves 1 and doesn't.
        if (_currScannerTime % ScanBeepPeriod <= ScanBeepLength)
            PlayCurrentToolSound();
        if (_currScannerTime <= ScannerTime)
            return;
        _currScannerTime = 0;
        PlayCurrentToolSound();
        Fade.Instance.FadeToWhite(FlashRise, FlashHold);
        CurrentTool!.Object.Active = false;
        IsDraggingTool = false;
        Run(DelayRadiography());
        foreach (var tooth in _toothCaries)
        {
            tooth.Caries!.Masking = Masking.None;
            tooth.Target.Enabled = false;
        }
    }

    /// <summary>Ends the phase, or the item of a tool phase, once its rule holds.</summary>
    public void CheckEndPhase()
    {
        switch (Kind)
        {
            case Phase.BRUSH_FILLING:
                // No test here: the caller decides that the brush is full, and each call moves a
                // phase on.
                EndCurrentPhase();
                // BeginNextPhase waits a frame before it changes CurrentPhase, so this is still
                // the filling phase's tool.
                CurrentPhase!.MainTool.Tool.Enabled = false;
                Run(Routines.Do(BarAfterFilling, ShowBarAfresh));
                break;
            case Phase.BRUSH when _dirties.All(tooth => tooth.Cleaned):
                CurrentTool!.DisableTool(localPos: false);
                EndCurrentPhase();
                break;
            // All is true for an empty list, so the count keeps the phase from ending before the
            // next tooth's pieces are gathered.
            case Phase.TALADRO when _cariesPiece.Count > 0 && _cariesPiece.All(piece => piece.Cleaned):
                CurrentTool!.StopToolVFX();
                _cariesPiece.Clear();
                NextItemOr(BigToothGO.Count, () => GetNewBigToothCaries(), closing: 1);
                break;
            case Phase.PISTOLA when _individualBacteria.Count > 0 && _individualBacteria.All(germ => germ.Cleaned):
                _individualBacteria.Clear();
                if (IndexCaries >= BigToothGO.Count - 1)
                    CurrentTool!.DisableTool(localPos: false);
                NextItemOr(BigToothGO.Count, GetNewBacteries, closing: 2);
                break;
            case Phase.PASTE when !_wait && WhiteHoleAreas[IndexCaries].AllCovered:
                var filled = WhiteHoleAreas[IndexCaries];
                filled.Run(filled.Delay());
                NextItemOr(WhiteHoleAreas.Count, () => OpenHole(laser: false), closing: 3, nextAfter: NextHoleAfter);
                break;
            case Phase.LASER when !_wait && WhiteHoleAreas[IndexCaries].Cleaned:
                ProgressEffects.Get.WinParticlesBurst(Object);
                NextItemOr(WhiteHoleAreas.Count, () => OpenHole(laser: true), closing: 4, nextAfter: NextHoleAfter);
                break;
            case Phase.PULIR when !_wait && BigTooth[IndexCaries].Cleaned:
                if (IndexCaries >= BigTooth.Count - 1)
                    foreach (var each in CariesToRemove)
                        each.Active = false;
                NextItemOr(BigTooth.Count, OpenBigTooth, closing: 5, nextAfter: NextHoleAfter);
                break;
        }
    }

    public void EndCurrentPhase()
    {
        StopAudios();
        PhaseIndex++;
        Run(BeginNextPhase());
    }

    private void ShowBarAfresh()
    {
        BarShow ??= ProgressBar.Object.Get<CodeAnimator>();
        ProgressBar.ResetBar();
        BarShow?.Play();
    }

    /// <summary>Moves to the next item of a tool phase, or, after the last, closes the phase and offers the next button.</summary>
    private void NextItemOr(int count, Action setUp, int closing, float nextAfter = NextItemAfter)
    {
        Hints.Hide();
        // With three items, indexes 0 and 1 move on and index 2 closes the phase.
        if (IndexCaries < count - 1)
        {
            // The laser's case in CheckEndPhase has already made its burst.
            if (Kind != Phase.LASER)
                ProgressEffects.Get.WinParticlesBurst(Object);
            ProgressBar.ResetBar();
            // Raised first, because MoveBigTeethToNextPosition and the set-up read it.
            IndexCaries++;
            MoveBigTeethToNextPosition();
            // Both delays in use, 1.5 and 1 second, outlast the row's slide of 0.75, so the next
            // item is set up at rest.
            Run(Routines.Do(nextAfter, setUp));
            return;
        }
        ProgressBar.ForceScaleOut();
        ProgressBar.ResetBar();
        StopAudios();
        // Keeps OnUpdate from ending the same item again each frame until StartNewZoomedPhase
        // clears it.
        _wait = true;
        ProgressEffects.Get.WinParticlesBurst(Object);
        Run(Routines.Do(CloseAfter, () => StartNewZoomedPhase(closing)));
    }

    private IEnumerator<Wait> DelayRadiography()
    {
        yield return Wait.Seconds(AfterFlash);
        RadiographyImage.Object.Active = true;
        RadiographyImage.Play("radiography");
        CariesFoundAudio?.PlayAsNarration(cutPrevious: false);
        yield return RadiographyImage.UntilTag("1");
        yield return RadiographyImage.UntilTag("0");
        RadiographyImage.Object.Active = false;
        Dad.Play(Scared, loop: true);
        yield return Wait.Seconds(1);
        BaseButtons.Object.Active = true;
        BaseButtons.Play("showButtons");
        // From here on the buttons, not BeginNextPhase, choose the phases.
        ActivateBaseButton(0);
    }
}
