/*
 * Turns the text of a changing value into points and reads the value at any place along a layer.
 * Parse splits the text at each `>`, reads every point through Value and settles where the points
 * lie. The constructor takes those arrays as they are, so only Parse checks that places rise and
 * that geometric values are above 0. At can then divide by a gap or by a value without meeting
 * zero.
 */
namespace Bodrik.Workshop.Audio.Effects;

/// <summary>A value that changes over a layer's length: <c>440</c>, <c>300&gt;900</c> or <c>C4&gt;G5@.2&gt;C5</c>.</summary>
internal sealed class Curve(float[] values, float[] places, bool geometric)
{
    public static Curve Parse(string text, bool geometric)
    {
        var points = text.Split('>').Select(point => point.Split('@')).ToArray();
        var values = Array.ConvertAll(points, point => Value(point[0]));
        if (geometric && values.Any(value => value <= 0))
            throw new SoundFault($"every value of \"{text}\" must be above 0");

        // Points without a place share the way between their neighbours that have one.
        var places = new float[points.Length];
        // In `1>2>3>4@.6>5` the second and third points wait until the fourth gives its place,
        // then get .2 and .4; the last goes to 1.
        for (int from = 0, to = 1; to < points.Length; to++)
        {
            if (points[to].Length == 1 && to < points.Length - 1)
                continue;
            var place = points[to].Length > 1 ? Words.ParseNumber(points[to][1]) : 1;
            if (place <= places[from] || place > 1)
                throw new SoundFault($"the places of \"{text}\" must rise from 0 to 1");
            for (var i = from + 1; i <= to; i++)
                places[i] = float.Lerp(places[from], place, (float)(i - from) / (to - from));
            from = to;
        }
        return new Curve(values, places, geometric);
    }

    /// <summary>The value at <paramref name="place"/>, from 0 at the start to 1 at the end.</summary>
    public float At(float place)
    {
        for (var i = 1; i < values.Length; i++)
        {
            if (place > places[i])
                continue;
            var share = (place - places[i - 1]) / (places[i] - places[i - 1]);
            return geometric
                ? values[i - 1] * MathF.Pow(values[i] / values[i - 1], share)
                : float.Lerp(values[i - 1], values[i], share);
        }
        // A single value, or a place past the last point, ends up here and holds the last value.
        return values[^1];
    }

    /// <summary>
    /// Key 69 is 440 Hz and twelve keys double it, so key 81 gives 880.
    /// </summary>
    private static float Value(string word) =>
        word is [>= 'A' and <= 'G', ..]
            ? 440 * MathF.Pow(2, (Words.ParseKey(word) - 69) / 12f)
            : Words.ParseNumber(word);
}
