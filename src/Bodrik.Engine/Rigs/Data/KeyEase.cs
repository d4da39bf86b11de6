/*
 * Bends the progress between two keys, from 0 to 1, by the ease of the later key; KeyLine.ValueAt
 * blends the two values by the result.
 */
namespace Bodrik.Engine.Rigs;

/// <summary>How a key is reached from the one before it.</summary>
internal enum KeyEase
{
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Elastic,
    Bounce,
    Step,
}

internal static class KeyEases
{
    /// <summary>
    /// With 1.7, Back peaks at about 1.1 near t = 0.58 before it settles at 1.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>
    /// Back and Elastic can exceed 1, so a value may pass its key. Step holds 0 until KeyLine moves
    /// on to the next key; Linear takes the default arm.
    /// </summary>
    public static float At(this KeyEase ease, float t) =>
        ease switch
        {
            KeyEase.Smooth => t * t * (3 - 2 * t),
            KeyEase.In => t * t,
            KeyEase.Out => t * (2 - t),
            KeyEase.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            KeyEase.Elastic => 1 - MathF.Pow(1 - t, 4) * MathF.Cos(5 * MathF.PI * t),
            KeyEase.Bounce => 1 - MathF.Pow(1 - t, 2) * MathF.Abs(MathF.Cos(3.5f * MathF.PI * t * t)),
            KeyEase.Step => 0,
            _ => t,
        };
}
