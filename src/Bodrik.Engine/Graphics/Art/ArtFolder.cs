namespace Bodrik.Engine.Graphics;

/// <summary>Where art lies in the content folder, and how its kinds of file are told apart.</summary>
public static class ArtFolder
{
    public const string DrawingsSuffix = ".svg";
    public const string RigSuffix = ".rig.svg";
    public const string AnimationsSuffix = ".anim";

    public static string PathOf(ContentFolder content, string file) => Path.Combine(content.Root, "art", file);

    public static bool Has(ContentFolder content, string file) => File.Exists(PathOf(content, file));

    internal static string Read(ContentFolder content, string file) =>
        Has(content, file)
            ? File.ReadAllText(PathOf(content, file))
            : throw new ArtException(file, 0, "there is no such file.");
}
