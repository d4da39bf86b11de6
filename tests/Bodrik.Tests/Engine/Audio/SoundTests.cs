/*
 * Checks sound playback by reading the mixer's output as plain samples, without a sound device.
 * The constructor gives one Mixer to the game and adds a source with a two-second hum; Hear then
 * steps the game and reads one step's worth of samples in turn, so game and sound advance
 * together. Peak, SteepestStep and Roughest reduce those samples to loudness and clicks.
 */
namespace Bodrik.Tests.Engine.Audio;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Counts single floats over all channels, so slices at its multiples begin on a step and on
    /// the first channel.
    /// </summary>
    private const int SamplesPerStep = Mixer.SampleRate / Clock.StepsPerSecond * Mixer.Channels;

    // A steady hum of exactly two seconds.
    private static readonly Clip Hum = Clip.Effect("common_engine");

    private readonly Mixer _mixer = new();
    private readonly Bench _bench;
    private readonly SoundSource _source;

    public SoundTests()
    {
        _bench = new(new() { Mixer = _mixer });
        _source = _bench.Scene.Add("Source").With(new SoundSource { Clip = Hum });
    }

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData(1, 1, 120)]
    [InlineData(2, 1, 60)]
    [InlineData(1, 0, 120)]
    public void A_clip_plays_for_its_length_on_unscaled_time(float pitch, float timeScale, int frames)
    {
        (_source.Pitch, _bench.Game.Clock.Scale) = (pitch, timeScale);
        _source.Play();

        // Two seconds are 120 steps, or 60 at double pitch, and a time scale of 0 changes nothing.
        // The clip must still play one step before its end and be over one step after it.
        _bench.Step(frames - 1);
        Assert.True(_source.IsPlaying);
        _bench.Step(2);
        Assert.False(_source.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_paused_sound_is_silent_and_goes_on_where_it_was(bool byListener)
    {
        _source.Play();
        Hear(60);
        if (byListener)
            _bench.Game.Sound.Paused = true;
        else
            _source.Pause();

        // Two hundred steps exceed what is left of the clip, so a pause that only muted it would
        // let it run out. The first two steps are left out to give the sound time to fall silent.
        Assert.Equal(0, Peak(Hear(200)[(2 * SamplesPerStep)..]));
        Assert.Equal(byListener, _source.IsPlaying);

        // Both kinds of pause are lifted in either case.
        _bench.Game.Sound.Paused = false;
        _source.Resume();
        // Sixty of 120 steps were heard before the pause, so after 55 more the hum is still
        // audible, and the ten that follow pass its end.
        Assert.True(Peak(Hear(55)[^SamplesPerStep..]) > 0.01f);
        Assert.True(_source.IsPlaying);
        Hear(10);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Destroying_a_source_fades_its_clip_and_one_shots_out_without_a_click()
    {
        _source.Play();
        _source.PlayOneShot(Hum);
        var playing = Hear(30);
        _source.Object.Destroy();
        var ending = Hear(3);

        Assert.True(Peak(ending[..100]) > 0);
        // The join between the two recordings is included, so a sudden cut would show as a jump
        // steeper than the hum's own.
        Assert.True(SteepestStep([.. playing, .. ending]) <= SteepestStep(playing));
        Assert.Equal(0, Peak(ending[^SamplesPerStep..]));
    }

    [Theory]
    [InlineData("effects/common_engine")]
    [InlineData("effects/taxi_truck")]
    [InlineData("music/lobby")]
    public void A_loop_comes_round_without_losing_or_adding_a_sample_or_a_click(string path)
    {
        (_source.Clip, _source.Loop) = (Clip.At(path), true);
        // The loop's length in floats: whole sample frames first, then times the channels, so that
        // an offset by it stays on the same channel.
        var round = (int)Math.Round((double)_source.Clip.Length * Mixer.SampleRate) * Mixer.Channels;
        _source.Play();
        var heard = Hear(round / SamplesPerStep + 30);

        var opening = heard[(2 * SamplesPerStep)..(20 * SamplesPerStep)];
        Assert.True(Peak(opening) > 0.01f);
        // The same stretch one round later must match sample for sample; a single one lost or
        // added would shift it. The 30 extra steps heard leave room for this stretch, which ends
        // 20 steps into the second round.
        Assert.Equal(opening, heard.AsSpan(round + 2 * SamplesPerStep, opening.Length).ToArray());
        Assert.True(Roughest(heard[(round - 40)..(round + 40)]) <= Roughest(opening));
    }

    [Fact]
    public void Many_sounds_at_once_stay_within_full_scale()
    {
        for (var i = 0; i < 30; i++)
            _source.PlayOneShot(Hum);

        // Thirty hums together must be held to 1, yet stay above 0.9, so turning everything far
        // down would fail too.
        Assert.InRange(Peak(Hear(10)), 0.9f, 1);
    }

    [Fact]
    public void A_missing_clip_is_an_error_and_plays_nothing()
    {
        _source.PlayOneShot(Clip.Effect("nothing"));

        // Taking the error also clears it; left in the log, it would fail the test when the bench
        // is disposed.
        Assert.Contains("effects/nothing", _bench.TakeError());
        Assert.False(_source.IsPlaying);
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    // A click is a kink, where the wave turns more sharply than it ever does.
    private static float Roughest(float[] samples) =>
        Enumerable
            .Range(Mixer.Channels, samples.Length - 2 * Mixer.Channels)
            .Max(i => MathF.Abs(samples[i - Mixer.Channels] - 2 * samples[i] + samples[i + Mixer.Channels]));

    /// <summary>
    /// Compares samples one channel count apart, so neighbours in time on the same channel and not
    /// left with right.
    /// </summary>
    private static float SteepestStep(float[] samples) =>
        samples.Zip(samples.Skip(Mixer.Channels), (a, b) => MathF.Abs(a - b)).Max();

    private float[] Hear(int steps)
    {
        var samples = new float[steps * SamplesPerStep];
        for (var step = 0; step < steps; step++)
        {
            _bench.Step();
            _mixer.Read(samples.AsSpan(step * SamplesPerStep, SamplesPerStep));
        }
        return samples;
    }
}
