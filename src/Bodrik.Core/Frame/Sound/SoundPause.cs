namespace Bodrik.Core.Frame.Sound;

/// <summary>Silences and holds every sound while the game is in the background.</summary>
/// <remarks>
/// Only the listener is touched. Each source keeps its own volume, and a held line still counts as playing, so the
/// narration queue does not run on unheard.
/// </remarks>
public sealed class SoundPause : Component
{
    private float _originalMasterVolume = 1;
    private List<SoundSource> _pausedSources = [];

    public bool IsPaused { get; private set; }

    /// <summary>A hosting page's message: "true" in any case or "1" pauses, and anything else resumes.</summary>
    public void OnPauseMessage(string pauseState)
    {
        var pause = pauseState == "1" || pauseState.Equals("true", StringComparison.OrdinalIgnoreCase);
        Follow(pause, pause ? "Asked to hold the sound" : "Asked to let the sound go on");
    }

    public void MuteAllAudio() => Follow(pause: true, "Asked to mute all sound");

    public void UnmuteAllAudio() => Follow(pause: false, "Asked to unmute all sound");

    public void DebugPause() => Follow(pause: true, "Sound held by hand");

    public void DebugResume() => Follow(pause: false, "Sound let go on by hand");

    public void PauseAllAudio()
    {
        if (IsPaused)
        {
            Log.Info("The sound is held already.");
            return;
        }
        IsPaused = true;
        _originalMasterVolume = Game.Sound.Volume;
        (Game.Sound.Volume, Game.Sound.Paused) = (0, true);
        _pausedSources = Game.Scenes.FindAll<SoundSource>().FindAll(source => source.IsPlaying);
        foreach (var source in _pausedSources)
            Log.Info($"Held: {source.Object.Name}, playing {source.Clip?.Name}");
        Log.Info("The sound is held.");
    }

    public void ResumeAllAudio()
    {
        if (!IsPaused)
        {
            Log.Info("The sound is not held.");
            return;
        }
        IsPaused = false;
        (Game.Sound.Volume, Game.Sound.Paused) = (_originalMasterVolume, false);
        foreach (var source in _pausedSources.Where(source => source.IsAlive()))
            Log.Info($"Goes on: {source.Object.Name}");
        _pausedSources.Clear();
        Log.Info("The sound goes on.");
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
        Game.FocusChanged.Listen(
            this,
            focused => Follow(!focused, focused ? "The window is in front again" : "The window went to the background")
        );
    }

    private void Follow(bool pause, string cause)
    {
        Log.Info($"{cause}.");
        if (pause)
            PauseAllAudio();
        else
            ResumeAllAudio();
    }

    private sealed class Kept
    {
        public SoundPause? Instance { get; set; }
    }
}
