using System.Collections.Concurrent;

namespace Bodrik.Engine.Graphics;

/// <summary>Parses each file of the art folder once for the whole process, whichever run or thread asks first.</summary>
internal static class ArtCache<T>
{
    private static readonly ConcurrentDictionary<string, Lazy<T>> Parsed = new();

    public static T Get(string file, Func<string, T> parse) =>
        Parsed.GetOrAdd(ArtFolder.PathOf(file), _ => new Lazy<T>(() => parse(file))).Value;
}
