/*
 * Drives the static ManagerSound through a running engine and checks narration, music, effects and
 * muting by what was played and which sources are still playing. xUnit builds a new instance of
 * the class for each test, so each one gets its own Playthrough, which is disposed afterwards. The
 * tests make static calls, let game time pass with Step or Wait, and then read the sound log or
 * the sources. Narration is queued, so the order of calls and the time waited between them decide
 * what is heard.
 */
namespace Bodrik.Tests.Core.Frame.Sound;

public sealed class ManagerSoundTests : IDisposable
{
    private static readonly Clip One = Clip.Line("common_number_1");
    private static readonly Clip Two = Clip.Line("common_number_2");
    private static readonly Clip Three = Clip.Line("common_number_3");
    private static readonly Clip Missing = Clip.Line("nothing");

    /// <summary>
    /// The language is fixed to "de" so that the translated paths checked below are known.
    /// </summary>
    private readonly Playthrough _run = Playthrough.OfEngine(scene =>
        scene.Add("Sound").With(new ManagerSound { Language = () => "de" }).With(new SoundPause())
    );

    /// <summary>
    /// Runs one frame before the test body, so the sound objects have been stepped once before any
    /// static call reaches them.
    /// </summary>
    public ManagerSoundTests() => _run.Step();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Lines_are_translated_and_follow_each_other_skipping_a_missing_one()
    {
        foreach (var line in new[] { One, Missing, Two })
            ManagerSound.PlayNarration(line);
        _run.WaitUntil(() => !ManagerSound.IsNarrating);

        var played = _run.Game.Sound.Played;
        Assert.Equal(
            ["Narrations/de/common_number_1", "Narrations/de/common_number_2"],
            played.Select(line => line.Clip.Path)
        );
        // The gap is the second start minus the end of the first line. It may be up to three
        // unscaled frames but not negative, which would mean that the lines overlap.
        Assert.InRange(played[1].Time - played[0].Time - played[0].Clip.Length, 0, 3 * Clock.UnscaledDelta);
    }

    [Fact]
    public void Cutting_drops_the_queue_but_a_missing_line_leaves_the_running_one()
    {
        ManagerSound.PlayNarration(One);
        ManagerSound.PlayNarration(Two);
        // The cut is asked for with a clip that does not exist. The warning comes, but the first
        // line goes on playing.
        ManagerSound.PlayNarration(Missing, cutPreviousNarration: true);
        Assert.True(Source("SourceNarration").IsPlaying);
        Assert.Equal(["Narration not found!"], _run.Log.Warnings);

        ManagerSound.PlayNarration(Three, cutPreviousNarration: true);
        Assert.Equal([One.Name, Three.Name], _run.Sounds);
        _run.Wait(3);
        Assert.DoesNotContain(Two.Name, _run.Sounds);
    }

    [Fact]
    public void With_the_sound_off_nothing_starts_and_queued_lines_wait()
    {
        ManagerSound.PlayNarration(One);
        ManagerSound.PlayNarration(Two);
        ManagerSound.MuteMusic();
        // A line asked for while muted is not kept: after unmuting, Two is heard but Three is not.
        // Two was queued before the mute and therefore waits.
        ManagerSound.PlayNarration(Three);
        ManagerSound.Get.CommonSounds.Pick.Play();
        Assert.Null(ManagerSound.Get.CommonSounds.Drag.PlayAndGetSource());
        _run.Wait(3);
        Assert.Equal([One.Name], _run.Sounds);

        ManagerSound.UnmuteMusic();
        _run.Wait(3);
        Assert.Equal([One.Name, Two.Name], _run.Sounds);
    }

    [Fact]
    public void Music_cross_fades_and_stays_silent_when_muted_half_way()
    {
        var old = ManagerSound.PlayMusic(Clip.Music("lobby"));
        var fresh = ManagerSound.PlayMusic(Clip.Music("city"), crossfade: true, volume: 0.5f);
        // At 0.7 seconds both pieces are half way: the old one has gone from 1 to 0.5, and the new
        // one has reached 0.25 of its 0.5.
        _run.Wait(0.7f);
        Assert.Equal(0.5f, old.Volume, 0.02f);
        Assert.Equal(0.25f, fresh.Volume, 0.02f);

        ManagerSound.MuteMusic();
        _run.Step();
        Assert.Equal(0, old.Volume);
        _run.Wait(1);
        // The new piece keeps playing at volume 0, so it can be made audible again, while the old
        // source has been destroyed.
        Assert.Equal((0, true, false), (fresh.Volume, fresh.IsPlaying, old.IsAlive()));
    }

    [Fact]
    public void Switching_the_sound_on_brings_the_piece_last_asked_for()
    {
        ManagerSound.PlayMusic(Clip.Music("lobby"));
        ManagerSound.MuteMusic();
        var music = ManagerSound.PlayMusic(Clip.Music("city"), crossfade: true);
        // Music asked for while muted still returns a source, held at volume 0 until the sound is
        // switched on.
        Assert.Equal(0, music.Volume);

        ManagerSound.UnmuteMusic();
        Assert.Equal([music], _run.FindAll<SoundSource>(source => source.IsPlaying));
        Assert.Equal(("city", 1), (music.Clip!.Name, music.Volume));
    }

    [Fact]
    public void Stopping_all_sounds_ends_the_effects_and_leaves_music_and_narration()
    {
        var music = ManagerSound.PlayMusic(Clip.Music("city"));
        ManagerSound.PlayNarration(One);
        ManagerSound.Get.CommonSounds.Win.Play();
        ManagerSound.Get.CommonSounds.Drag.Play();
        var loop = ManagerSound.PlaySoundAndGetSource(new(Clip.Effect("common_engine"), Loop: true))!;

        ManagerSound.StopAllSounds();
        Assert.False(Source("SourceEffects").IsPlaying);
        // The looping effect is still playing right after the call. It has ended three frames
        // later, which is why the steps come before the last checks.
        Assert.True(loop.IsPlaying);
        _run.Step(3);

        Assert.Equal([music, Source("SourceNarration")], _run.FindAll<SoundSource>(source => source.IsPlaying));
        Assert.Empty(_run.FindAll<SoundSource>(source => source.Object.Name.StartsWith("AudioSource")));
    }

    [Fact]
    public void Leaving_the_window_holds_every_sound_and_coming_back_restores_it()
    {
        var music = ManagerSound.PlayMusic(Clip.Music("city"), volume: 0.6f);
        ManagerSound.PlayNarration(One);
        ManagerSound.PlayNarration(Two);

        _run.Game.FocusChanged.Raise(false);
        // Leaving is reported in two ways, by focus and by a pause message. The return below is
        // reported by focus alone and must still undo both.
        _run.Find<SoundPause>().OnPauseMessage("TRUE");
        _run.Wait(3);
        Assert.Equal((0, true), (_run.Game.Sound.Volume, _run.Game.Sound.Paused));
        Assert.DoesNotContain(Two.Name, _run.Sounds);

        _run.Game.FocusChanged.Raise(true);
        _run.Wait(3);
        // The master volume goes back to 1, while the music keeps the 0.6 it was started with.
        Assert.Equal((1, 0.6f, 1), (_run.Game.Sound.Volume, music.Volume, Source("SourceEffects").Volume));
        Assert.Contains(Two.Name, _run.Sounds);
    }

    private SoundSource Source(string name) => _run.Find(name).Get<SoundSource>()!;
}
