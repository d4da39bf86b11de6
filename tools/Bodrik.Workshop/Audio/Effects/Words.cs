namespace Bodrik.Workshop.Audio.Effects;

/// <summary>The words of a recipe's heading or of one layer, read from left to right.</summary>
internal sealed class Words(string text)
{
    private readonly Queue<string> _words = new(text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    public bool Any => _words.Count > 0;

    public string Next() =>
        _words.TryDequeue(out var word) ? word : throw new SoundFault($"\"{text.Trim()}\" ends too soon");

    public float Number() => ParseNumber(Next());

    public float Positive() =>
        Number() is > 0 and var number
            ? number
            : throw new SoundFault($"a length or count in \"{text.Trim()}\" must be above 0");

    /// <summary>A curve of plain amounts.</summary>
    public Curve Amounts() => Curve.Parse(Next(), geometric: false);

    /// <summary>A curve of frequencies, which glides evenly to the ear.</summary>
    public Curve Frequencies() => Curve.Parse(Next(), geometric: true);

    public static float ParseNumber(string word) =>
        float.TryParse(word, out var number) ? number : throw new SoundFault($"\"{word}\" is not a number");

    /// <summary>The MIDI key of a note such as C4 (middle C), F#5 or Bb3.</summary>
    public static int ParseKey(string note)
    {
        if (
            note is not [>= 'A' and <= 'G' and var letter, .. var sign, >= '0' and <= '8' and var octave]
            || sign is not ("" or "#" or "b")
        )
            throw new SoundFault($"\"{note}\" is not a note");
        return 12 * (octave - '0' + 1)
            + "C D EF G A B".IndexOf(letter)
            + (
                sign == "#" ? 1
                : sign == "b" ? -1
                : 0
            );
    }
}
