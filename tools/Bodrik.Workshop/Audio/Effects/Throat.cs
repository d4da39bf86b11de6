/*
 * Sings a string of letters by filtering a buzz and noise. The constructor turns each letter into
 * a Mouth, and MouthAt glides between them. Sing makes a slightly unsteady sawtooth, mixes it with
 * air, sends it through four resonant filters in a row, and finally evens out the level so that
 * each mouth's Level decides it. Size and Breath are read when Sing runs, so they must be set
 * before then.
 */
using System.Numerics;

namespace Bodrik.Workshop.Audio.Effects;

/// <summary>A wordless voice: a buzz and a breath shaped by a mouth that moves from letter to letter.</summary>
internal sealed class Throat
{
    private const float FourthFormant = 3500;
    private const float FollowSeconds = 0.012f;

    private readonly Mouth[] _mouths;

    public Throat(string letters) => _mouths = [.. letters.Select(MouthFor)];

    /// <summary>How much higher the mouth rings than a man's.</summary>
    public float Size { get; set; } = 1.3f;

    public float Breath { get; set; } = 0.08f;

    public float[] Sing(Take take, float[] pitch)
    {
        // Worked out once per sample beforehand, since both later passes need them and a seamless
        // take goes round twice.
        var mouths = Enumerable.Range(0, take.Length).Select(i => MouthAt((float)i / take.Length)).ToArray();

        // No living voice holds a pitch exactly.
        var drift = new Filter(Pass.Low);
        var wobble = take.Through(take.Over(_ => take.Noise()), (noise, _) => drift.Step(noise, 25));
        var buzz = Generators.Saw(take, [.. pitch.Select((frequency, i) => frequency * (1 + 0.45f * wobble[i]))]);
        var air = take.Over(_ => take.Noise());

        var softener = new Filter(Pass.Low);
        Filter[] formants = [new(Pass.Low), new(Pass.Low), new(Pass.Low), new(Pass.Low)];
        // The mouth follows a shifted pitch only in part: an octave up moves the formants by 1.23,
        // not 2.
        var size = Size * MathF.Pow(take.Shift, 0.3f);
        var sound = take.Through(
            buzz,
            (sample, i) =>
            {
                var mouth = mouths[i];
                // With a breath of 0.08, a vowel is 0.92 buzz and 0.04 air; an `h` or `f` has no
                // voicing and is air alone.
                var voiced = mouth.Voicing * (1 - Breath);
                sample = voiced * softener.Step(sample, 4000, 0.5f) + (1 - voiced) * 0.5f * air[i];
                for (var n = 0; n < formants.Length; n++)
                {
                    var frequency = size * (n < 3 ? mouth.Formants[n] : FourthFormant);

                    // Wide enough to catch a harmonic of even a high voice.
                    var width = 70 + 45 * n + 0.2f * pitch[i];
                    // Sharpness is frequency over width. An `a` at size 1.3 has its first formant
                    // at 988 Hz; sung at 300 Hz the width is 130, which gives 7.6.
                    sample = formants[n].Step(sample, frequency, frequency / width);
                }
                return sample;
            }
        );

        // A harmonic that crosses a formant would leap out; the letters alone decide the level.
        var follow = 1 / (FollowSeconds * Recipe.Rate);
        // Starts from the average power of the first 24 ms, since starting from 0 would make the
        // opening samples leap out.
        var power = sound.Take((int)(2 / follow)).Average(s => s * s);
        return take.Through(
            sound,
            (sample, i) =>
            {
                power = float.Lerp(power, sample * sample, follow);
                // Dividing by the running strength cancels the filters' own level. The tiny addend
                // keeps silence from dividing by zero.
                return mouths[i].Level * MathF.Tanh(sample / MathF.Sqrt(power + 1e-9f) / 4);
            }
        );
    }

    private Mouth MouthAt(float place)
    {
        // Each letter is centred in its equal share. With two letters the centres are at 0.25 and
        // 0.75, and the outer quarters hold still.
        var position = Math.Clamp(place * _mouths.Length - 0.5f, 0, _mouths.Length - 1);
        var (from, to) = (_mouths[(int)position], _mouths[(int)MathF.Ceiling(position)]);
        var share = position % 1;
        // Eases the glide so that it lingers near each letter: a share of 0.25 becomes 0.16.
        share *= share * (3 - 2 * share);
        return new Mouth(
            Vector3.Lerp(from.Formants, to.Formants, share),
            float.Lerp(from.Level, to.Level, share),
            float.Lerp(from.Voicing, to.Voicing, share)
        );
    }

    private static Mouth MouthFor(char letter) =>
        letter switch
        {
            'a' => new(new(760, 1250, 2550)),
            'e' => new(new(480, 1850, 2550)),
            'i' => new(new(300, 2200, 2900), 0.8f),
            'o' => new(new(480, 850, 2500)),
            'u' => new(new(320, 750, 2350), 0.8f),
            'r' => new(new(500, 1350, 1750), 0.8f),
            'l' => new(new(340, 1150, 2750), 0.55f),
            'w' => new(new(280, 620, 2250), 0.45f),
            'y' => new(new(260, 2250, 3000), 0.5f),
            'm' => new(new(230, 1000, 2300), 0.45f),
            'n' => new(new(230, 1600, 2600), 0.45f),
            'b' => new(new(200, 800, 2200), 0.06f),
            'd' => new(new(200, 1750, 2650), 0.06f),
            'h' => new(new(600, 1500, 2550), 0.22f, Voicing: 0),
            'f' => new(new(1200, 2400, 3600), 0.12f, Voicing: 0),
            '-' => new(new(450, 1400, 2500), 0),
            _ => throw new SoundFault($"a voice cannot say \"{letter}\"; it knows a e i o u r l w y m n b d h f and -"),
        };

    /// <summary>
    /// The three lowest resonances in Hz, the loudness, and how much is buzz rather than breath,
    /// from 0 to 1.
    /// </summary>
    private readonly record struct Mouth(Vector3 Formants, float Level = 1, float Voicing = 1);
}
