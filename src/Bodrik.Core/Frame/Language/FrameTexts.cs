/*
 * Holds the frame's written texts as tables from language code to wording, each built once by
 * Table and then shared. Titles take a whole table, while the language cards look up a single name
 * in OwnNames by code. A code without an entry makes such an indexed lookup throw, so a language
 * offered in the chooser needs a name here.
 */
namespace Bodrik.Core.Frame.Language;

/// <summary>The few written words, all of which are for parents.</summary>
public static class FrameTexts
{
    /// <summary>What each language calls itself.</summary>
    public static IReadOnlyDictionary<string, string> OwnNames { get; } =
        Table("English", "Español", "Deutsch", "Français", "Português (Brasil)", "Italiano", la: "Español latino");

    public static IReadOnlyDictionary<string, string> Language { get; } =
        Table("Language", "Idioma", "Sprache", "Langue", "Idioma", "Lingua");

    /// <summary>The gate's title, which must not read as if what lies behind it were unfit for children.</summary>
    public static IReadOnlyDictionary<string, string> ForParents { get; } =
        Table("For parents", "Para padres", "Für Eltern", "Espace parents", "Para os pais", "Per i genitori");

    public static IReadOnlyDictionary<string, string> Privacy { get; } =
        Table(
            "Everything this game saves stays on this device.",
            "Todo lo que guarda este juego se queda en este dispositivo.",
            "Alles, was dieses Spiel speichert, bleibt auf diesem Gerät.",
            "Tout ce que ce jeu enregistre reste sur cet appareil.",
            "Tudo o que este jogo salva fica neste aparelho.",
            "Tutto ciò che questo gioco salva resta su questo dispositivo."
        );

    /// <summary>
    /// Callers pass the texts by position, so their order matters and a swap would still compile.
    /// Latin American Spanish falls back to the Spanish text: Language gives "Idioma" for "la",
    /// while OwnNames supplies its own.
    /// </summary>
    private static Dictionary<string, string> Table(
        string en,
        string es,
        string de,
        string fr,
        string pt,
        string it,
        string? la = null
    ) =>
        new()
        {
            ["en"] = en,
            ["es"] = es,
            ["la"] = la ?? es,
            ["de"] = de,
            ["fr"] = fr,
            ["pt"] = pt,
            ["it"] = it,
        };
}
