namespace Bodrik.Tests.Engine.Rigs;

/// <summary>Small art files in a folder of their own. Their full paths serve as content names.</summary>
public sealed class ArtFiles : IDisposable
{
    /// <summary>An arm one unit above the root, with a hand one unit to its right.</summary>
    public const string Doll = """
        <g id="root" transform="translate(500 500)">
          <g data-slot="hat" data-z="1">
            <rect data-name="hat" width="10" height="10"/>
            <rect data-skin="cap crown" width="20" height="10"/>
            <rect data-skin="helmet" width="30" height="10"/>
          </g>
          <g id="arm" transform="translate(0 -100)">
            <rect width="100" height="10"/>
            <g id="hand" transform="translate(100 0)"/>
          </g>
          <g data-slot="eyes" data-show="open">
            <g data-name="open"><circle r="5"/></g>
            <g data-name="shut" display="none"><circle r="1"/></g>
          </g>
        </g>
        """;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bodrik-art");

    /// <summary>Writes a file, in which "~/" stands for this folder, and returns its name without suffixes.</summary>
    public string Write(string file, string text)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, file), text.Replace("~/", _folder.FullName + "/"));
        return Path.Combine(_folder.FullName, file.Split('.')[0]);
    }

    public string Svg(string file, string body, string attributes = "") =>
        Write(file, $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""");

    public string Rig(string animations, string body = Doll, string attributes = "")
    {
        Write("doll.anim", animations);
        return Svg("doll.rig.svg", body, attributes);
    }

    public void Dispose() => _folder.Delete(recursive: true);
}

public static class Near
{
    public static void Equal(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < 0.002f, $"Expected {expected}, but it is {actual}.");
}
