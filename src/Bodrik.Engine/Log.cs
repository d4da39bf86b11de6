using Microsoft.Extensions.Logging;

namespace Bodrik.Engine;

/// <summary>The running game's log. An error that a test does not expect fails it.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    /// <summary>Reports an exception that ended one call of a hook, handler or routine.</summary>
    internal static void Fault(Component culprit, Exception cause) =>
        Error($"{culprit} failed: {cause.Message}", cause);

    private static void Write(LogLevel level, string message, Exception? cause) =>
        Game.Current.Logger.Log(level, default, message, cause, static (text, _) => text);
}
