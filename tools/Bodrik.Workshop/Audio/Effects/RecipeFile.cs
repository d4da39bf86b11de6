namespace Bodrik.Workshop.Audio.Effects;

/// <summary>Reads an area's effects. A recipe starts at the margin with <c>name:</c>; indented lines add layers to it.</summary>
public static class RecipeFile
{
    public static IEnumerable<ClipSource> Read(string file, List<string> faults)
    {
        var area = Path.GetFileNameWithoutExtension(file);
        var texts = new List<(int Line, string Text)>();
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            // A sharp is no comment: that takes a space before it.
            var text = $" {line}".Split(" #")[0].Trim();
            if (text == "")
                continue;
            if (char.IsWhiteSpace(line[0]) && texts.Count > 0)
                texts[^1] = (texts[^1].Line, $"{texts[^1].Text};{text}");
            else
                texts.Add((index + 1, text));
        }

        var recipes = new List<ClipSource>();
        foreach (var (line, text) in texts)
        {
            var origin = $"effects/{area}.fx:{line}";
            var name = $"{area}_{text.Split(' ', ':')[0]}";
            try
            {
                recipes.Add(new Recipe(name, text, origin));
            }
            catch (SoundFault fault)
            {
                faults.Add($"{origin}: {name}: {fault.Message}");
            }
        }
        return recipes;
    }
}
