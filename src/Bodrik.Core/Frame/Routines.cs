namespace Bodrik.Core.Frame;

/// <summary>Small routines for a component to run: <c>Run(Routines.Do(0.5f, Open))</c>.</summary>
public static class Routines
{
    /// <summary>Acts once after a wait in scaled seconds, and never inside the call that starts it.</summary>
    public static IEnumerator<Wait> Do(float wait, Action action)
    {
        yield return Wait.Seconds(wait);
        action();
    }

    /// <summary>From the next frame on, reports the share of the duration that has passed; the last may exceed 1.</summary>
    public static IEnumerator<Wait> DoWhile(float duration, Action<float> method)
    {
        for (var elapsed = 0f; elapsed < duration; )
        {
            yield return Wait.NextFrame;
            elapsed += Game.Current.Clock.Delta;
            method(elapsed / duration);
        }
    }

    public static IEnumerator<Wait> DoWhileDo(float duration, Action<float> method, Action action)
    {
        yield return Wait.For(DoWhile(duration, method));
        action();
    }

    /// <summary>Reports an even rise to exactly 1, a step each frame, the first inside the call that starts it.</summary>
    public static IEnumerator<Wait> Ramp(float duration, Action<float> method)
    {
        for (var share = 0f; share < 1; )
        {
            share = duration > 0 ? Scalar.Clamp01(share + Game.Current.Clock.Delta / duration) : 1;
            method(share);
            yield return Wait.NextFrame;
        }
    }
}
