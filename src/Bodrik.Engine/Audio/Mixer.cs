namespace Bodrik.Engine.Audio;

/// <summary>
/// Turns what the game plays into samples. A sound device calls <see cref="Read"/> from its own thread; a run without
/// a device has no mixer and decodes nothing.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Knee = 0.8f;

    private readonly Lock _lock = new();
    private readonly List<MixerVoice> _voices = [];

    /// <summary>Fills <paramref name="samples"/> with the next stretch of sound, left and right interleaved.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].AddTo(samples))
                    continue;
                _voices[i].Dispose();
                _voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in samples)
            sample = Limit(sample);
    }

    internal void Add(MixerVoice voice)
    {
        lock (_lock)
            _voices.Add(voice);
    }

    // Many sounds at once bend towards full scale instead of clipping on it.
    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
