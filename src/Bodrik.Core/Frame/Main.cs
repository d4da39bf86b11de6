namespace Bodrik.Core.Frame;

/// <summary>The root object, which lives for the whole run and hands out the long-lived services.</summary>
public sealed class Main : Component
{
    public const string GameName = "Bodrik_Professions";

    /// <summary>The languages the game speaks; "la" is Latin-American Spanish.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["es", "en", "de", "fr", "pt", "la", "it"];
}
