namespace Bodrik.Engine.Graphics;

/// <summary>Parses each file of the art folder once for the whole process, whichever run or thread asks first.</summary>
internal static class ArtCache<T>
    where T : class
{
    private static readonly SharedCache<string, Lazy<object>> Parsed = new();

    public static T Get(string file, Func<string, T> parse) =>
        (T)Parsed.Get(ArtFolder.PathOf(file), _ => new Lazy<object>(() => parse(file))).Value;
}
