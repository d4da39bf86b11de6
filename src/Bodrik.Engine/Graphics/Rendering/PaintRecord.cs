using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bodrik.Engine.Graphics;

/// <summary>
/// What a frame would paint, as one key and one rectangle of pixels a step, without painting it. Set beside the last
/// frame's, it tells which parts of the window need painting again, if any.
/// </summary>
internal sealed class PaintRecord
{
    // Each part is a pass over the draw lists, which costs far less than painting pixels that have not changed; beyond this
    // many, the nearest are joined.
    private const int MostParts = 24;

    // Overlapping parts are joined unless the rectangle round both is larger than the two by more than this share.
    private const float Waste = 0.25f;

    // How far on, in each frame, a step that differs is looked for in the other: as many as a particle system may gain or
    // lose in a frame, without making a frame in which all moves slow to compare.
    private const int LookAhead = 16;

    // A slow drift is shown in steps this large, which smoothing makes too small to see.
    private const float Drift = 0.5f;

    // Where each drawing lay, by its key, in this frame and the last: a key met twice stands for no one drawing.
    private static readonly Vec2 Unplaced = new(float.NaN, float.NaN);
    private Dictionary<ulong, Vec2> _placed = [];
    private Dictionary<ulong, Vec2> _lastPlaced = [];

    // The drawings found moving while this frame is recorded, and those of the frame that is painted.
    private HashSet<(ulong, Vec2)> _moving = [];
    private HashSet<(ulong, Vec2)> _moved = [];

    // The keys of the drawings that took a step in this frame, and in the last.
    private HashSet<ulong> _stepping = [];
    private HashSet<ulong> _stepped = [];

    private List<Step> _steps = [];
    private List<Step> _last = [];
    private bool _forgotten = true;
    private ulong _lastSoFar;

    /// <summary>Whether this frame paints something that cannot be repainted in part.</summary>
    public bool IsWhole { get; set; }

    /// <summary>How many steps this frame has recorded so far.</summary>
    public int Count => _steps.Count;

    /// <summary>A key for all that this frame has recorded so far.</summary>
    public ulong SoFar { get; private set; }

    /// <summary>Adds a step that lies where its key says.</summary>
    public void Add(in Key key, Rect pixels) => Add(key, pixels, new Placing(key.Value, default));

    /// <summary>Adds a step that may drift by turning, as well as by moving.</summary>
    /// <param name="placing">How the step lies, and what it is but for that.</param>
    public void Add(in Key key, Rect pixels, in Placing placing) => Add(key.Value, pixels, placing);

    /// <summary>Adds a step again, as an earlier frame recorded it.</summary>
    public void Add(ulong key, Rect pixels, in Placing placing)
    {
        _steps.Add(new(key, pixels, placing));
        SoFar = new Key(StepKind.SoFar).With(SoFar).With(key).With(pixels).With(placing.Origin).Value;
    }

    /// <summary>
    /// Notes where a drawing lies in this frame, and tells whether it has moved by half a pixel or more since the last
    /// one: what drifts more slowly is left to <see cref="Drift"/>. What took such a step in the last frame and stands
    /// where it was is moving still, so that something that steps on every other frame, as a paced tween does, is not
    /// painted at rest in between. Drawings that share a key cannot be told apart, and are taken to rest.
    /// </summary>
    public bool Moves(ulong key, Vec2 origin)
    {
        if (!_placed.TryAdd(key, origin))
        {
            _moving.Remove((key, _placed[key]));
            _stepping.Remove(key);
            _placed[key] = Unplaced;
            return false;
        }
        if (!_lastPlaced.TryGetValue(key, out var was))
            return false;
        if (IsStep(origin - was))
            _stepping.Add(key);
        else if (origin != was || !_stepped.Contains(key))
            return false;
        _moving.Add((key, origin));
        return true;
    }

    /// <summary>Whether a drawing painted in this frame was found moving when it was recorded.</summary>
    public bool Moved(ulong key, Vec2 origin) => _moved.Count > 0 && _moved.Contains((key, origin));

    /// <summary>A key for the steps recorded from one count to another.</summary>
    public ulong KeyOf(int from, int to)
    {
        var key = new Key(StepKind.Entry);
        for (var i = from; i < to; i++)
            key = key.With(_steps[i].Key).With(_steps[i].Pixels).With(_steps[i].Placing.Origin);
        return key.Value;
    }

    /// <summary>The pixels that the steps recorded from one count to another paint within.</summary>
    public Rect BoundsOf(int from, int to)
    {
        var bounds = default(Rect?);
        for (var i = from; i < to; i++)
        {
            if (_steps[i].Pixels.HasArea)
                bounds = bounds is { } so ? so.Including(_steps[i].Pixels) : _steps[i].Pixels;
        }
        return bounds ?? default;
    }

