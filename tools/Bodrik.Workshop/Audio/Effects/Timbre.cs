/*
 * Holds how a layer sounds and renders one sounding at a time. The constructor reads the generator
 * and its length, then Layer passes each further shaping word to Shape. Render generates samples,
 * or resamples a phrase that was played once, and applies drive, filters, envelope, tremolo and
 * edge fades in that order. Settings stay the same between renders; only the played phrase is kept
 * for reuse.
 */
namespace Bodrik.Workshop.Audio.Effects;

/// <summary>What one sounding of a layer is like: its generator and the words that shape it.</summary>
internal sealed class Timbre
{
    private const float EdgeSeconds = 0.002f;

    private readonly Func<Take, float[], float[]>? _generate;
    private readonly Curve? _pitch;
    private readonly Throat? _throat;
    private readonly Phrase? _phrase;
    private readonly List<(Pass Pass, Curve Frequency, float Sharpness)> _filters = [];
    /// <summary>
    /// The phrase at its written pitch, filled by the first Render so that a repeated layer does
    /// not play it again.
    /// </summary>
    private float[]? _played;
    private Func<float, float>? _envelope;
    private (Curve Rate, Curve Depth)? _vibrato;
    private (Curve Rate, Curve Depth)? _tremolo;
    private float _drive;

    /// <summary>
    /// Words are consumed as they are read, so the order of the reads is the order a recipe must
    /// use: for a voice its letters, then pitch, then seconds.
    /// </summary>
    public Timbre(Words words)
    {
        var kind = words.Next();
        if (kind == "notes")
        {
            _phrase = new Phrase(words.Next(), words.Next(), words.Positive());
            Seconds = _phrase.Seconds;
            return;
        }
        _throat = kind == "voice" ? new Throat(words.Next()) : null;
        _generate = kind switch
        {
            "sine" => Generators.Sine,
            "triangle" => Generators.Triangle,
            "saw" => Generators.Saw,
            "square" => Generators.Square,
            "bell" => Generators.Bell,
            "crackle" => Generators.Crackle,
            "noise" => (take, _) => Generators.Noise(take),
            "voice" => _throat!.Sing,
            _ => throw new SoundFault($"a layer cannot start with \"{kind}\""),
        };
        // Noise has no pitch, so its next word is already the length.
        _pitch = kind == "noise" ? null : words.Frequencies();
        // The floor leaves at least 88 samples, so that generators and Throat's average do not
        // meet an empty take.
        Seconds = Math.Max(words.Positive(), EdgeSeconds);
    }

    public float Seconds { get; }

    /// <summary>Takes in a shaping word, reading its values from <paramref name="words"/>.</summary>
    public void Shape(string word, Words words)
    {
        // Filters run in the order they are named, and a `q` changes the latest one, so it must
        // come after its filter. A word that no branch claims is tried as an envelope's name.
        if (word is "low" or "high" or "band")
            _filters.Add(
                (Enum.Parse<Pass>(word, ignoreCase: true), words.Frequencies(), word == "band" ? 2 : Filter.Flat)
            );
        else if (word == "q" && _filters.Count > 0)
            _filters[^1] = _filters[^1] with { Sharpness = words.Positive() };
        else if (word == "env")
            _envelope = words.Amounts().At;
        else if (word == "vibrato")
            _vibrato = (words.Frequencies(), words.Amounts());
        else if (word == "tremolo")
            _tremolo = (words.Frequencies(), words.Amounts());
        else if (word == "drive")
            _drive = words.Positive();
        else if (word == "size" && _throat is not null)
            _throat.Size = words.Positive();
        else if (word == "breath" && _throat is not null)
            _throat.Breath = Math.Clamp(words.Number(), 0, 1);
        else
            _envelope = Envelopes.Named(word) ?? throw new SoundFault($"\"{word}\" means nothing here");
    }

