using System.Runtime.CompilerServices;

namespace Bodrik.Core.Kit.Feedback;

/// <summary>How a game answers a tap or a drop it cannot take: what was touched shakes its head, with a soft knock.</summary>
public static class Refusal
{
    private const float ShakeTime = 0.35f;
    private const float ShakeDegrees = 7;
    private const int Shakes = 3;

    /// <summary>How far a round thing, whose turning would not show, shakes to each side.</summary>
    private const float ShakeReach = 0.2f;

    private static readonly Clip Knock = Clip.Effect("school_knock");

    // Held weakly, so that a shake cut short with its scene leaves nothing behind.
    private static readonly ConditionalWeakTable<SceneObject, object> ShakingAside = [];

    /// <param name="owner">Runs the shake, which stops with it.</param>
    /// <param name="touched">What shakes, and comes to rest at the turn it lies at.</param>
    /// <param name="restingTurn">That turn, in degrees: upright unless it lies tilted.</param>
    public static void Show(Component owner, SceneObject touched, float restingTurn = 0)
    {
        ManagerSound.PlaySound(Knock);
        owner.Run(Shaking(touched, restingTurn));
    }

    /// <summary>
    /// As <see cref="Show"/>, for something round such as a numbered dot: it shakes from side to side, and comes to rest
    /// where it was.
    /// </summary>
    public static void ShowSideways(Component owner, SceneObject touched)
    {
        ManagerSound.PlaySound(Knock);
        // Met again as it shakes, it shakes on from where it rests, not from where the shake has taken it.
        if (ShakingAside.TryAdd(touched, touched))
            owner.Run(ShakingSideways(touched));
    }

    private static IEnumerator<Wait> ShakingSideways(SceneObject touched)
    {
        var rest = touched.LocalPosition;
        try
        {
            yield return Wait.For(
                Routines.DoWhile(
                    ShakeTime,
                    share =>
                        touched.LocalPosition =
                            rest + new Vec2(ShakeReach * (1 - share) * MathF.Sin(share * Shakes * MathF.Tau), 0)
                )
            );
            touched.LocalPosition = rest;
        }
        finally
        {
            ShakingAside.Remove(touched);
        }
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
