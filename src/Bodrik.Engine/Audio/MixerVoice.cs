using System.Numerics;

namespace Bodrik.Engine.Audio;

/// <summary>One clip sounding in the mixer. The game's thread sets the properties and the device's thread follows them.</summary>
internal sealed class MixerVoice(FrameReader reader, float gain) : IDisposable
{
    // Every change of gain, a stop or a pause included, is spread over up to 15 ms so that it cannot click.
    private const float GainStep = 1 / (0.015f * Mixer.SampleRate);
    private const int Window = 4;

    private float _gain = gain;
    private Vector2 _before,
        _from,
        _to,
        _after;
    private double _between = Window - 1;
    private int _framesPastEnd;

    public float Gain { get; set; } = gain;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }

    /// <summary>Adds the next stretch to <paramref name="samples"/>; false once there is no more to come.</summary>
    public bool AddTo(Span<float> samples)
    {
        var held = Paused || Stopped;
        var target = held ? 0 : Gain;
        var step = (double)Pitch * reader.SampleRate / Mixer.SampleRate;
        for (var i = 0; i + 1 < samples.Length; i += Mixer.Channels)
        {
            if (held && _gain == 0)
                return !Stopped;
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            for (; _between >= 1; _between--)
                Advance();
            if (_framesPastEnd >= Window)
                return false;
            var frame = Interpolate((float)_between) * _gain;
            samples[i] += frame.X;
            samples[i + 1] += frame.Y;
            _between += step;
        }
        return true;
    }

    public void Dispose() => reader.Dispose();

    private void Advance()
    {
        (_before, _from, _to) = (_from, _to, _after);
        if (reader.TryRead(out _after))
            return;
        if (Loop)
        {
            reader.Rewind();
            if (reader.TryRead(out _after))
                return;
        }
        _framesPastEnd++;
    }

    // A cubic through four frames: a straight line would make the voice's low sample rate hiss.
    private Vector2 Interpolate(float t)
    {
        var cubic = 3 * (_from - _to) + _after - _before;
        var square = 2 * _before - 5 * _from + 4 * _to - _after;
        return _from + 0.5f * t * (_to - _before + t * (square + t * cubic));
    }
}
