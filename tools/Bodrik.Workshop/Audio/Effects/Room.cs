/*
 * Adds a decaying echo to samples without changing the dry sound itself. Around lengthens the
 * input to hold the tail, sums four feedback delays fed from it side by side, sends that sum
 * through two smearing delays in turn, and mixes a little of the result back in.
 */
namespace Bodrik.Workshop.Audio.Effects;

/// <summary>A small reverberation: four damped echoes side by side, smeared by two more in a row.</summary>
internal static class Room
{
    private const float Damping = 0.35f;
    private const float Smear = 0.6f;

    /// <summary>
    /// In samples, from 27 to 42 ms. They share no common factor, so their repeats seldom coincide.
    /// </summary>
    private static readonly int[] Echoes = [1201, 1433, 1627, 1867];
    private static readonly int[] Smears = [241, 89];

    /// <summary>The sound in a room from 0 (dry) to 1 (a hall).</summary>
    public static float[] Around(float[] dry, float size)
    {
        var seconds = 0.25f + 1.5f * size;
        Array.Resize(ref dry, dry.Length + (int)(seconds * Recipe.Rate));
        var wet = new float[dry.Length];
        foreach (var delay in Echoes)
        {
            // Sets each echo to fall 60 dB in the same time whatever its delay. At size 0.5 that
            // is 1 second, so a delay of 1201 loses 1.6 dB a round.
            var feedback = Levels.Gain(-60f * delay / Recipe.Rate / seconds);
            var echo = new float[dry.Length];
            var dulled = 0f;
            for (var i = delay; i < dry.Length; i++)
            {
                // Keeping part of the previous output dulls the echo further on every round.
                dulled = float.Lerp(dry[i - delay] + feedback * echo[i - delay], dulled, Damping);
                wet[i] += echo[i] = dulled;
            }
        }
        // An all-pass step: it spreads the echoes in time but leaves the balance of frequencies as
        // it was.
        foreach (var delay in Smears)
        {
            var smeared = new float[wet.Length];
            for (var i = delay; i < wet.Length; i++)
                smeared[i] = wet[i - delay] + Smear * (smeared[i - delay] - wet[i]);
            wet = smeared;
        }
        return [.. dry.Zip(wet, (direct, echoed) => direct + (0.04f + 0.16f * size) * echoed)];
    }
}
