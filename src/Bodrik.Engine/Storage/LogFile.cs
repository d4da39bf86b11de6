using System.Text;
using Microsoft.Extensions.Logging;

namespace Bodrik.Engine.Storage;

/// <summary>
/// Sends the log to standard error and, given a path, to one small file, which drops its older half when it is full.
/// A file that cannot be written is done without.
/// </summary>
public sealed class LogFile(string? path, TextWriter console, TimeProvider time) : ILogger
{
    public const int MaxBytes = 128 * 1024;

    private readonly Lock _lock = new();
    private string? _path = path;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;

        var line = $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss} {logLevel}: {formatter(state, exception)}\n";
        if (exception is not null)
            line += $"{exception}\n";
        lock (_lock)
        {
            console.Write(line);
            Append(line);
        }
    }

    private void Append(string line)
    {
        if (_path is null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            File.AppendAllBytes(_path, Encoding.UTF8.GetBytes(line));
            if (new FileInfo(_path).Length <= MaxBytes)
                return;

            var newer = File.ReadAllBytes(_path).AsSpan()[^(MaxBytes / 2)..];
            File.WriteAllBytes(_path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"The log is not kept in {_path}: {fault.Message}");
            _path = null;
        }
    }
}