    public float[] Render(Take take, string scratch)
    {
        float[] samples;
        if (_phrase is null)
            samples = _generate!(take, Pitch(take));
        else
        {
            // A shift changes a phrase's length as well as its pitch: a ratio of 2 halves it. The
            // take must get the new length, or the curves and envelope below would not match the
            // samples.
            samples = Resampled(_played ??= _phrase.Play(scratch), take.Shift);
            take = take with { Length = samples.Length, Seamless = false };
        }

        // Measured against the peak, so the same drive bends a quiet sound as much as a loud one.
        // Silence is skipped, as its peak of 0 cannot divide.
        if (_drive > 0 && samples.Max(MathF.Abs) is > 0 and var peak)
            samples = Array.ConvertAll(samples, sample => MathF.Tanh(_drive * sample / peak));
        foreach (var (pass, frequency, sharpness) in _filters)
        {
            // New for each sounding, since a filter remembers earlier samples and would carry one
            // sounding into the next.
            var filter = new Filter(pass);
            samples = take.Through(
                samples,
                (sample, i) => filter.Step(sample, take.Shift * frequency.At((float)i / take.Length), sharpness)
            );
        }

        var levels = take.Over(
            _envelope
                ?? (
                    take.Seamless || _phrase is not null ? Envelopes.Flat
                    : _throat is null ? Envelopes.Pluck
                    : Envelopes.Soft
                )
        );
        // Runs from 0 to the full depth and back in each cycle, so tremolo only ever lowers the
        // level: a depth of 0.4 swings between 1 and 0.6.
        var dips = Wobble(take, _tremolo, cycles => (1 - Math.Cos(Math.Tau * cycles)) / 2);
        var edge = EdgeSeconds * Recipe.Rate;
        // A seamless take whose envelope ends where it began needs no edge fade, which would leave
        // a gap at the join. One with a pluck still gets it, because its end and start differ.
        var wraps = take.Seamless && MathF.Abs(levels[0] - levels[^1]) < 0.01f;
        // Other takes fade over 88 samples at both ends, so that cutting in or out of a wave does
        // not click.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *=
                levels[i] * (1 - dips[i]) * (wraps ? 1 : Math.Min(1, Math.Min(i, samples.Length - 1 - i) / edge));
        return samples;
    }

    /// <summary>
    /// The frequency for every sample, with the vibrato's depth in semitones. Noise has no curve
    /// and gets zeros, which its generator ignores.
    /// </summary>
    private float[] Pitch(Take take)
    {
        var semitones = Wobble(take, _vibrato, cycles => Math.Sin(Math.Tau * cycles));
        return
        [
            .. take.Over(place => _pitch?.At(place) ?? 0)
                .Select((pitch, i) => pitch * take.Shift * MathF.Pow(2, semitones[i] / 12)),
        ];
    }

    /// <summary>
    /// Counting through Cycles lets the rate itself change, and fits a whole number of wobbles into
    /// a seamless take. Without a wobble the zeros leave pitch and level unchanged.
    /// </summary>
    private static float[] Wobble(Take take, (Curve Rate, Curve Depth)? wobble, Func<double, double> shape) =>
        wobble is var (rate, depth)
            ?
            [
                .. take.Cycles(take.Over(rate.At))
                    .Zip(take.Over(depth.At), (cycles, amount) => amount * (float)shape(cycles)),
            ]
            : new float[take.Length];

    /// <summary>
    /// Reads between samples at steps of the ratio. Stopping two short keeps the right-hand
    /// neighbour inside the array: 1002 samples at ratio 2 give 500, the last read from 998 and
    /// 999.
    /// </summary>
    private static float[] Resampled(float[] samples, float ratio) =>
        [
            .. Enumerable
                .Range(0, Math.Max(1, (int)((samples.Length - 2) / ratio)))
                .Select(i => i * (double)ratio)
                .Select(at => float.Lerp(samples[(int)at], samples[(int)at + 1], (float)(at % 1))),
        ];
}