    /// <summary>
    /// Ends the frame, and gives the parts of the canvas in which it differs from the last one: none when it paints what
    /// the last one did, and all of <paramref name="canvas"/> when that is simpler.
    /// </summary>
    /// <param name="defersDrift">Whether a drift of less than half a pixel is left unpainted until it is more or stops.</param>
    public void Compare(Rect canvas, List<Rect> changed, bool defersDrift)
    {
        changed.Clear();
        (_placed, _lastPlaced, _moving, _moved) = (_lastPlaced, _placed, _moved, _moving);
        (_stepping, _stepped) = (_stepped, _stepping);
        _placed.Clear();
        _moving.Clear();
        _stepping.Clear();
        // Grown now, as the steps are below, so that a frame as full as this one allocates nothing.
        _placed.EnsureCapacity(_lastPlaced.Count);
        _moving.EnsureCapacity(_moved.Count);
        _stepping.EnsureCapacity(_stepped.Count);
        ReadOnlySpan<Step> now = CollectionsMarshal.AsSpan(_steps);
        ReadOnlySpan<Step> then = CollectionsMarshal.AsSpan(_last);
        var moving = SoFar != _lastSoFar;
        _lastSoFar = SoFar;
        if (defersDrift && !IsWhole && !_forgotten && moving && OnlyDrifts(now, then))
        {
            // The last frame painted stays the one to compare with, until the drift amounts to something or stops.
            _steps.Clear();
            SoFar = 0;
            return;
        }
        var common = now.CommonPrefixLength(then);
        if (common < now.Length || common < then.Length)
        {
            if (IsWhole || _forgotten)
                changed.Add(canvas);
            else
                FindChanges(now[common..], then[common..], canvas, changed);
        }
        (_steps, _last) = (_last, _steps);
        _steps.Clear();
        // Grown now, so that a frame as full as this one allocates nothing.
        _steps.EnsureCapacity(_last.Capacity);
        (IsWhole, _forgotten, SoFar) = (false, false, 0);
    }

    /// <summary>Forgets the last frame, so that the next one differs all over, and this one is painted at rest.</summary>
    public void Forget()
    {
        _last.Clear();
        _last.Add(default);
        _moving.Clear();
        _stepping.Clear();
        _forgotten = true;
    }

    // False for a drawing that was not placed, whose place is not a number.
    private static bool IsStep(Vec2 move) => MathF.Abs(move.X) >= Drift || MathF.Abs(move.Y) >= Drift;

    /// <summary>Whether all that differs is drawings that have moved or turned by less than half a pixel.</summary>
    private static bool OnlyDrifts(ReadOnlySpan<Step> now, ReadOnlySpan<Step> then)
    {
        if (now.Length != then.Length)
            return false;
        for (var i = 0; i < now.Length; i++)
        {
            if (
                now[i].Placing.Likeness != then[i].Placing.Likeness
                || now[i].Placing.DriftFrom(then[i].Placing) >= Drift
            )
                return false;
        }
        return true;
    }

    private static void FindChanges(ReadOnlySpan<Step> now, ReadOnlySpan<Step> then, Rect view, List<Rect> changed)
    {
        var commonEnd = CommonEnd(now, then);
        now = now[..^commonEnd];
        then = then[..^commonEnd];

        // The two are walked in order, and a step met in both is left alone. Where one came or went, all that follows is a
        // step out of line, so a difference is first looked for a little further on in each; what is passed over to find
        // it came or went. Otherwise the two steps are one thing that changed where it is in the order.
        var (i, j) = (0, 0);
        while (i < now.Length || j < then.Length)
        {
            if (i < now.Length && j < then.Length && now[i] == then[j])
                (i, j) = (i + 1, j + 1);
            else if (j == then.Length)
                Include(now[i++].Pixels.Within(view), changed);
            else if (i == now.Length)
                Include(then[j++].Pixels.Within(view), changed);
            else if (Realign(now[i..], then[j..]) is var (came, went) && came + went > 0)
            {
                foreach (var step in now.Slice(i, came))
                    Include(step.Pixels.Within(view), changed);
                foreach (var step in then.Slice(j, went))
                    Include(step.Pixels.Within(view), changed);
                (i, j) = (i + came, j + went);
            }
            else
            {
                Include(now[i++].Pixels.Within(view), changed);
                Include(then[j++].Pixels.Within(view), changed);
            }
        }
    }

    /// <summary>
    /// How many steps came before the first of the last frame's, or went before the first of this one's, if either is met
    /// among the next few of the other; none otherwise.
    /// </summary>
    private static (int Came, int Went) Realign(ReadOnlySpan<Step> now, ReadOnlySpan<Step> then)
    {
        for (var ahead = 1; ahead <= LookAhead; ahead++)
        {
            if (ahead < now.Length && now[ahead] == then[0])
                return (ahead, 0);
            if (ahead < then.Length && then[ahead] == now[0])
                return (0, ahead);
        }
        return (0, 0);
    }

