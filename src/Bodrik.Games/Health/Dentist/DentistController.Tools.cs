/*
 * Links the child's finger to the present tool: button presses, tool presses and releases, the
 * working sound and the per-frame checks. ToolPressed sets IsDraggingTool and ToolReleased clears
 * it; OnUpdate reads it to lay paste or to quiet an idle tool. Presses and releases of a tool
 * other than CurrentTool are ignored.
 */
namespace Bodrik.Games.Health.Dentist;

public sealed partial class DentistController
{
    /// <summary>A press on a tool button, bound with the index of its tool's phase. Only the offered one works.</summary>
    public void ChangeTool(int newPhaseIndex)
    {
        // _index holds the last phase opened by a button, so it can only rise and no tool opens
        // twice.
        if (_offered is null || Kind != MinigamePhases[newPhaseIndex].Phase || _index >= newPhaseIndex)
            return;
        _index = newPhaseIndex;
        _offered = null;
        Log.Info(
            $"curr fase: {Kind} and minigame index phase: {MinigamePhases[newPhaseIndex].Phase}....index.. {newPhaseIndex}"
        );
        Hints.Hide();
        Run(ChangeToolFromButton(newPhaseIndex));
    }

    public void ToolPressed(DentistTool tool)
    {
        if (tool != CurrentTool)
            return;
        // Starts the distance at the press, so a tap without movement lays no paste.
        _lastVector = PointerPasteGun.Position;
        IsDraggingTool = true;
        Hints.Hide();
        ActiveColliders(true);
        if (Kind is Phase.PISTOLA or Phase.PASTE or Phase.BRUSH)
        {
            PlayCurrentToolSound();
            tool.Effect?.Play();
        }
    }

    public void ToolReleased(DentistTool tool)
    {
        if (tool != CurrentTool)
            return;
        StopAudios();
        if (Kind is Phase.PISTOLA or Phase.PASTE)
            tool.Effect?.Stop();
        IsDraggingTool = false;
        ActiveColliders(false);
        // Let go before its work is done, the tool is shown again.
        Hints.After(HandAfter, ShowHint);
    }

    /// <summary>Plays the tool's working sound, again whenever it has ended.</summary>
    public void PlayCurrentToolSound()
    {
        var clip = CurrentPhase?.MainToolAudio;
        if (_source.IsAlive() && _source.Clip != clip)
        {
            _source.Stop();
            _source.Object.Destroy();
            _source = null;
        }
        // Fit for a call on each frame of work: a playing source is left alone, an ended one
        // restarts, and a missing one is created.
        if (!_source.IsAlive())
            _source = ManagerSound.PlaySoundCustom(clip, loop: false, fadeIn: null, pitchIn: null, setParent: Object);
        else if (!_source.IsPlaying)
            _source.Play();
    }

    public void StopAudios()
    {
        ManagerSound.StopAllSounds();
        if (_source.IsAlive())
            _source.Stop();
    }

    protected override void OnUpdate()
    {
        if (_endGame || !_start)
            return;
        if (IsDraggingTool && Kind == Phase.PASTE && _toolReady)
            LayPaste();
        if (!IsDraggingTool && CurrentTool?.Effect is { } effect)
        {
            StopAudios();
            if (effect.IsPlaying)
                effect.Stop();
        }
        // Polls the phases that come after PISTOLA in Phase; brushing and drilling are checked
        // from ItemCleaned instead.
        if (Kind > Phase.PISTOLA && !_wait)
            CheckEndPhase();
    }

    private void LayPaste()
    {
        var nozzle = PointerPasteGun.Position;
        // Measured from the last blob, not the last frame, so slow movement adds up until it
        // exceeds the minimum, 0.1 by default.
        if ((nozzle - _lastVector).Length <= MinDistanceGumfiller)
            return;
        _lastVector = nozzle;
        PlayCurrentToolSound();
        var hole = WhiteHoleAreas[IndexCaries];
        var blob = hole.PasteTrash.Spawn(PastePrefab);
        blob.Name = "Paste";
        blob.Position = nozzle;
        hole.Lay(nozzle, PasteRadius);
    }

    // Only the work area of the present item hears the tool, and only while the tool is held.
    private void ActiveColliders(bool on)
    {
        // The range test must come before the indexing.
        if (Kind == Phase.PULIR && IndexCaries < BigTooth.Count && !BigTooth[IndexCaries].Cleaned)
            BigTooth[IndexCaries].Target.Enabled = on;
    }
}
