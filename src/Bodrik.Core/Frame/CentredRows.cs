namespace Bodrik.Core.Frame;

/// <summary>Equal things, such as cards and tiles, laid out in rows of a length, each row centred.</summary>
public static class CentredRows
{
    /// <summary>A cell for each thing, a unit apart round the origin, in reading order.</summary>
    public static IEnumerable<Vec2> Cells(int count, int columns) =>
        from i in Enumerable.Range(0, count)
        let row = i / columns
        let inRow = Math.Min(columns, count - row * columns)
        select new Vec2(i % columns - (inRow - 1) / 2f, (count - 1) / columns / 2f - row);
}
