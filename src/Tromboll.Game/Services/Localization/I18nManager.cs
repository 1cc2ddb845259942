namespace Tromboll.Game.Services.Localization;

/// <summary>The one way to a text that the player sees. Texts stay in logical order: labels shape and order them.</summary>
public sealed class I18nManager : I18n
{
    private I18nManager() { }

    /// <summary>Translates a key. The first argument picks the plural form; a missing key comes back as itself.</summary>
    public static string t(string key, params ReadOnlySpan<object?> args) => Instance.Translate(key, args);

    /// <summary>Translates one of the keys <paramref name="key"/>0, <paramref name="key"/>1 and so on, at random.</summary>
    public static string tSynonyms(string key, int synonymsCount, params ReadOnlySpan<object?> args) =>
        t(key + World.Current.Random.Next(synonymsCount), args);

    /// <summary>Upper-cases by the game's language, never the machine's: Turkish keeps the dot on its i.</summary>
    public static string ToUpper(string text) =>
        (IsCurrentLocaleTurkish() ? text.Replace('i', 'İ').Replace('ı', 'I') : text).ToUpperInvariant();

    public static bool IsRightToLeft(string locale) => locale is "Arabic" or "Hebrew";

    public static bool IsCurrentLocaleRTL() => IsRightToLeft(GetLocale());

    public static bool IsCurrentLocaleArabic() => GetLocale() is "Arabic";

    public static bool IsCurrentLocaleThai() => GetLocale() is "Thai";

    public static bool IsCurrentLocaleHindi() => GetLocale() is "Hindi";

    public static bool IsCurrentLocaleTurkish() => GetLocale() is "Turkish";

    /// <summary>True for the scripts that take the general fallback font.</summary>
    public static bool IsCurrentLocaleWeirdFonts() =>
        GetLocale() is "Russian" or "Hebrew" or "Chinese (Simplified)" or "Chinese (Traditional)"
            or "Japanese" or "Korean" or "Greek" or "Ukranian";
}
