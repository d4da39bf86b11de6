namespace Bodrik.Games.Learning.Cubes;

/// <summary>Plays the picture's rig: its entrance, a fill for each area, the finale, and the sounds of its events.</summary>
public sealed class CubesRigLogic : Component
{
    private const float LoopFadeIn = 1;

    private SoundSource? _audioSource;

    public required Rig Rig { get; init; }
    public required string InitAnimation { get; init; }
    public required string ShowAnimation { get; init; }
    public required string OnCompleteAnimation { get; init; }
    public required IReadOnlyList<AnimationById> Animations { get; init; }
    public IReadOnlyList<EventSound> EventSounds { get; init; } = [];

    /// <summary>The ids whose tracks the fills play on.</summary>
    private IEnumerable<int> Tracks => Animations.Select(entry => entry.Id);

    public void LoadAnimations()
    {
        Rig.SetMix(InitAnimation, ShowAnimation, 0);
        Rig.SetMix(ShowAnimation, OnCompleteAnimation, 0);
        Rig.SetMix(OnCompleteAnimation, InitAnimation, 0);
        Rig.EventReached += HandleAnimationStateEvent;
    }

    /// <summary>Shows an area set, tinted as the piece was.</summary>
    public void Animate(int id, Colour color)
    {
        if (Animations.FirstOrDefault(entry => entry.Id == id) is not { } entry)
            return;
        if (entry.RigSlot.Length > 0)
            Rig.TintSlot(entry.RigSlot, color.WithAlpha(Rig.SlotTint(entry.RigSlot).A));
        Rig.Play(entry.Animation, track: entry.Id);
    }

    /// <summary>Empties every area's track; the picture's own, track 0, goes on.</summary>
    public void ClearAnimations()
    {
        foreach (var track in Tracks)
            Rig.PlayEmpty(track);
    }

    public Playback AnimateInit(int track, bool set) => Put(InitAnimation, track, set);

    public Playback AnimateShow(int track, bool set) => Put(ShowAnimation, track, set);

    public Playback AnimateComplete(int track, bool set) => Put(OnCompleteAnimation, track, set);

    /// <summary>Stops the looping sound that the finale began.</summary>
    public void StopLoop()
    {
        _audioSource?.Stop();
        _audioSource?.Object.Destroy();
        _audioSource = null;
    }

    protected override void OnDisabled() => Rig.EventReached -= HandleAnimationStateEvent;

    private Playback Put(string animation, int track, bool set) =>
        set ? Rig.Play(animation, track: track) : Rig.Queue(animation, track: track);

    private void HandleAnimationStateEvent(string name)
    {
        if (EventSounds.FirstOrDefault(sound => sound.Event == name) is not { } entry)
            return;
        if (!entry.Loop)
        {
            ManagerSound.PlaySound(entry.Sound);
            return;
        }
        StopLoop();
        _audioSource = ManagerSound.PlaySoundCustom(
            entry.Sound,
            loop: true,
            fadeIn: new(0, 1, LoopFadeIn),
            pitchIn: null,
            setParent: Scene
        );
    }
}
