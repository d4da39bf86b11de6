namespace Bodrik.Core.Frame.Sound;

public sealed partial class ManagerSound
{
    private const float MusicFadeSeconds = 1.42f;

    private SoundSource _musicSource = null!;

    /// <summary>Loops a piece, and returns the source that now carries the music.</summary>
    public static SoundSource PlayMusic(Clip? clip, bool crossfade = false, float volume = 1)
    {
        var manager = Get;
        // While the sound is off the piece still changes, or switching it on would bring back an earlier scene's.
        if (crossfade && manager._musicSource.IsPlaying && !MusicMuted)
            manager.Run(manager.CrossfadeMusic(clip, volume));
        else
        {
            manager._musicSource.Clip = clip;
            SetMusicVolume(manager._musicSource, volume);
            manager._musicSource.Play();
        }
        return manager._musicSource;
    }

    public static void StopMusic(bool fadeOut = false)
    {
        if (fadeOut)
            Get.Run(Get.FadeOutMusic(Get._musicSource));
        else
            Get._musicSource.Stop();
    }

    public static void PauseMusic() => Instance?._musicSource.Pause();

    /// <summary>Goes on with paused music, and starts stopped music again.</summary>
    public static void ResumeMusic()
    {
        if (Instance?._musicSource is not { IsPlaying: false } source)
            return;
        if (source.IsPaused)
            source.Resume();
        else
            source.Play();
    }

    private SoundSource AddMusicSource(float volume)
    {
        var source = AddSource("SourceMusic", volume);
        source.Loop = true;
        return source;
    }

    // Fades go through here too, so that one under way cannot undo the sound switch.
    private static void SetMusicVolume(SoundSource source, float volume) => source.Volume = MusicMuted ? 0 : volume;

    private IEnumerator<Wait> CrossfadeMusic(Clip? clip, float targetVolume)
    {
        var old = _musicSource;
        old.Object.Name = "SourceMusic_old";
        var fresh = _musicSource = AddMusicSource(0);
        fresh.Clip = clip;
        fresh.Play();
        yield return Wait.For(
            Routines.Ramp(
                MusicFadeSeconds,
                t =>
                {
                    SetMusicVolume(old, VolumeMusic * (1 - t));
                    SetMusicVolume(fresh, targetVolume * t);
                }
            )
        );
        old.Object.Destroy();
    }

    private IEnumerator<Wait> FadeOutMusic(SoundSource source)
    {
        yield return Wait.For(Routines.Ramp(MusicFadeSeconds, t => SetMusicVolume(source, VolumeMusic * (1 - t))));
        source.Stop();
        SetMusicVolume(source, VolumeMusic);
    }
}
