/*
 * Holds the vocabulary of the body-word game in each supported language and looks up a translation
 * by its position. Of splits two lists of words into parallel arrays, and Translate finds the
 * English word in one and reads the same index in the other: "cheek" is at 3, which gives
 * "mejilla" in "es".
 */
namespace Bodrik.Games.Health.BodyWords;

/// <summary>The game's words as they are written in one language.</summary>
public sealed record BodyLanguage(string Language, string[] English, string[] Translations)
{
    /// <summary>
    /// The order is the key to every list in All, so a word added or moved here must be added or
    /// moved in each of them.
    /// </summary>
    private const string EnglishWords =
        "eyes ears eyebrows cheek chin nose mouth hair neck chest belly arm hands legs feet";

    public static IReadOnlyList<BodyLanguage> All { get; } =
    [
        Of("en", EnglishWords),
        Of("es", "ojos orejas cejas mejilla barbilla nariz boca pelo cuello pecho barriga brazo manos piernas pies"),
        Of("la", "ojos orejas cejas cachete mentón nariz boca cabello cuello pecho panza brazo manos piernas pies"),
        Of("de", "Augen Ohren Augenbrauen Wange Kinn Nase Mund Haare Hals Brust Bauch Arm Hände Beine Füße"),
        Of("fr", "yeux oreilles sourcils joue menton nez bouche cheveux cou poitrine ventre bras mains jambes pieds"),
        Of(
            "pt",
            "olhos orelhas sobrancelhas bochecha queixo nariz boca cabelo pescoço peito barriga braço mãos pernas pés"
        ),
        Of(
            "it",
            "occhi orecchie sopracciglia guancia mento naso bocca capelli collo petto pancia braccio mani gambe piedi"
        ),
    ];

    /// <summary>A word that it lacks stays English.</summary>
    public string Translate(string englishWord) =>
        Translations.ElementAtOrDefault(Array.IndexOf(English, englishWord)) ?? englishWord;

    /// <summary>
    /// Splits at single spaces and does not compare the counts, so a translation of two words would
    /// shift all that follow it.
    /// </summary>
    private static BodyLanguage Of(string language, string words) =>
        new(language, EnglishWords.Split(' '), words.Split(' '));
}
