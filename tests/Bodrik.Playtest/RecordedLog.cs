/*
 * Keeps logged lines in memory and turns an unexpected error into an exception that is thrown
 * later, not inside the logging call. Log records the fault, and Playthrough collects it through
 * ThrowIfFaulty after stepping the game and on disposal.
 */
using Microsoft.Extensions.Logging;

namespace Bodrik.Playtest;

/// <summary>Everything a playthrough has logged.</summary>
public sealed class RecordedLog(IEnumerable<string> allowedErrors) : ILogger
{
    private readonly List<(LogLevel Level, string Text)> _lines = [];
    private readonly List<string> _allowed = [.. allowedErrors];
    private PlaytestException? _unexpected;

    /// <summary>The lines of every level, oldest first.</summary>
    public IEnumerable<string> Lines => _lines.Select(line => line.Text);

    public IEnumerable<string> Warnings => At(LogLevel.Warning);

    public IEnumerable<string> Errors => At(LogLevel.Error);

    /// <summary>Runs an action that must log an error containing the text.</summary>
    public void ExpectError(string text, Action action)
    {
        var before = Errors.Count();
        // Must precede the action, since a line is checked against this list only as it is logged.
        _allowed.Add(text);
        action();
        _allowed.Remove(text);
        if (!Errors.Skip(before).Any(error => error.Contains(text)))
            throw new PlaytestException($"No error containing \"{text}\" was logged.");
    }

    /// <summary>Throws, once, the first error that nobody expected.</summary>
    internal void ThrowIfFaulty()
    {
        // Taking the fault also clears it, so disposing after a failed step does not throw it
        // again.
        if (Interlocked.Exchange(ref _unexpected, null) is { } fault)
            throw fault;
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        var text = formatter(state, exception);
        _lines.Add((logLevel, text));
        // Critical lines count too. Until a fault is collected, later ones are only kept as lines.
        if (logLevel >= LogLevel.Error && !_allowed.Exists(text.Contains))
            _unexpected ??= new($"The game logged an error: {text}", exception);
    }

    /// <summary>
    /// Matches the level exactly, so Errors leaves out Critical lines. Each enumeration reads the
    /// list anew, which lets ExpectError skip the errors it counted before.
    /// </summary>
    private IEnumerable<string> At(LogLevel level) =>
        _lines.Where(line => line.Level == level).Select(line => line.Text);
}
