using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>
/// What lies still at the back of the hindmost camera, painted once into a picture of the canvas's size. A frame copies
/// that wherever it paints, instead of painting each of those things again, one over another.
/// </summary>
internal sealed class StillLayer(GRContext? device) : IDisposable
{
    // Something joins only after resting half a second, so that what pauses briefly does not have the layer painted again;
    // but in a frame that paints all of the canvas anyway, as under a fade, painting the layer costs little more.
    private const int FramesAtRest = 30;
    private const int FramesAtRestUnderAll = 2;

    private readonly Dictionary<Visual, Rest> _rests = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;
    private SKSizeI _size;
    private ulong _painted;
    private ulong _wanted;

    /// <summary>How many of the hindmost camera's first entries it holds in this frame.</summary>
    public int Count { get; private set; }

    /// <summary>Whether what it holds has changed since it was painted.</summary>
    public bool IsStale => Count > 0 && (_surface is null || _painted != _wanted);

    /// <summary>Notes how each entry looks in a frame, and takes in those of the first that have rested long enough.</summary>
    /// <param name="keys">A key for each entry, or none for one that cannot join.</param>
    /// <param name="through">For each entry, the key of all that was recorded up to its end.</param>
    /// <param name="frame">The game's frame, which counts the time at rest.</param>
    /// <param name="paintsAll">Whether this frame paints all of the canvas.</param>
    public void Settle(
        ReadOnlySpan<DrawList.Entry> entries,
        ReadOnlySpan<ulong?> keys,
        ReadOnlySpan<ulong> through,
        long frame,
        bool paintsAll
    )
    {
        var atRest = paintsAll ? FramesAtRestUnderAll : FramesAtRest;
        Count = 0;
        var joining = true;
        for (var i = 0; i < entries.Length; i++)
        {
            var visual = entries[i].Visual;
            var rest =
                _rests.TryGetValue(visual, out var known) && keys[i] == known.Key ? known : new(keys[i], frame, 0);
            // What has joined stays while it looks the same, however the frames that follow are painted.
            joining &= keys[i] is not null && (rest.IsHeld || frame - rest.Since >= atRest);
            _rests[visual] = rest with { Seen = frame, IsHeld = joining };
            if (joining)
                Count = i + 1;
        }
        _wanted = Count > 0 ? through[Count - 1] : 0;

        if (_rests.Count > 2 * entries.Length + 64)
        {
            foreach (var (visual, rest) in _rests)
            {
                if (rest.Seen != frame)
                    _rests.Remove(visual);
            }
        }
    }

    /// <summary>A canvas to paint it on, of the same size as the one it is copied onto.</summary>
    public SKCanvas Begin(SKCanvas onto)
    {
        var size = onto.DeviceClipBounds.Size;
        if (_surface is null || _size != size)
        {
            _surface?.Dispose();
            _size = size;
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _surface = device is null ? SKSurface.Create(info) : SKSurface.Create(device, budgeted: true, info);
        }
        _painted = _wanted;
        return _surface.Canvas;
    }

    /// <summary>Copies it onto a canvas, within its clip.</summary>
    public void Copy(SKCanvas onto)
    {
        onto.ResetMatrix();
        onto.DrawSurface(_surface!, 0, 0, _copy);
    }

    /// <summary>Forgets what rested, as when the scene changes.</summary>
    public void Forget()
    {
        _rests.Clear();
        Count = 0;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _copy.Dispose();
    }

    /// <param name="Since">The frame from which it has looked so.</param>
    /// <param name="IsHeld">Whether the layer holds it.</param>
    private readonly record struct Rest(ulong? Key, long Since, long Seen, bool IsHeld = false);
}
