/*
 * Maps a language code to the language's own name. Matching is case-sensitive, and an unlisted
 * code such as "EN" gives "Missing" instead of throwing.
 */
namespace Bodrik.Core.Frame.Language;

/// <summary>What languages call themselves.</summary>
public static class Dict
{
    public static string FromCode(string code) =>
        code switch
        {
            "en" => "ENGLISH",
            "pt" => "PORTUGUÊS",
            "de" => "DEUTSCH",
            "fr" => "FRANÇAIS",
            "ru" => "Русский",
            "it" => "ITALIANO",
            "es" => "ESPAÑOL",
            "la" => "ESPAÑOL LATINO",
            "ko" => "한국어",
            _ => "Missing",
        };
}
