namespace Tromboll.Game.Services.Localization;

/// <summary>The languages on offer, and the ways from a code or a tag to one of them.</summary>
public sealed class LocalizationController : Component
{
    /// <summary>In the order of the options screen. File names and shown names keep their spelling.</summary>
    public static readonly IReadOnlyList<Language> LANGUAGES =
    [
        Language.Create("en-US", "English", "en"),
        Language.Create("Arabic", "العربية", "ar"),
        Language.Create("Chinese (Simplified)", "中文（简体）", "zh-Hans"),
        Language.Create("Chinese (Traditional)", "中文（繁體）", "zh-Hant"),
        Language.Create("Danish", "Dansk", "da"),
        Language.Create("Dutch", "Nederlands", "nl"),
        Language.Create("Finnish", "Suomi", "fi"),
        Language.Create("French (FR-FR)", "Français", "fr"),
        Language.Create("German", "Deutsch", "de"),
        Language.Create("Italian", "Italiano", "it"),
        Language.Create("Spanish (Lat Am)", "Español (LatAm)", "es"),
        Language.Create("Spanish (Spain)", "Español (España)", "es", "ES"),
        Language.Create("Japanese", "日本語", "ja"),
        Language.Create("Korean", "한국어", "ko"),
        Language.Create("Norwegian", "Norsk (bokmål / riksmål)", "no"),
        Language.Create("Portuguese (Brazil)", "Português (Brasil)", "pt", "BR"),
        Language.Create("Portuguese (Latam)", "Português (Portugal)", "pt"),
        Language.Create("Sweedish", "Svenska", "sv"),
        Language.Create("Polish", "Polski", "pl"),
        Language.Create("Turkish", "Turkish", "tr"),
        Language.Create("Thai", "ไทย", "th"),
        Language.Create("Romanian", "Română", "ro"),
        Language.Create("Hebrew", "עברית", "he"),
        Language.Create("Greek", "Ελληνικά", "el"),
        Language.Create("Indonesian", "Bahasa Indonesia\t", "id"),
        Language.Create("Hungarian", "Magyar", "hu"),
        Language.Create("Czech", "Česky", "cs"),
        Language.Create("Vietnamese", "Tiếng Việt", "vi"),
        Language.Create("Hindi", "हिन्दी", "hi"),
        Language.Create("Malay", "Bahasa Melayu", "ms"),
        Language.Create("Russian", "Русский", "ru"),
        Language.Create("Croatian", "Hrvatski", "hr"),
        Language.Create("Ukranian", "Українська", "uk"),
    ];

    private static readonly WorldLocal<Signal> LanguageChanged = new(() => new Signal());

    /// <summary>Raised when a language has been applied, so that visible texts are translated again.</summary>
    public static Signal OnLanguageChanged => LanguageChanged.Value;

    public static void LanguageChangedTrigger() => OnLanguageChanged.Raise();

    public static string[] GetLocaleJsonFilenames() => [.. LANGUAGES.Select(language => language.Json)];

    public static Language? GetLanguage(string langCode, string? regionCode, string? variantCode) =>
        LANGUAGES.FirstOrDefault(row => (row.LangCode, row.RegionCode, row.VariantCode) == (langCode, regionCode, variantCode));

    /// <summary>The closest language to a code: "es-ES" is Spain's Spanish, "es-MX" any other, and "zh-Hans" itself.</summary>
    public static Language? GetLanguageFromSettingsCode(string? code)
    {
        if (code is null) return null;

        var parts = code.Split('-');
        var exact = parts is [var name, var detail] ? GetLanguage(name, detail, null) ?? GetLanguage(name, null, detail) : null;
        return exact ?? GetLanguage(parts[0], null, null) ?? GetLanguage(code, null, null);
    }

    /// <summary>The settings code for the preferred language of the player's platform profile.</summary>
    public static string? GetVanteloLanguageCode(string preferredLanguage)
    {
        Log.Info("trying to find language from vantelo preferred language: " + preferredLanguage);
        var code = GetLanguageFromSettingsCode(preferredLanguage)?.GetCode();
        if (code is null) Log.Error("vantelo locale language not found: " + preferredLanguage);
        return code;
    }

    /// <summary>The settings code for the system's language. Hindi, Malay and Croatian are only ever chosen by hand.</summary>
    public static string GetSystemLanguageCode()
    {
        var tag = World.Current.Application.SystemLanguage.Split('-', '_');
        return tag[0] switch
        {
            "es" => "es-ES",
            "pt" => "pt-PT",
            "nb" or "nn" => "no",
            "zh" => tag.ElementAtOrDefault(1) is "Hant" or "TW" or "HK" or "MO" ? "zh-Hant" : "zh-Hans",
            "hi" or "ms" or "hr" => "en",
            var other => GetLanguage(other, null, null)?.GetCode() ?? "en",
        };
    }
}
