namespace Bodrik.Games.Board;

/// <summary>How a board answers a tap it cannot take: what was tapped shakes its head, with a soft knock.</summary>
public static class Refusal
{
    private const float ShakeTime = 0.12f;
    private const float ShakeDegrees = 8;

    private static readonly Clip Knock = Clip.Effect("school_knock");

    public static void Show(SceneObject tapped)
    {
        ManagerSound.PlaySound(Knock);
        tapped.LocalRotation = 0;
        tapped.Animate(ShakeTime, BoomerangLoop, rotation: ShakeDegrees, iterations: 2);
    }
}
