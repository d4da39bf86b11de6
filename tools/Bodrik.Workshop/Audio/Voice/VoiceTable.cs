/*
 * Turns a tab-separated table into SpokenLine sources. The first row that is neither blank nor a #
 * comment names the columns, and each later row gives one line for every listed language it has
 * text in. Bad limits and missing translations go into the caller's list, and reading continues.
 */
namespace Bodrik.Workshop.Audio.Voice;

/// <summary>Reads an area's table of spoken lines: a row a line, a column a language.</summary>
public static class VoiceTable
{
    public static IReadOnlyList<string> Languages { get; } = ["es", "en", "de", "fr", "pt", "la", "it"];

    /// <summary>
    /// An iterator: rows are read and faults added only as the caller enumerates.
    /// </summary>
    public static IEnumerable<ClipSource> Read(string file, List<string> faults)
    {
        var area = Path.GetFileNameWithoutExtension(file);
        string[]? columns = null;
        foreach (var (index, text) in File.ReadLines(file).Index())
        {
            if (string.IsNullOrWhiteSpace(text) || text.StartsWith('#'))
                continue;
            var cells = text.Split('\t', StringSplitOptions.TrimEntries);
            if (columns is null)
            {
                columns = cells;
                continue;
            }

            // A column missing from the heading gives index -1, and a row may be short; both read
            // as empty.
            string Cell(string column) => cells.ElementAtOrDefault(Array.IndexOf(columns, column)) ?? "";
            var origin = $"voice/{area}.tsv:{index + 1}";
            var name = $"{area}_{cells[0]}";
            // Stays in force when the limit cell is empty.
            var limit = float.PositiveInfinity;
            if (Cell("limit") != "" && !float.TryParse(Cell("limit"), out limit))
            {
                faults.Add($"{origin}: {name}: the limit \"{Cell("limit")}\" is not a number of seconds");
                continue;
            }
            foreach (var language in Languages)
            {
                if (Cell(language) == "")
                    faults.Add($"{origin}: {name} has no translation for {language}");
                else
                    yield return new SpokenLine(name, language, Cell(language), limit, origin);
            }
        }
    }
}
