namespace Bodrik.Workshop.Audio.Voice;

/// <summary>The step that turns text into speech. To use another engine, implement this and name it in <see cref="For"/>.</summary>
internal interface ISpeechEngine
{
    /// <summary>Everything besides the text that decides the sound; lines are built again when it changes.</summary>
    string Settings { get; }

    /// <summary>Speaks at <see cref="SpokenLine.Rate"/>. A pace of 1 is the narrator's own unhurried one.</summary>
    Wave Speak(string text, float pace, string scratch);

    static ISpeechEngine For(string language) =>
        language switch
        {
            "en" => new FestivalEngine(),
            "la" => new EspeakEngine("es-419"),
            "pt" => new EspeakEngine("pt-br"),
            _ => new EspeakEngine(language),
        };
}
