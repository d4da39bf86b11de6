using System.Reflection;

namespace Bodrik.Playtest;

/// <summary>The player of each scene, found by its <see cref="PlaysAttribute"/>.</summary>
public static class Players
{
    private static readonly Dictionary<string, Type> ByScene = (
        from type in typeof(Players).Assembly.GetTypes()
        from plays in type.GetCustomAttributes<PlaysAttribute>()
        select (plays.Scene, type)
    ).ToDictionary();

    public static IEnumerable<string> Scenes => ByScene.Keys.Order();

    /// <summary>A new player for the scene.</summary>
    public static Player For(string scene) =>
        ByScene.TryGetValue(scene, out var type)
            ? (Player)Activator.CreateInstance(type)!
            : throw new PlaytestException($"No player plays \"{scene}\".");
}
