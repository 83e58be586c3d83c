using static SDL.SDL3;

namespace Varkune;

static class SystemLanguage
{
    /// <summary>The ISO 639 code of the language that the player's system is set to, if it tells.</summary>
    public static unsafe string? Code()
    {
        var locales = SDL_GetPreferredLocales(null);
        var code = locales is null || locales[0] is null ? null : PtrToStringUTF8(locales[0]->language);
        SDL_free(locales);
        return code;
    }
}
