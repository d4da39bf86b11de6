namespace Bodrik.Core.Frame.Sound;

/// <summary>Silences and holds every sound while the game is in the background.</summary>
/// <remarks>
/// Only the listener is touched. Each source keeps its own volume, and a held line still counts as playing, so the
/// narration queue does not run on unheard.
/// </remarks>
public sealed class WebGLAudioManager : Component
{
    private float _originalMasterVolume = 1;
    private List<SoundSource> _pausedSources = [];

    public bool IsPaused { get; private set; }

    /// <summary>A hosting page's message: "true" in any case or "1" pauses, and anything else resumes.</summary>
    public void OnPauseMessage(string pauseState)
    {
        var pause = pauseState == "1" || pauseState.Equals("true", StringComparison.OrdinalIgnoreCase);
        Follow(pause, $"Pause message: {pause}");
    }

    public void MuteAllAudio() => Follow(pause: true, "🔇 MuteAllAudio called from JavaScript");

    public void UnmuteAllAudio() => Follow(pause: false, "🔊 UnmuteAllAudio called from JavaScript");

    public void DebugPause() => Follow(pause: true, "🧪 DEBUG: Manual pause called");

    public void DebugResume() => Follow(pause: false, "🧪 DEBUG: Manual resume called");

    public void PauseAllAudio()
    {
        if (IsPaused)
        {
            Log.Info("⚠️ Already paused, skipping...");
            return;
        }
        IsPaused = true;
        _originalMasterVolume = Game.Sound.Volume;
        (Game.Sound.Volume, Game.Sound.Paused) = (0, true);
        _pausedSources = Game.Scenes.FindAll<SoundSource>().FindAll(source => source.IsPlaying);
        foreach (var source in _pausedSources)
            Log.Info($"⏸️ Paused: {source.Object.Name} - Clip: {source.Clip?.Name}");
        Log.Info("🔇 === AUDIO PAUSE COMPLETE ===");
    }

    public void ResumeAllAudio()
    {
        if (!IsPaused)
        {
            Log.Info("⚠️ Not paused, skipping resume...");
            return;
        }
        IsPaused = false;
        (Game.Sound.Volume, Game.Sound.Paused) = (_originalMasterVolume, false);
        foreach (var source in _pausedSources.Where(source => source.IsAlive()))
            Log.Info($"▶️ Resumed: {source.Object.Name}");
        _pausedSources.Clear();
        Log.Info("🔊 === AUDIO RESUME COMPLETE ===");
    }

    protected override void Wake()
    {
        var kept = Game.State<Kept>();
        if (kept.Instance.IsAlive())
        {
            Object.Destroy();
            return;
        }
        kept.Instance = this;
        if (Scene != Game.Scenes.Kept)
            Object.KeepAcrossScenes();
        Game.FocusChanged.Listen(this, focused => Follow(!focused, $"Focus: {focused}"));
        Log.Info("🎮 WebGLAudioManager initialized");
    }

    private void Follow(bool pause, string cause)
    {
        Log.Info(cause);
        if (pause)
            PauseAllAudio();
        else
            ResumeAllAudio();
    }

    private sealed class Kept
    {
        public WebGLAudioManager? Instance { get; set; }
    }
}
