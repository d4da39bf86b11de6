namespace Bodrik.Games.Learning.Cubes;

/// <summary>Which animation fills a cube, on the track of its number, and which rig slot takes the piece's tint.</summary>
public sealed record CubeFill(int Number, string Animation, string Slot);

/// <summary>A sound for a rig event; a looping one plays until the finale ends.</summary>
public sealed record RigSound(string Event, Clip Sound, bool Loop);

/// <summary>Plays the train's rig: its entrance, a fill for each cube, the finale, and the sounds of its events.</summary>
public sealed class TrainRig : Component
{
    private const float LoopFadeIn = 1;

    private SoundSource? _loop;

    public required Rig Rig { get; init; }

    /// <summary>The train as it stands before it rolls in.</summary>
    public required string PoseAnimation { get; init; }
    public required string EntranceAnimation { get; init; }
    public required string FinaleAnimation { get; init; }
    public required IReadOnlyList<CubeFill> Fills { get; init; }
    public IReadOnlyList<RigSound> Sounds { get; init; } = [];

    public void LoadAnimations()
    {
        Rig.SetMix(PoseAnimation, EntranceAnimation, 0);
        Rig.SetMix(EntranceAnimation, FinaleAnimation, 0);
        Rig.SetMix(FinaleAnimation, PoseAnimation, 0);
        Rig.EventReached += Sound;
    }

    /// <summary>Shows a cube filled, tinted as the piece was.</summary>
    public void Fill(int number, Colour tint)
    {
        if (Fills.FirstOrDefault(fill => fill.Number == number) is not { } fill)
            return;
        if (fill.Slot.Length > 0)
            Rig.TintSlot(fill.Slot, tint.WithAlpha(Rig.SlotTint(fill.Slot).A));
        Rig.Play(fill.Animation, track: fill.Number);
    }

    /// <summary>Empties every cube's track and brings the train in after whatever the train's own track plays.</summary>
    public Playback RollIn()
    {
        foreach (var fill in Fills)
            Rig.PlayEmpty(fill.Number);
        Rig.Queue(PoseAnimation);
        return Rig.Queue(EntranceAnimation);
    }

    /// <summary>Plays the finale at once; the looping sound that it begins stops with it.</summary>
    public Playback Finale()
    {
        var finale = Rig.Play(FinaleAnimation);
        finale.Completed += StopLoop;
        return finale;
    }

    protected override void OnDisabled() => Rig.EventReached -= Sound;

    private void StopLoop()
    {
        _loop?.Stop();
        _loop?.Object.Destroy();
        _loop = null;
    }

    private void Sound(string name)
    {
        if (Sounds.FirstOrDefault(sound => sound.Event == name) is not { } entry)
            return;
        if (!entry.Loop)
        {
            ManagerSound.PlaySound(entry.Sound);
            return;
        }
        StopLoop();
        _loop = ManagerSound.PlaySoundCustom(
            entry.Sound,
            loop: true,
            fadeIn: new(0, 1, LoopFadeIn),
            pitchIn: null,
            setParent: Scene
        );
    }
}
