using System.Numerics;

namespace Bodrik.Engine.Audio;

/// <summary>One clip sounding in the mixer. The game's thread sets the properties and the device's thread follows them.</summary>
internal sealed class MixerVoice(FrameReader reader, float gain) : IDisposable
{
    // Every change of gain, a stop or a pause included, is spread over up to 15 ms so that it cannot click.
    private const float GainStep = 1 / (0.015f * Mixer.SampleRate);
    private const int Window = 4;

    // A lossy file cannot keep its last sample in step with its first, so a loop's seam is eased over 6 ms.
    private const int SeamFrames = 256;

    private float _gain = gain;
    private Vector2 _before,
        _from,
        _to,
        _after;
    private double _between = Window - 1;
    private int _framesPastEnd;
    private Vector2 _seamJump,
        _seamTurn;
    private Vector2? _pending;
    private int _seamFrame = SeamFrames;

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
        if (_pending is { } pending)
            (_after, _pending) = (pending, null);
        else if (!reader.TryRead(out _after) && !(Loop && Rewound()))
        {
            _framesPastEnd++;
            return;
        }
        EaseSeam();
    }

    // The loop starts again: how far its first frames lie from where the last ones were heading, in place and in slope.
    private bool Rewound()
    {
        reader.Rewind();
        if (!reader.TryRead(out _after))
            return false;
        var second = reader.TryRead(out var next) ? next : _after;
        _pending = second;
        (_seamJump, _seamTurn, _seamFrame) = (_after - (2 * _to - _from), second - _after - (_to - _from), 0);
        return true;
    }

    // Takes away a correction that meets both and fades smoothly to nothing.
    private void EaseSeam()
    {
        if (_seamFrame >= SeamFrames)
            return;
        var u = (float)_seamFrame++ / SeamFrames;
        var (place, slope) = (2 * u * u * u - 3 * u * u + 1, (u * u * u - 2 * u * u + u) * SeamFrames);
        _after -= _seamJump * place + _seamTurn * slope;
    }

    // A cubic through four frames: a straight line would make the voice's low sample rate hiss.
    private Vector2 Interpolate(float t)
    {
        var cubic = 3 * (_from - _to) + _after - _before;
        var square = 2 * _before - 5 * _from + 4 * _to - _after;
        return _from + 0.5f * t * (_to - _before + t * (square + t * cubic));
    }
}
