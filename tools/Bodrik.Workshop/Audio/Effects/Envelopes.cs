/*
 * Maps an envelope's name to a function of place, or to null so that the caller can report the
 * word.
 */
namespace Bodrik.Workshop.Audio.Effects;

/// <summary>How loud a layer is at each place from 0 to 1 of its length.</summary>
internal static class Envelopes
{
    public static Func<float, float>? Named(string name) =>
        name switch
        {
            "pluck" => Pluck,
            "hit" => place => Decay(place, 7),
            "soft" => Soft,
            "arch" => place => MathF.Pow(MathF.Sin(MathF.PI * place), 2),
            "swell" => place => place * place * Math.Min(1, (1 - place) / 0.08f),
            "flat" => Flat,
            _ => null,
        };

    public static float Pluck(float place) => Decay(place, 2.5f);

    /// <summary>
    /// Full by 8% of the length and falling over the last quarter: 0.5 at place 0.04, 0.4 at 0.9.
    /// </summary>
    public static float Soft(float place) => Math.Min(1, Math.Min(place / 0.08f, (1 - place) / 0.25f));

    public static float Flat(float place) => 1;

    /// <summary>
    /// The exponential alone would stop short of silence, at 0.08 for speed 2.5; the second factor
    /// brings it to 0.
    /// </summary>
    private static float Decay(float place, float speed) => MathF.Exp(-speed * place) * (1 - place);
}
