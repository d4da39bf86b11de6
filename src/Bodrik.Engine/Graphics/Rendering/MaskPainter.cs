/*
 * Paints runs of neighbouring draw list entries that the same masks affect, so that one layer
 * serves them all. PaintRun measures the run, gathers the masks that reach it, paints the entries
 * on a layer and then cuts that layer by the masks' alpha. FindActing fills _acting and PaintMasks
 * reads it, so they must run in that order.
 */
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>Paints visuals through their masks.</summary>
internal sealed class MaskPainter(Painter painter) : IDisposable
{
    private readonly List<Mask> _acting = [];
    private readonly SKColorFilter?[] _cutoffs = new SKColorFilter?[byte.MaxValue + 1];

    /// <summary>Paints the first entry, and with it those that follow under the same masks, since a layer is dear.</summary>
    /// <returns>How many it painted.</returns>
    public int PaintRun(ReadOnlySpan<DrawList.Entry> entries, ReadOnlySpan<Mask> masks)
    {
        var first = entries[0].Visual;
        var count = RunLength(entries, masks);
        var area = first.Reach;
        foreach (var entry in entries[1..count])
            area = area.Including(entry.Visual.Reach);

        var inside = first.Masking == Masking.Inside;
        // The first visual answers for the run, since RunLength admits only those on which the
        // same masks act. With no mask in reach, a run that shows only inside masks is left
        // unpainted but still counted, so that the caller can move past it.
        if (FindActing(first, area, masks) is not { } covered)
        {
            if (!inside)
                PaintAll(entries[..count]);
            return count;
        }

        // Nothing shows beyond the masks here, so a smaller layer will do. Outside masks, the full
        // area is needed, as what they miss stays.
        if (inside)
            area = area.Within(covered);
        var blend = first.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        using (painter.Layer(area, blend))
        {
            PaintAll(entries[..count]);
            // Inside masks are first united on a sheet of their own, because DstIn applied mask by
            // mask would keep only what lies under all of them. DstOut can erase mask by mask,
            // straight from the drawings.
            using (inside ? painter.Layer(area, SKBlendMode.DstIn) : default)
                PaintMasks(inside ? SKBlendMode.SrcOver : SKBlendMode.DstOut);
        }
        return count;
    }

    /// <summary>How many entries, from the first, are painted under the same masks as it.</summary>
    public static int RunLength(ReadOnlySpan<DrawList.Entry> entries, ReadOnlySpan<Mask> masks)
    {
        var count = 1;
        while (count < entries.Length && AreMaskedAlike(entries[0].Visual, entries[count].Visual, masks))
            count++;
        return count;
    }

    public void Dispose()
    {
        foreach (var filter in _cutoffs)
            filter?.Dispose();
    }

    private static bool AreMaskedAlike(Visual a, Visual b, ReadOnlySpan<Mask> masks)
    {
        if (a.Masking != b.Masking || a.Blend != b.Blend)
            return false;
        foreach (var mask in masks)
            if (mask.ActsOn(a) != mask.ActsOn(b))
                return false;
        return true;
    }

    /// <returns>What those masks cover, if there are any.</returns>
    private Rect? FindActing(Visual visual, Rect area, ReadOnlySpan<Mask> masks)
    {
        Rect? covered = null;
        _acting.Clear();
        foreach (var mask in masks)
        {
            if (!mask.ActsOn(visual) || !mask.Bounds.Overlaps(area))
                continue;
            _acting.Add(mask);
            covered = covered?.Including(mask.Bounds) ?? mask.Bounds;
        }
        return covered;
    }

    private void PaintAll(ReadOnlySpan<DrawList.Entry> entries)
    {
        foreach (var entry in entries)
            entry.Paint(painter);
    }

    private void PaintMasks(SKBlendMode mode)
    {
        painter.BlendMode = mode;
        foreach (var mask in _acting)
        {
            // A cutoff of 0.5 gives level 127. The matrix turns alpha into 255 times itself less
            // the level, so 128/255 becomes 1 and 127/255 becomes 0. Colour is lost, but these
            // blend modes use only the mask's alpha.
            painter.Filter = mask.Cutoff is { } cutoff ? Above((int)(Scalar.Clamp01(cutoff) * byte.MaxValue)) : null;
            painter.Draw(mask.Drawing!, mask.Object.ToWorld, Colour.White);
        }
        painter.Filter = null;
    }

    /// <summary>Makes alphas above a level whole, and the rest nothing.</summary>
    private SKColorFilter Above(int level) =>
        _cutoffs[level] ??= SKColorFilter.CreateColorMatrix([.. new float[18], byte.MaxValue, -level]);
}