    private static int CommonEnd(ReadOnlySpan<Step> now, ReadOnlySpan<Step> then)
    {
        var (same, most) = (0, Math.Min(now.Length, then.Length));
        while (same < most && now[now.Length - 1 - same] == then[then.Length - 1 - same])
            same++;
        return same;
    }

    /// <summary>Adds a rectangle of whole pixels, joined with those it meets, and the nearest ones when there are many.</summary>
    private static void Include(Rect pixels, List<Rect> changed)
    {
        if (!pixels.HasArea)
            return;
        var area = new Rect(
            new(MathF.Floor(pixels.Min.X), MathF.Floor(pixels.Min.Y)),
            new(MathF.Ceiling(pixels.Max.X), MathF.Ceiling(pixels.Max.Y))
        );
        for (var met = 0; met < changed.Count; met++)
        {
            // Parts may overlap, and the overlap is painted twice; joining a long strip with what crosses its edge would
            // paint far more.
            if (
                !area.Overlaps(changed[met])
                || Growth(area, changed[met]) > Waste * (AreaOf(area) + AreaOf(changed[met]))
            )
                continue;
            area = area.Including(changed[met]);
            changed.RemoveAt(met);
            met = -1;
        }
        changed.Add(area);
        if (changed.Count <= MostParts)
            return;

        var (best, bestGrowth) = ((0, 1), float.MaxValue);
        for (var a = 0; a < changed.Count; a++)
        for (var b = a + 1; b < changed.Count; b++)
        {
            var growth = Growth(changed[a], changed[b]);
            if (growth < bestGrowth)
                (best, bestGrowth) = ((a, b), growth);
        }
        var joined = changed[best.Item1].Including(changed[best.Item2]);
        changed.RemoveAt(best.Item2);
        changed.RemoveAt(best.Item1);
        Include(joined, changed);
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    /// <summary>How much more a rectangle round both paints than the two do.</summary>
    private static float Growth(Rect a, Rect b) => AreaOf(a.Including(b)) - AreaOf(a) - AreaOf(b);

    private readonly record struct Step(ulong Key, Rect Pixels, Placing Placing);

    /// <summary>
    /// Where a drawing lies in the canvas: its origin and axes, how far from its origin it reaches along them, and a key for
    /// all the rest of how it looks, by which a drift is told from a change.
    /// </summary>
    public readonly record struct Placing(
        ulong Likeness,
        Vec2 Origin,
        Vec2 XAxis = default,
        Vec2 YAxis = default,
        Vec2 Reach = default
    )
    {
        /// <summary>How far any of its pixels lies from where it lay with another placing of the same likeness, at most.</summary>
        public float DriftFrom(in Placing other)
        {
            var moved = Origin - other.Origin;
            return MathF.Max(MathF.Abs(moved.X), MathF.Abs(moved.Y))
                + (XAxis - other.XAxis).Length * Reach.X
                + (YAxis - other.YAxis).Length * Reach.Y;
        }
    }

    /// <summary>What a step does, the first thing its key is mixed from, so that steps of two kinds never share one.</summary>
    public enum StepKind
    {
        /// <summary>A camera's projection and the part of the canvas it paints in.</summary>
        Aim,

        /// <summary>A rectangle filled with a colour.</summary>
        Fill,

        /// <summary>A stroke along points.</summary>
        Stroke,

        /// <summary>A clip, which what is drawn inside it carries in its own key.</summary>
        Clip,

        /// <summary>A sheet that what is painted on it is blended in from.</summary>
        Layer,

        /// <summary>A drawing's raster, placed.</summary>
        Drawing,

        /// <summary>The canvas cleared before a frame.</summary>
        Clear,

        /// <summary>A camera's background colour.</summary>
        Background,

        /// <summary>What is painted in blocks, all over the view.</summary>
        Blocks,

        /// <summary>All the steps of one entry of the draw list, as the still layer knows it.</summary>
        Entry,

        /// <summary>All that a frame has recorded so far.</summary>
        SoFar,
    }

    /// <summary>Mixes everything that decides how a step looks into one number.</summary>
    public struct Key(StepKind kind)
    {
        private const ulong Prime = 0x9E3779B97F4A7C15;

        public ulong Value { get; private set; } = (ulong)kind * Prime;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Key With(ulong part)
        {
            var mixed = (Value ^ part) * Prime;
            Value = mixed ^ (mixed >> 29);
            return this;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Key With(float a) => With(BitConverter.SingleToUInt32Bits(a));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Key With(Vec2 point) => With(point.X).With(point.Y);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Key With(Rect rect) => With(rect.Min).With(rect.Max);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Key With(Affine m) => With(m.XAxis).With(m.YAxis).With(m.Origin);

        public Key With(Colour c) => With(c.R).With(c.G).With(c.B).With(c.A);

        /// <summary>Tells one object from another for as long as both live.</summary>
        public Key With(object? thing) => thing is null ? With(0ul) : With((ulong)RuntimeHelpers.GetHashCode(thing));
    }
}
