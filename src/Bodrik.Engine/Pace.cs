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
    /// <summary>
    /// Whether it shows in a scene's frame. The beat is the scene's, so that a scene plays alike however long it was waited
    /// for.
    /// </summary>
    public static bool Shows(this Pace pace, Scene scene) =>
        pace == Pace.EveryFrame || (scene.Game.Clock.Frame - scene.FirstFrame) % 2 == 0 == (pace == Pace.EvenFrames);
}
