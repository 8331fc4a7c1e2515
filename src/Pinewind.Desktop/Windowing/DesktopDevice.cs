/*
 * Answers questions about the desktop from SDL and .NET, asking the system afresh on each read and
 * caching nothing.
 */
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Pinewind.Desktop;

public sealed class DesktopDevice : IDevice
{
    public unsafe SystemLanguage Language
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            // The list ends in a null pointer, so a failed call and an empty list both come out as
            // Unknown.
            var first = locales is null ? null : *locales;
            var language = first is null
                ? SystemLanguage.Unknown
                : LanguageOf(PtrToStringUTF8(first->language), PtrToStringUTF8(first->country));
            // The locales and their strings share this one block, so it is freed only after both
            // strings have been copied.
            SDL_free(locales);
            return language;
        }
    }

    /// <summary>
    /// Says only that some network interface is up, not that the internet can be reached.
    /// </summary>
    public Reachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;

    /// <summary>Opens a web page. Any other kind of address could start a program, and is refused.</summary>
    public void OpenUrl(Uri address)
    {
        // The scheme is tested first, so a refused address never reaches SDL; a relative one
        // throws here.
        if (address.Scheme != Uri.UriSchemeHttps || !SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened.");
    }

    /// <summary>
    /// Country matters only for Chinese: "zh" with "HK" is Traditional, with "CN" or null
    /// Simplified.
    /// </summary>
    private static SystemLanguage LanguageOf(string? language, string? country) =>
        language switch
        {
            "zh" => country is "TW" or "HK" or "MO"
                ? SystemLanguage.ChineseTraditional
                : SystemLanguage.ChineseSimplified,
            "en" => SystemLanguage.English,
            "de" => SystemLanguage.German,
            "es" => SystemLanguage.Spanish,
            "fr" => SystemLanguage.French,
            "id" => SystemLanguage.Indonesian,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "th" => SystemLanguage.Thai,
            "tr" => SystemLanguage.Turkish,
            "vi" => SystemLanguage.Vietnamese,
            _ => SystemLanguage.Other,
        };
}
