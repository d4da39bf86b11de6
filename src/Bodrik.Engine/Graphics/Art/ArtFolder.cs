namespace Bodrik.Engine.Graphics;

/// <summary>Where art lies in the content folder, and how its kinds of file are told apart.</summary>
public static class ArtFolder
{
    public const string DrawingsSuffix = ".svg";
    public const string RigSuffix = ".rig.svg";
    public const string AnimationsSuffix = ".anim";

    public static string PathOf(string file) => ContentFolder.PathOf(Path.Combine("art", file));

    public static bool Has(string file) => File.Exists(PathOf(file));

    internal static string Read(string file) =>
        Has(file) ? File.ReadAllText(PathOf(file)) : throw new ArtException(file, 0, "there is no such file.");
}
