using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>
/// What lies still in the hindmost camera, painted once into a picture of the canvas's size. A frame copies that wherever
/// it paints, instead of painting each of those things again, one over another. Something still may be held although
/// something before it moves, as long as the two do not meet, since then their order does not show.
/// </summary>
internal sealed class StillLayer(GRContext? device) : IDisposable
{
    // Something joins only after resting half a second, so that what pauses briefly does not have the layer painted again;
    // but where a frame paints most of it anyway, as under a fade or behind something large that moves, painting it into
    // the layer costs little more.
    private const int FramesAtRest = 30;
    private const int FramesAtRestRepainted = 2;

    // Beyond this many parts to paint again, it is painted whole.
    private const int MostStaleParts = 8;

    private readonly Dictionary<(Visual, int Part), Rest> _rests = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;
    private SKSizeI _size;
    private ulong _painted;
    private ulong _wanted;

    private readonly List<bool> _held = [];
    private readonly List<Rect> _moving = [];

    // What the picture holds as painted, and what this frame wants it to hold, each with its place in the order.
    private Dictionary<(Visual, int Part), Kept> _inPicture = [];
    private Dictionary<(Visual, int Part), Kept> _wantedInPicture = [];
    private readonly List<Rect> _stale = [];
    private bool _wholeIsStale = true;

    /// <summary>How many of the hindmost camera's entries it holds in this frame.</summary>
    public int Count { get; private set; }

    /// <summary>Whether what it holds has changed since it was painted.</summary>
    public bool IsStale => Count > 0 && (_surface is null || _wholeIsStale || _stale.Count > 0);

    /// <summary>
    /// Where it must be painted again, in pixels, when only what joined or left it since it was painted needs painting;
    /// otherwise nothing, and it is painted whole.
    /// </summary>
    public IReadOnlyList<Rect>? StaleParts => _surface is null || _wholeIsStale ? null : _stale;

    /// <summary>For each of the hindmost camera's entries, whether it holds it in this frame.</summary>
    public ReadOnlySpan<bool> Held => CollectionsMarshal.AsSpan(_held);

    /// <summary>Whether it holds one of the hindmost camera's entries in this frame.</summary>
    public bool Holds(int entry) => Count > 0 && entry < _held.Count && _held[entry];

    /// <summary>Notes how each entry looks in a frame, and takes in those that have rested long enough.</summary>
    /// <param name="keys">A key for each entry, or none for one that cannot join.</param>
    /// <param name="bounds">The pixels each entry paints within.</param>
    /// <param name="frame">The game's frame, which counts the time at rest.</param>
    /// <param name="painted">The parts of the canvas that this frame paints.</param>
    /// <param name="under">A key for what is painted under all the entries.</param>
    public void Settle(
        ReadOnlySpan<DrawList.Entry> entries,
        ReadOnlySpan<ulong?> keys,
        ReadOnlySpan<Rect> bounds,
        long frame,
        ReadOnlySpan<Rect> painted,
        ulong under
    )
    {
        Count = 0;
        _held.Clear();
        _moving.Clear();
        _wantedInPicture.Clear();
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = (entries[i].Visual, entries[i].Part);
            var rest =
                _rests.TryGetValue(entry, out var known) && keys[i] == known.Key ? known : new(keys[i], frame, 0);
            // What has joined stays while it looks the same, however the frames that follow are painted.
            var atRest = MostlyIn(bounds[i], painted) ? FramesAtRestRepainted : FramesAtRest;
            var held = keys[i] is not null && (rest.IsHeld || frame - rest.Since >= atRest) && !MeetsMoving(bounds[i]);
            _rests[entry] = rest with { Seen = frame, IsHeld = held };
            _held.Add(held);
            if (held)
            {
                Count++;
                _wantedInPicture[entry] = new(keys[i]!.Value, bounds[i], Count);
            }
            else if (bounds[i].HasArea)
                _moving.Add(bounds[i]);
        }
        _wanted = under;
        FindStale();

        if (_rests.Count > 2 * entries.Length + 64)
        {
            foreach (var (entry, rest) in _rests)
            {
                if (rest.Seen != frame)
                    _rests.Remove(entry);
            }
        }
    }

    /// <summary>Finds where the picture differs from what is wanted: where things joined or left it.</summary>
    private void FindStale()
    {
        _stale.Clear();
        _wholeIsStale = _painted != _wanted;
        var lastPlace = 0;
        foreach (var (entry, wanted) in _wantedInPicture)
        {
            if (_inPicture.TryGetValue(entry, out var painted) && painted.Key == wanted.Key)
            {
                // Those that stay must stay in their order.
                _wholeIsStale |= painted.Place < lastPlace;
                lastPlace = painted.Place;
                continue;
            }
            Include(wanted.Bounds);
            if (_inPicture.TryGetValue(entry, out var moved))
                Include(moved.Bounds);
        }
        foreach (var (entry, painted) in _inPicture)
        {
            if (!_wantedInPicture.TryGetValue(entry, out var wanted) || wanted.Key != painted.Key)
                Include(painted.Bounds);
        }

        void Include(Rect bounds)
        {
            if (!bounds.HasArea || _wholeIsStale)
                return;
            bounds = new(
                new(MathF.Floor(bounds.Min.X), MathF.Floor(bounds.Min.Y)),
                new(MathF.Ceiling(bounds.Max.X), MathF.Ceiling(bounds.Max.Y))
            );
            for (var i = 0; i < _stale.Count; i++)
            {
                if (_stale[i].Overlaps(bounds))
                {
                    bounds = bounds.Including(_stale[i]);
                    _stale.RemoveAt(i);
                    i = -1;
                }
            }
            _stale.Add(bounds);
            _wholeIsStale |= _stale.Count > MostStaleParts;
        }
    }

    private static bool MostlyIn(Rect bounds, ReadOnlySpan<Rect> parts)
    {
        var within = 0f;
        foreach (var part in parts)
        {
            if (part.Overlaps(bounds))
                within += AreaOf(bounds.Within(part));
        }
        return bounds.HasArea && within >= AreaOf(bounds) / 2;
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    private bool MeetsMoving(Rect bounds)
    {
        foreach (var moving in _moving)
        {
            if (moving.Overlaps(bounds))
                return true;
        }
        return false;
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
        (_inPicture, _wantedInPicture) = (_wantedInPicture, _inPicture);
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
        _held.Clear();
        _inPicture.Clear();
        _painted = 0;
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

    /// <param name="Place">Its place among what the picture holds, from the back.</param>
    private readonly record struct Kept(ulong Key, Rect Bounds, int Place);
}
