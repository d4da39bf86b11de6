namespace Bodrik.Core.Frame.Sound;

public sealed partial class ManagerSound
{
    private const float PitchSpread = 0.1f;

    private readonly List<SoundSource> _audioSources = [];
    private SoundSource _effectsSource = null!;

    /// <summary>Plays an effect. At a random pitch it is always as loud as the effects channel.</summary>
    public static void PlaySound(Clip? clip, bool randomize = false, float volume = 1)
    {
        if (clip is null || MusicMuted)
            return;
        if (randomize)
            Get.DestroyAfterPlaying(
                Get.PlayAlone("AudioSource", new(clip) { Volume = Get.VolumeEffects, RandomPitch = true })
            );
        else
            Get._effectsSource.PlayOneShot(clip, volume);
    }

    public static void PlaySound(GameAudio? gameAudio)
    {
        if (gameAudio?.Clip is not { } clip || MusicMuted)
            return;
        if (gameAudio.RandomPitch)
            Get.DestroyAfterPlaying(
                Get.Track(Get.PlayAlone($"AudioSource_{clip.Name}", gameAudio with { Loop = false }))
            );
        else
            Get._effectsSource.PlayOneShot(clip, gameAudio.Volume);
    }

    /// <summary>
    /// Plays on a new source, which its caller destroys when done with it, and the scene takes with it at the latest:
    /// a source for each car that comes and goes would otherwise be kept for the rest of the run.
    /// </summary>
    public static SoundSource? PlaySoundAndGetSource(GameAudio? gameAudio) =>
        gameAudio?.Clip is { } clip && !MusicMuted
            ? Get.Track(Get.PlayAlone($"ASource_{clip.Name}", gameAudio, Get.Game.Scenes.Active))
            : null;

    /// <summary>Plays on a new source under <paramref name="setParent"/>, which <see cref="StopAllSounds"/> leaves alone.</summary>
    public static SoundSource? PlaySoundCustom(
        Clip? clip,
        bool loop,
        SoundParams? fadeIn,
        SoundParams? pitchIn,
        SceneNode setParent
    )
    {
        if (MusicMuted)
            return null;
        var source = setParent
            .Add("CustomAudioSource")
            .With(
                new SoundSource
                {
                    Clip = clip,
                    Loop = loop,
                    Volume = Get.VolumeEffects,
                }
            );
        if (fadeIn is { } fade)
            FadeSound(source, fade.Time, fade.InitialValue, fade.FinalValue);
        if (pitchIn is { } pitch)
            ChangePitch(source, pitch.Time, pitch.InitialValue, pitch.FinalValue);
        source.Play();
        return source;
    }

    /// <summary>Stops the effects, those on sources of their own a frame later. Music and narration go on.</summary>
    public static void StopAllSounds()
    {
        Get._effectsSource.Stop();
        Get.Run(Get.StopTrackedSources());
    }

    public static void ChangePitch(SoundSource audioSource, float time, float initValue, float finalValue) =>
        Ramp(time, initValue, finalValue, pitch => audioSource.Pitch = pitch);

    public static void FadeSound(SoundSource audioSource, float time, float initValue, float finalValue) =>
        Ramp(time, initValue, finalValue, volume => audioSource.Volume = volume);

    private SoundSource PlayAlone(string name, GameAudio audio, SceneNode? parent = null)
    {
        var source = (parent ?? Object).Add(name).With(new SoundSource { Volume = audio.Volume });
        (source.Clip, source.Loop) = (audio.Clip, audio.Loop);
        if (audio.RandomPitch)
            source.Pitch = Dice.Range(1 - PitchSpread, 1 + PitchSpread);
        source.Play();
        return source;
    }

    private SoundSource Track(SoundSource source)
    {
        _audioSources.RemoveAll(static tracked => !tracked.IsAlive());
        _audioSources.Add(source);
        return source;
    }

    private void DestroyAfterPlaying(SoundSource source)
    {
        Run(Await());

        IEnumerator<Wait> Await()
        {
            yield return Wait.Until(() => !source.IsPlaying);
            source.Object.Destroy();
        }
    }

    private IEnumerator<Wait> StopTrackedSources()
    {
        yield return Wait.NextFrame;
        foreach (var source in _audioSources)
            source.Stop();
    }

    private static void Ramp(float time, float from, float to, Action<float> apply) =>
        Get.Run(Routines.Ramp(time, share => apply(float.Lerp(from, to, share))));

    /// <summary>A straight ramp from one value to another in <paramref name="Time"/> seconds.</summary>
    public readonly record struct SoundParams(float InitialValue, float FinalValue, float Time);
}
