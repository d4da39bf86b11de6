namespace Bodrik.Naming;

/// <summary>Whether a name is made of whole words, each begun by a capital and none shouted.</summary>
public static class NameFault
{
    /// <summary>A run of capitals longer than this, not counting the one that starts the next word, is shouted.</summary>
    private const int LongestAbbreviation = 2;

    /// <summary>What is wrong with a name, or null; a private field may begin with its one underscore.</summary>
    public static string? Of(string name, bool mayLeadWithUnderscore)
    {
        var word = mayLeadWithUnderscore && name.StartsWith("_", StringComparison.Ordinal) ? name.Substring(1) : name;
        if (word.Trim('_').Length == 0)
            return null;
        if (word.IndexOf('_') >= 0)
            return "joins its words with an underscore";
        for (var start = 0; start < word.Length; )
        {
            var end = start;
            while (end < word.Length && char.IsUpper(word[end]))
                end++;
            var capitals = end - start;
            if (end < word.Length && char.IsLower(word[end]))
                capitals--;
            if (capitals > LongestAbbreviation)
                return $"shouts '{word.Substring(start, end - start)}' in capitals";
            start = Math.Max(end, start + 1);
        }
        return null;
    }
}
