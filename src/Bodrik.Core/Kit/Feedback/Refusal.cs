namespace Bodrik.Core.Kit.Feedback;

/// <summary>How a game answers a tap or a drop it cannot take: what was touched shakes its head, with a soft knock.</summary>
public static class Refusal
{
    private const float ShakeTime = 0.35f;
    private const float ShakeDegrees = 7;
    private const int Shakes = 3;

    private static readonly Clip Knock = Clip.Effect("school_knock");

    /// <param name="owner">Runs the shake, which stops with it.</param>
    /// <param name="touched">What shakes, and comes to rest at the turn it lies at.</param>
    /// <param name="restingTurn">That turn, in degrees: upright unless it lies tilted.</param>
    public static void Show(Component owner, SceneObject touched, float restingTurn = 0)
    {
        ManagerSound.PlaySound(Knock);
        owner.Run(Shaking(touched, restingTurn));
    }

    private static IEnumerator<Wait> Shaking(SceneObject touched, float restingTurn)
    {
        yield return Wait.For(
            Routines.DoWhile(
                ShakeTime,
                share =>
                    touched.LocalRotation =
                        restingTurn + ShakeDegrees * (1 - share) * MathF.Sin(share * Shakes * MathF.Tau)
            )
        );
        touched.LocalRotation = restingTurn;
    }
}
