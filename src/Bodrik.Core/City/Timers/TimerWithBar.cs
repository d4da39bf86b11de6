/*
 * Adds a text of the time left to the bar, rewritten only when the whole second changes.
 */
namespace Bodrik.Core.City.Timers;

/// <summary>A timer that also writes how long is left.</summary>
public class TimerWithBar : TimerBar
{
    private long? _secondsShown;

    public required Label Label { get; init; }

    /// <summary>
    /// Leaves out the hours below 3600 seconds: 3725 gives "1h 2m 05s " and 65 gives "1m 05s ".
    /// </summary>
    public static string SecondsToString(long seconds) =>
        $"{(seconds >= 3600 ? $"{seconds / 3600}h " : "")}{seconds % 3600 / 60}m {seconds % 60:00}s ";

    protected override void Show()
    {
        base.Show();
        // The cast drops the fraction, so 9.9 seconds show as 9.
        var left = (long)(TotalTime - CurrentTime);
        if (left != _secondsShown)
            Label.Text = SecondsToString(left);
        _secondsShown = left;
    }

    [AddToDevPanel("Finish Timers")]
    private static void FinishTimers() =>
        Game.Current.Scenes.FindAll<TimerWithBar>().ForEach(timer => timer.DebugFinish());
}
