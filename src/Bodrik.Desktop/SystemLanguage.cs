using static SDL.SDL3;

namespace Bodrik.Desktop;

internal static unsafe class SystemLanguage
{
    /// <summary>The user's first language as a tag such as "de" or "pt-BR"; English if the system names none.</summary>
    public static string Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return country is null ? language ?? "en" : $"{language}-{country}";
    }
}
