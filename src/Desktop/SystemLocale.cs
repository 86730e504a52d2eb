namespace Desktop;

/// <summary>The language that the player has set for their system.</summary>
internal static class SystemLocale
{
    /// <summary>A tag such as "en-GB" or "zh-TW".</summary>
    public static unsafe string LanguageTag()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string?[] parts = count > 0 ? [PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)] : ["en"];
        SDL_free(locales);
        return string.Join('-', parts.OfType<string>());
    }
}
