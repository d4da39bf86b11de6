/*
 * Gives the window checks their assertions, at once or within Patience; a failure throws a
 * PlaytestException that quotes the caller's own condition, captured at compile time.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Bodrik.Playtest;

namespace Bodrik.WindowChecks;

internal static class Check
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(100);

    public static void That(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new PlaytestException($"Not so: {what}");
    }

    /// <summary>Waits in real time, for what other processes do.</summary>
    public static void Soon(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        // The condition is tried before the time, so it is tested at least once. The text is
        // handed on, or the message would quote the comparison with Patience.
        for (var watch = Stopwatch.StartNew(); !holds(); Thread.Sleep(BetweenTries))
            That(watch.Elapsed < Patience, what);
    }
}
