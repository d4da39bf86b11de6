/*
 * Compares the emitter's particle count with the one kept from the tick before, and plays a
 * randomly picked clip for each particle of difference. Without an emitter it stays silent.
 */
namespace Bodrik.Core.Frame.Props;

/// <summary>Plays a sound for each particle that the emitter on its object gains or loses.</summary>
public sealed class ParticleSoundSystem : Component
{
    private Particles? _particles;
    private int _count;

    public IReadOnlyList<Clip> BirthAudioClips { get; init; } = [];
    public IReadOnlyList<Clip> DeathAudioClips { get; init; } = [];
    public bool RandomizeAudioPitch { get; init; }

    protected override void Start() => _particles = Object.Get<Particles>();

    protected override void Tick()
    {
        if (_particles is null)
            return;
        // From 5 particles to 3, this plays two sounds and the next call, given -2, none. Only the
        // net change counts.
        Play(DeathAudioClips, times: _count - _particles.Count);
        Play(BirthAudioClips, times: _particles.Count - _count);
        _count = _particles.Count;
    }

    private void Play(IReadOnlyList<Clip> clips, int times)
    {
        // An empty list plays nothing, so Pick is never given one.
        for (var i = 0; i < times && clips.Count > 0; i++)
            ManagerSound.PlaySound(Dice.Pick(clips), RandomizeAudioPitch);
    }
}
