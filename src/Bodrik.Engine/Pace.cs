namespace Bodrik.Engine;

/// <summary>
/// How often something that only livens a scene up shows how it has moved on. What nobody plays with may show every
/// other frame, half of it on each beat, so that a busy frame paints half as much; time runs on as before.
/// </summary>
public enum Pace
{
    EveryFrame,
    EvenFrames,
    OddFrames,
}

public static class PaceExtensions
{
    /// <summary>Whether a frame is one in which it shows.</summary>
    public static bool Shows(this Pace pace, long frame) =>
        pace == Pace.EveryFrame || frame % 2 == 0 == (pace == Pace.EvenFrames);
}
