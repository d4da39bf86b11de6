/*
 * Runs the close-up part of the visit as a loop over the panel's buttons. ActivateBaseButton
 * offers a button, its press runs ChangeToolFromButton, which opens the panel and sets up the
 * first tooth, and StartNewZoomedPhase closes the panel and offers the next button. An index equal
 * to Buttons.Count leads to DelayedFinishGame instead. IndexCaries picks the present tooth in the
 * per-tooth lists, so it must be set before a set-up method runs.
 */
namespace Bodrik.Games.Health.Dentist;

public sealed partial class DentistController
{
    /// <summary>Lets button <paramref name="index"/>, and no other, open its tool, once the hand points at it.</summary>
    private void ActivateBaseButton(int index)
    {
        // Relies on Phase listing the tool phases one after another in button order: index 0 gives
        // TALADRO, index 1 the value after it. ChangeTool compares the pressed button's phase with
        // this Kind.
        Kind = Phase.TALADRO + index;
        PhaseIndex = (int)Phase.TALADRO + index;
        if (index < Buttons.Count)
            Run(Routines.Do(HandAfter, () => OfferButton(index)));
        // Ticks the button just finished; with five buttons, index 5 offers none but still ticks
        // the last.
        if (index > 0)
            Buttons[index - 1].Done.Active = true;
    }

    private void OfferButton(int index)
    {
        // Set only when the hand appears, HandAfter seconds on; until then ChangeTool ignores a
        // press.
        _offered = index;
        Hints.Tap(Buttons[index].Object.Position);
    }

    private IEnumerator<Wait> ChangeToolFromButton(int newPhaseIndex)
    {
        IsDraggingTool = false;
        CurrentTool?.Hide();
        Dad.Play("eyes_closing", thenLoop: "eyes_closed");
        yield return Wait.Seconds(EyesClosing);

        CurrentPhase = MinigamePhases[newPhaseIndex];
        Kind = CurrentPhase.Phase;
        CurrentTool = CurrentPhase.MainTool;
        CurrentPhase.NarrationAudio?.PlayAsNarration(cutPrevious: false);
        BaseButtons.Play("hideButtons");
        SecondPhase.LocalScale = Vec2.Zero;
        SecondPhase.Active = true;
        SecondPhase.Scale(Vec2.One, PanelTime, OutBack);
        IndexCaries = 0;
        // Waits for half the line, so the tool arrives while it is still being spoken; no line
        // means no wait.
        yield return Wait.Seconds((CurrentPhase.NarrationAudio?.Length ?? 0) / 2);

        CurrentTool.SetToolReady();
        ShowTool(ToolDestination.Position);
        if (Kind != Phase.PULIR)
            MoveBigTeethToNextPosition();
        switch (Kind)
        {
            case Phase.TALADRO:
                ShowBarAfresh();
                GetNewBigToothCaries();
                break;
            case Phase.PISTOLA:
                GetNewBacteries();
                break;
            case Phase.PASTE:
                ShowBarAfresh();
                OpenHole(laser: false);
                break;
            case Phase.LASER:
                ShowBarAfresh();
                OpenHole(laser: true);
                break;
            case Phase.PULIR:
                // The row isn't moved for polishing, so RowStill won't set this.
                _toolReady = true;
                Dad.Play("eyes_closing", thenLoop: "eyes_closed");
                ShowBarAfresh();
                BigTooth[IndexCaries].StartBigTooth();
                break;
        }
    }

    private void MoveBigTeethToNextPosition()
    {
        ProgressBar.SetAmount(0);
        _toolReady = false;
        AllBigTooth.Move(BigToothPosition[IndexCaries], RowTime, InOutSine, localPos: true, onComplete: RowStill);
    }

    private void RowStill() => _toolReady = true;

    private void GetNewBigToothCaries()
    {
        _cariesPiece.Clear();
        foreach (var child in BigToothGO[IndexCaries].Children)
            if (child.Find<CariesPiece>(inactiveToo: true) is { } piece)
            {
                piece.EnableInteraction();
                _cariesPiece.Add(piece);
            }
    }

    private void GetNewBacteries()
    {
        // Adds without clearing: CheckEndPhase has emptied the list before the next tooth's germs
        // come.
        foreach (var child in BacteriasList[IndexCaries].Children)
            if (child.Get<Bacterium>() is { } germ)
            {
                germ.PlayBacteria();
                _individualBacteria.Add(germ);
            }
    }

    private void OpenHole(bool laser)
    {
        var hole = WhiteHoleAreas[IndexCaries];
        // ChangeToolFromButton has already shown the bar for the first hole.
        if (IndexCaries > 0)
            ShowBarAfresh();
        if (laser)
            hole.StartLaser();
        else
            hole.StartWhitehole();
    }

    private void OpenBigTooth()
    {
        ShowBarAfresh();
        var tooth = BigTooth[IndexCaries];
        tooth.StartBigTooth();
        // The tool may still be held from the last tooth, and then no new press comes to enable
        // this target.
        tooth.Target.Enabled = IsDraggingTool;
    }

    /// <summary>Closes a tool phase and offers button <paramref name="index"/>; past the last, the visit ends.</summary>
    private void StartNewZoomedPhase(int index)
    {
        CurrentTool?.Hide();
        IndexCaries = 0;
        ActivateBaseButton(index);
        SecondPhase.Scale(Vec2.Zero, PanelTime, InBack, onComplete: () => SecondPhase.Active = false);
        // Puts the row back only once the panel has shrunk away, so the jump isn't seen.
        Run(Routines.Do(PanelTime, () => AllBigTooth.LocalPosition = BigToothPosition[0]));
        Dad.Queue(Scared, loop: true);
        BaseButtons.Play("showButtons");
        _wait = false;
        if (index < Buttons.Count)
            return;
        Run(Routines.Do(HideButtonsAfter, () => BaseButtons.Play("hideButtons")));
        // Stops OnUpdate's checks and ShowHint while the ending plays.
        _endGame = true;
        Run(DelayedFinishGame());
    }

    private IEnumerator<Wait> DelayedFinishGame()
    {
        Dad.ClearTrack();
        Dad.Play("happy2_idle", loop: true, track: 1);
        CleanSparkles.Play();
        foreach (var each in Zooms)
            each.Scale(Vec2.One, ZoomTime, OutQuad, delay: ZoomOutDelay);
        EndGameAudio?.PlayAsNarration(cutPrevious: false);
        yield return Wait.Seconds(CurrentPhase?.NarrationAudio?.Length ?? 0);
        yield return Wait.Seconds(LastPause);
        End(victory: true);
    }
}
