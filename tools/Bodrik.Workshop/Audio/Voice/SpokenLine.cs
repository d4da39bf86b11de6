namespace Bodrik.Workshop.Audio.Voice;

/// <summary>One line of narration in one language, which may last <paramref name="Limit"/> seconds at most.</summary>
public sealed record SpokenLine(string Name, string Language, string Text, float Limit, string Origin)
    : ClipSource($"Narrations/{Language}/{Name}", Origin)
{
    public const int Rate = 22050;

    // A line over its limit is hurried a little, never so much that a small child would lose it.
    private static readonly float[] Paces = [1, 1.1f, 1.2f, 1.3f];

    public override float Loudness => Levels.Voice;
    public override int Quality => 0;
    protected override string Definition => $"{Engine.Settings} {Limit} {Text}";

    private ISpeechEngine Engine => ISpeechEngine.For(Language);

    public override Wave Render(string scratch)
    {
        var seconds = 0f;
        foreach (var pace in Paces)
        {
            var wave = Engine.Speak(Text, pace, scratch).Trimmed(start: true);
            seconds = wave.Seconds;
            if (seconds <= Limit)
                return wave;
        }
        throw new SoundFault($"the line lasts {seconds:0.00} s even when hurried, and its limit is {Limit} s");
    }
}
