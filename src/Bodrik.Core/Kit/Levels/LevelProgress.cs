using System.Globalization;

namespace Bodrik.Core.Kit.Levels;

/// <summary>
/// A game's place among its levels, kept in the preferences under one key: either an index from 0 to one below the
/// count, or a rotation of the levels not yet played. A game uses a key for one of the two.
/// </summary>
public sealed class LevelProgress(Preferences store, string key, int count)
{
    private const char Separator = ',';

    private readonly int _count = count >= 1 ? count : throw new ArgumentOutOfRangeException(nameof(count));

    /// <summary>
    /// The stored index. Nothing stored, another kind of value, or one outside the range reads as 0, and is dropped.
    /// Setting clamps into the range.
    /// </summary>
    public int Index
    {
        get
        {
            var stored = store.GetInt(key, fallback: -1);
            if (stored >= 0 && stored < _count)
                return stored;
            store.DeleteKey(key);
            return 0;
        }
        set => store.SetInt(key, Math.Clamp(value, 0, _count - 1));
    }

    /// <summary>Moves on to the next level, and from the last back to the first.</summary>
    public void Advance() => Index = (Index + 1) % _count;

    /// <summary>Stores the index if it is beyond the stored one, so that playing an earlier level again loses nothing.</summary>
    public void RaiseTo(int index) => Index = Math.Max(Index, index);

    /// <summary>
    /// Draws one of the levels that the rotation has not yet played, and strikes it off. Once all are played, or the
    /// stored list holds no level of these, every level is in it again. The list is stored as text, such as "0,2,3".
    /// </summary>
    public int TakeUnplayed(Dice dice)
    {
        var unplayed = store
            .GetString(key)
            .Split(Separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(entry =>
                int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var level) ? level : -1
            )
            .Where(level => level >= 0 && level < _count)
            .Distinct()
            .ToList();
        if (unplayed.Count == 0)
            unplayed = [.. Enumerable.Range(0, _count)];

        var taken = unplayed[dice.Below(unplayed.Count)];
        unplayed.Remove(taken);
        store.SetString(key, string.Join(Separator, unplayed));
        return taken;
    }
}
