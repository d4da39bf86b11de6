using System.Diagnostics;

namespace Bodrik.Playtest;

/// <summary>How much of a core a process has taken since this was made, and how much of that its main thread.</summary>
public sealed class CoreUse
{
    private readonly Process _process;
    private readonly long _since = Stopwatch.GetTimestamp();
    private readonly (TimeSpan All, TimeSpan Main) _start;

    public CoreUse(Process process) => (_process, _start) = (process, Read(process));

    /// <summary>In hundredths of a core.</summary>
    public (double All, double Main) Percentages
    {
        get
        {
            var (all, main) = Read(_process);
            var seconds = Stopwatch.GetElapsedTime(_since).TotalSeconds;
            return (100 * (all - _start.All).TotalSeconds / seconds, 100 * (main - _start.Main).TotalSeconds / seconds);
        }
    }

    private static (TimeSpan All, TimeSpan Main) Read(Process process)
    {
        process.Refresh();
        var threads = process.Threads.Cast<ProcessThread>().ToList();
        // On Linux the main thread has the process's id; elsewhere it is listed first.
        var main = threads.Find(thread => thread.Id == process.Id) ?? threads[0];
        return (process.TotalProcessorTime, main.TotalProcessorTime);
    }
}
