namespace Bodrik.Playtest;

/// <summary>The game did not do what a playtest needed of it.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
