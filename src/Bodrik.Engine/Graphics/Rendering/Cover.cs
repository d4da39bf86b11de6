using System.Runtime.InteropServices;

namespace Bodrik.Engine.Graphics;

/// <summary>
/// Where the things of a frame paint opaque pixels, so that what is painted before them there can be left out: painting
/// over something hidden costs as much as painting something seen.
/// </summary>
internal sealed class Cover
{
    // Each rectangle is set against every tile and band painted under it.
    private const int MostRects = 160;
    private const float SmallestArea = 96 * 96;

    // A tile cut into more pieces than this, or hidden in less than a fifth of it, is painted whole, unless told otherwise.
    public const int MostPieces = 6;
    private const float LeastHidden = 0.2f;

    private readonly List<(int Entry, Rect Pixels)> _rects = [];

    public void Clear() => _rects.Clear();

    /// <summary>Forgets what the entries marked in a list paint.</summary>
    public void Remove(ReadOnlySpan<bool> entries)
    {
        for (var i = _rects.Count - 1; i >= 0; i--)
        {
            if (_rects[i].Entry < entries.Length && entries[_rects[i].Entry])
                _rects.RemoveAt(i);
        }
    }

    /// <summary>Notes that an entry of the frame paints opaque pixels all over a rectangle of whole pixels.</summary>
    public void Add(int entry, Rect pixels)
    {
        var area = AreaOf(pixels);
        if (!pixels.HasArea || area < SmallestArea)
            return;
        if (_rects.Count < MostRects)
        {
            _rects.Add((entry, pixels));
            return;
        }
        var smallest = 0;
        for (var i = 1; i < _rects.Count; i++)
        {
            if (AreaOf(_rects[i].Pixels) < AreaOf(_rects[smallest].Pixels))
                smallest = i;
        }
        if (AreaOf(_rects[smallest].Pixels) < area)
            _rects[smallest] = (entry, pixels);
    }

    /// <summary>
    /// Finds the pieces of a rectangle of whole pixels that nothing painted after an entry hides: none when all of it is
    /// hidden. It declines, and the whole is to be painted, when too little is hidden to be worth cutting up.
    /// </summary>
    /// <param name="pieces">Filled with the pieces, in whole pixels.</param>
    /// <param name="mostPieces">How many pieces are worth painting one by one.</param>
    /// <param name="leastHidden">The share of it that must be hidden for cutting it up to be worth it.</param>
    public bool Uncover(
        Rect pixels,
        int after,
        List<Rect> pieces,
        int mostPieces = MostPieces,
        float leastHidden = LeastHidden
    )
    {
        pieces.Clear();
        if (!pixels.HasArea)
            return true;
        pieces.Add(pixels);
        var cut = false;
        foreach (var (entry, hidden) in CollectionsMarshal.AsSpan(_rects))
        {
            if (entry <= after || !hidden.Overlaps(pixels))
                continue;
            for (var i = pieces.Count - 1; i >= 0; i--)
            {
                var piece = pieces[i];
                var within = hidden.Within(piece);
                if (!within.HasArea)
                    continue;
                cut = true;
                pieces.RemoveAt(i);
                Keep(new(piece.Min, new(piece.Max.X, within.Min.Y)), pieces);
                Keep(new(new(piece.Min.X, within.Max.Y), piece.Max), pieces);
                Keep(new(new(piece.Min.X, within.Min.Y), new(within.Min.X, within.Max.Y)), pieces);
                Keep(new(new(within.Max.X, within.Min.Y), new(piece.Max.X, within.Max.Y)), pieces);
            }
            if (pieces.Count > mostPieces)
                return false;
            if (pieces.Count == 0)
                return true;
        }
        if (!cut)
            return false;
        var seen = 0f;
        foreach (var piece in pieces)
            seen += AreaOf(piece);
        return seen <= (1 - leastHidden) * AreaOf(pixels);
    }

    private static void Keep(Rect piece, List<Rect> pieces)
    {
        if (piece.HasArea)
            pieces.Add(piece);
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;
}
