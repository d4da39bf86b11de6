namespace Bodrik.Core.Frame.Sound;

/// <summary>
/// The game's one sound service: effects, narration and music, the sound switch and the sounds that every area shares.
/// Each area keeps its own library beside it (<see cref="AudioLibrary.Of{T}"/>).
/// </summary>
public sealed partial class ManagerSound : Component
{
    /// <summary>Asked at every line for the code of the language to speak.</summary>
    public required Func<string> Language { get; init; }
    public float VolumeEffects { get; init; } = 1;
    public float VolumeNarrations { get; init; } = 1;
    public float VolumeMusic { get; init; } = 1;
    public CommonAudioLibrary CommonSounds { get; } = new();

    public static ManagerSound Get => Instance ?? throw new InvalidOperationException("No sound manager is awake.");

    /// <summary>The sound switch. While it is set the music runs on unheard, and no effect or line starts.</summary>
    public static bool MusicMuted => Shared.Muted;

    private static ManagerSound? Instance => Shared.Instance.IfAlive();
    private static SharedState Shared => Game.Current.State<SharedState>();

    public static void MuteMusic() => Switch(muted: true);

    public static void UnmuteMusic() => Switch(muted: false);

    protected override void Wake()
    {
        Shared.Instance = Instance ?? this;
        _effectsSource = AddSource("SourceEffects", VolumeEffects);
        _musicSource = AddMusicSource(VolumeMusic);
        _narrationSource = AddSource("SourceNarration", VolumeNarrations);
        Run(SpeakQueuedLines());
    }

    private static void Switch(bool muted)
    {
        Shared.Muted = muted;
        if (Instance is { } manager)
            SetMusicVolume(manager._musicSource, manager.VolumeMusic);
    }

    private SoundSource AddSource(string name, float volume) =>
        Object.Add(name).With(new SoundSource { Volume = volume });

    private sealed class SharedState
    {
        public ManagerSound? Instance { get; set; }
        public bool Muted { get; set; }
    }
}
