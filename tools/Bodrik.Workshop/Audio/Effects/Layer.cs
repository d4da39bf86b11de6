/*
 * Reads one layer's words and mixes its soundings into a recipe. The constructor lets Timbre take
 * the opening words, keeps the timing and level words, and hands the rest back to Timbre. AddTo
 * renders each sounding with its own Take, gathers them in a buffer of the layer's own, then
 * levels that buffer as a whole and adds it to the shared mix.
 */
namespace Bodrik.Workshop.Audio.Effects;

/// <summary>One strand of an effect: a timbre, and when and how often it sounds.</summary>
internal sealed class Layer
{
    private readonly Timbre _timbre;
    private readonly float _start;
    private readonly float _gain;
    private readonly int _count = 1;
    private readonly Curve? _interval;
    private readonly float _scatterSeconds;
    private readonly float _rise;
    private readonly float _fade;
    private readonly float _variety;

    public Layer(Words words)
    {
        _timbre = new Timbre(words);
        while (words.Any)
        {
            switch (words.Next())
            {
                case "at":
                    // Add uses the start as an index into the mix, so it must not be negative.
                    _start = Math.Max(0, words.Number());
                    break;
                case "gain":
                    _gain = words.Number();
                    break;
                case "repeat":
                    (_count, _interval) = ((int)words.Positive(), words.Frequencies());
                    break;
                case "scatter":
                    (_count, _scatterSeconds) = ((int)words.Positive(), words.Positive());
                    break;
                case "rise":
                    _rise = words.Number();
                    break;
                case "fade":
                    _fade = words.Number();
                    break;
                case "vary":
                    _variety = words.Number();
                    break;
                case var word:
                    _timbre.Shape(word, words);
                    break;
            }
        }
    }

    /// <summary>Adds the layer to the mix, which grows to hold it.</summary>
    public void AddTo(List<float> mix, float loopSeconds, Random random, string scratch)
    {
        // Only a layer exactly as long as the loop is made to join end to start. Without a loop
        // the length is 0, which no timbre matches.
        var seamless = _timbre.Seconds == loopSeconds;
        var length = (int)Math.Round((double)_timbre.Seconds * Recipe.Rate);
        var time = _start;
        var layer = new List<float>();
        for (var i = 0; i < _count; i++)
        {
            var progress = _count == 1 ? 0 : (float)i / (_count - 1);
            // Each sounding falls at random within its own slot, the first exactly at the start:
            // with 4 over 2 seconds, the third comes 1 to 1.5 seconds in.
            if (_scatterSeconds > 0)
                time = _start + _scatterSeconds * (i + (i == 0 ? 0 : random.NextSingle())) / _count;
            // Rise and fade reach their full amount at the last sounding. A rise of 12 over 5
            // soundings puts the third 6 semitones up, a ratio of 1.41.
            var semitones = _rise * progress + _variety * (2 * random.NextSingle() - 1);
            var take = new Take(length, MathF.Pow(2, semitones / 12), seamless, random);
            var unevenness = _scatterSeconds > 0 ? 6 * random.NextSingle() : 0;
            Add(_timbre.Render(take, scratch), layer, (int)(time * Recipe.Rate), -_fade * progress - unevenness);
            time += _interval?.At(progress) ?? 0;
        }

        // Every layer starts equally loud, whatever its filters took away, so that its gain means what it says.
        float[] samples = [.. layer];
        // Measured after all soundings are in, so fades between them survive. A layer 5 dB under
        // the common level with a gain of 3 is raised by 8 dB.
        var loudness = Levels.Loudness(new Wave(samples, Recipe.Rate));
        Add(samples, mix, 0, Levels.Effects - loudness + _gain);
    }

    private static void Add(float[] samples, List<float> mix, int start, float decibels)
    {
        var gain = Levels.Gain(decibels);
        mix.AddRange(new float[Math.Max(0, start + samples.Length - mix.Count)]);
        for (var i = 0; i < samples.Length; i++)
            mix[start + i] += gain * samples[i];
    }
}
