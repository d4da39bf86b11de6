using System.Numerics;
using NVorbis;

namespace Bodrik.Engine.Audio;

/// <summary>Reads a clip as stereo frames, from samples already decoded or from its file as it goes.</summary>
internal sealed class FrameReader : IDisposable
{
    private const int FramesPerRead = 2048;

    private readonly byte[] _encoded = [];
    private readonly float[] _samples;
    private readonly int _channels;
    private VorbisReader? _stream;
    private int _count;
    private int _next;

    public FrameReader(float[] samples, int channels, int sampleRate)
    {
        (_samples, _count, _channels, SampleRate) = (samples, samples.Length, channels, sampleRate);
    }

    public FrameReader(string file)
    {
        // Held in memory, so that the device's thread never waits for the disk.
        _encoded = File.ReadAllBytes(file);
        _stream = new VorbisReader(new MemoryStream(_encoded));
        (_channels, SampleRate) = (_stream.Channels, _stream.SampleRate);
        _samples = new float[FramesPerRead * _channels];
    }

    public int SampleRate { get; }

    public bool TryRead(out Vector2 frame)
    {
        if (_next == _count && _stream is not null)
            (_next, _count) = (0, _stream.ReadSamples(_samples, 0, _samples.Length));
        if (_next == _count)
        {
            frame = Vector2.Zero;
            return false;
        }
        frame = new Vector2(_samples[_next], _samples[_next + _channels - 1]);
        _next += _channels;
        return true;
    }

    public void Rewind()
    {
        _next = 0;
        if (_stream is null)
            return;

        // A new decoder gives exactly the first round again, however the file is paged.
        _stream.Dispose();
        (_stream, _count) = (new VorbisReader(new MemoryStream(_encoded)), 0);
    }

    public void Dispose() => _stream?.Dispose();
}
