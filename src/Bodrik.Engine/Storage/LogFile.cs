using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Win32.SafeHandles;

namespace Bodrik.Engine.Storage;

/// <summary>
/// Sends the log to standard error and, given a path, to one small file, which drops its older half when it is full.
/// Only a regular file is written, opened without waiting and never through a link: anything else in its place is set
/// aside for a fresh file, and a file that cannot be written is done without.
/// </summary>
public sealed class LogFile(string? path, TextWriter console, TimeProvider time) : ILogger, IDisposable
{
    public const int MaxBytes = 128 * 1024;

    private readonly Lock _lock = new();
    private string? _path = path;
    private SafeFileHandle? _file;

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

        var line = $"{Stamp()} {logLevel}: {formatter(state, exception)}\n";
        if (exception is not null)
            line += $"{exception}\n";
        lock (_lock)
        {
            console.Write(line);
            Append(line);
        }
    }

    /// <summary>Closes the file; what is logged after goes to standard error alone.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            _path = null;
            _file?.Dispose();
            _file = null;
        }
    }

    private string Stamp() => $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss}";

    private void Append(string line)
    {
        if (_path is null)
            return;
        try
        {
            _file ??= Open(_path);
            var length = RandomAccess.GetLength(_file);
            RandomAccess.Write(_file, Encoding.UTF8.GetBytes(line), length);
            length += Encoding.UTF8.GetByteCount(line);
            if (length <= MaxBytes)
                return;

            var newer = new byte[MaxBytes / 2];
            var read = RandomAccess.Read(_file, newer, length - newer.Length);
            var kept = newer.AsSpan(0, read);
            RandomAccess.SetLength(_file, 0);
            RandomAccess.Write(_file, kept[(kept.IndexOf((byte)'\n') + 1)..], 0);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"The log is not kept in {_path}: {fault.Message}");
            _path = null;
            _file?.Dispose();
            _file = null;
        }
    }

    // A named pipe would wait for a reader for ever, and a link could lead anywhere.
    private SafeFileHandle Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        try
        {
            return OpenRegular(path, Posix.Create);
        }
        catch (IOException) when (Path.Exists(path))
        {
            var aside = path + ".unreadable";
            for (var number = 2; Path.Exists(aside); number++)
                aside = $"{path}.unreadable-{number}";
            Posix.Rename(path, aside);
            var file = OpenRegular(path, Posix.CreateNew);
            var line = $"{Stamp()} Warning: {path} was not a regular file and is set aside as {aside}\n";
            console.Write(line);
            RandomAccess.Write(file, Encoding.UTF8.GetBytes(line), 0);
            return file;
        }
    }

    private static SafeFileHandle OpenRegular(string path, int create)
    {
        var file = Posix.Open(path, Posix.ReadWrite | Posix.Append | create | Posix.NoFollow | Posix.NoWait);
        if (Posix.CanSeek(file))
            return file;
        file.Dispose();
        throw new IOException($"{path} is not a regular file.");
    }
}
