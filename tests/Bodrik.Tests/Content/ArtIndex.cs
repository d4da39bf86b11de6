/*
 * Turns the files of the art folder, at any depth, into three lists of content names, one for each
 * suffix.
 */
namespace Bodrik.Tests.Content;

/// <summary>The content names of all that lies in the art folder.</summary>
internal static class ArtIndex
{
    public static string[] Rigs { get; } = Names(ArtFolder.RigSuffix);
    public static string[] Sheets { get; } = Names(ArtFolder.DrawingsSuffix);
    public static string[] Clips { get; } = Names(ArtFolder.AnimationsSuffix);

    /// <summary>
    /// A name is the path up to its first dot, and what follows must be the suffix exactly: for a
    /// suffix ".x", "city/pond.x" gives "city/pond", but "city/pond.old.x" is left out.
    /// </summary>
    private static string[] Names(string suffix) =>
        [
            .. from path in Directory.GetFiles(ArtFolder.PathOf(""), "*", SearchOption.AllDirectories)
            let file = Path.GetRelativePath(ArtFolder.PathOf(""), path).Replace('\\', '/')
            let name = file.Split('.')[0]
            where file == name + suffix
            select name,
        ];
}
