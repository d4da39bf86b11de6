namespace Bodrik.Engine;

/// <summary>Finds the game's content: beside a published game, or further up in a source tree.</summary>
public static class ContentFolder
{
    private static readonly Lazy<string> Found = new(Find);

    public static string Root => Found.Value;

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "art")))
                return content;
        }
        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }
}
