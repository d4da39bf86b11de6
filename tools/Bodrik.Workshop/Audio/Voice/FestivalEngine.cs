namespace Bodrik.Workshop.Audio.Voice;

/// <summary>Festival's American English woman, slowed and warmed.</summary>
internal sealed class FestivalEngine : ISpeechEngine
{
    private const string Speaker = "voice_cmu_us_slt_arctic_hts";
    private const float Speed = 0.78f;

    // She was recorded reading prose; a little higher is how one talks to a child.
    private const float Semitones = 2;
    private const string Tone = "highpass 90 equalizer 2800 1q +2 lowpass 8000";

    public string Settings => $"{Speaker} {Speed} {Semitones} {Tone}";

    public Wave Speak(string text, float pace, string scratch)
    {
        // Festival reads ASCII only.
        File.WriteAllText(Path.Combine(scratch, "line.txt"), text.Replace('’', '\'').Replace("…", "..."));
        var settings =
            $"""(set! hts_engine_params (append hts_engine_params '(("-r" {Speed * pace}) ("-fm" {Semitones}))))""";
        Programs.Run(scratch, "text2wave", "-eval", $"({Speaker})", "-eval", settings, "-o", "line.wav", "line.txt");
        return Programs.ReadSound(scratch, "line.wav", SpokenLine.Rate, 1, Tone);
    }
}
