/*
 * Takes the first entry of SDL's preferred locales and maps its language code to an English name,
 * with English for a code not listed.
 */
using System.Runtime.InteropServices;
using SDL;

namespace Velmoria.Desktop;

static class SystemLanguage
{
    /// <summary>The English name of the user's first language.</summary>
    public static unsafe string Name()
    {
        int count;
        SDL_Locale** locales = SDL3.SDL_GetPreferredLocales(&count);
        // Marshal copies the code into a managed string, so it outlives the free below; with no
        // locale it stays null and falls to English.
        string? code = locales != null && count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL3.SDL_free(locales);
        return code switch
        {
            "de" => "German",
            "es" => "Spanish",
            "fr" => "French",
            "it" => "Italian",
            "ja" => "Japanese",
            "ko" => "Korean",
            "pl" => "Polish",
            "pt" => "Portuguese",
            "ru" => "Russian",
            "tr" => "Turkish",
            "zh" => "Chinese",
            _ => "English",
        };
    }
}
