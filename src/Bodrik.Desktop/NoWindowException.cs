using Bodrik.Games;

namespace Bodrik.Desktop;

/// <summary>This computer cannot show the game. The message is one sentence for its user.</summary>
public sealed class NoWindowException(string missing, string? reason)
    : Exception($"{BodrikGame.Title} needs {missing}, and found none ({reason?.TrimEnd('.')}).")
{
    internal const string Display = "a display";
    internal const string Driver = "a graphics driver with OpenGL";
}
