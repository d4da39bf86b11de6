namespace Bodrik.Workshop.Audio.Voice;

/// <summary>eSpeak NG with a soft female voice of our own, its buzz turned down and a small room round it.</summary>
internal sealed class EspeakEngine(string language) : ISpeechEngine
{
    private const int WordsPerMinute = 132;
    private const string Tone =
        "highpass 110 equalizer 300 0.8q +1.5 equalizer 3400 1q -2 lowpass 7500 pad 0 0.1 reverb 12 70 20 0 0 -6";

    // The stock women are rough or have an echo. This one is smooth, a little breathy, and lilts.
    private const string Narrator = """
        language variant
        name narrator
        gender female
        pitch 168 256
        roughness 0
        flutter 3
        formant 0 105 90 150
        formant 1 110 90 150
        formant 2 112 75 150
        formant 3 112 65 150
        formant 4 115 60 150
        formant 5 115 55 150
        formant 6 110 45 150
        formant 7 110 40 150
        formant 8 110 40 150
        breath 0 2 2 2 2 2 1 1
        consonants 100 100

        """;

    private static readonly Lazy<string> InstalledData = new(() =>
        Programs.Run(".", "espeak-ng", "--version").Split("Data at:")[^1].Trim()
    );

    public string Settings => $"{language} {WordsPerMinute} {Tone} {Narrator}";

    public Wave Speak(string text, float pace, string scratch)
    {
        InstallNarrator(Path.Combine(scratch, "espeak-ng-data"));
        File.WriteAllText(Path.Combine(scratch, "line.txt"), text);
        var arguments =
            $"--path=. -v {language}+narrator -s {WordsPerMinute * pace:0} -a 70 -b 1 -f line.txt -w line.wav";
        Programs.Run(scratch, "espeak-ng", arguments.Split(' '));
        return Programs.ReadSound(scratch, "line.wav", SpokenLine.Rate, 1, Tone);
    }

    // The engine reads voices from its data folder alone, so it is given one of links with our voice in it.
    private static void InstallNarrator(string data)
    {
        if (Directory.Exists(data))
            return;
        var variants = Directory.CreateDirectory(Path.Combine(data, "voices", "!v"));
        File.WriteAllText(Path.Combine(variants.FullName, "narrator"), Narrator);
        foreach (
            var entry in new DirectoryInfo(InstalledData.Value)
                .GetFileSystemInfos()
                .Where(entry => entry.Name != "voices")
        )
            File.CreateSymbolicLink(Path.Combine(data, entry.Name), entry.FullName);
    }
}
