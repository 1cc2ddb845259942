/*
 * Keeps one store per world with the locale, the settings and the loaded texts, and turns keys
 * into text from it. Configure changes the settings and reloads; without it, the first Translate
 * loads the file. Translate then finds the entry, picks a plural form, strips Arabic marks and
 * fills the placeholders, in that order. A failed look-up returns the key and records it, so a gap
 * shows on screen instead of throwing.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tromboll.Game.Services.Localization;

/// <summary>The translation file of the current language, and the look-up of a text in it.</summary>
public class I18n
{
    public const string DefaultLocale = "en-US";

    private static readonly WorldLocal<I18n> Store = new(() => new I18n());

    /// <summary>
    /// Holds a key once however often it is missed, and is not cleared when the locale changes.
    /// </summary>
    private readonly SortedSet<string> _missingKeys = new(StringComparer.Ordinal);
    private string[] _locales = LocalizationController.GetLocaleJsonFilenames();
    private string _currentLocale = DefaultLocale;
    /// <summary>
    /// Joined to the locale by plain concatenation, so it must end in its separator: "Locales/" and
    /// "Thai" give "Locales/Thai".
    /// </summary>
    private string _localePath = "Locales/";
    private bool _isLoggingMissing = true;
    private JsonObject? _translationData;

    private protected I18n() { }

    /// <summary>The keys that were asked for and not found, for the tools that check the texts.</summary>
    public static IReadOnlyCollection<string> MissingKeys => Instance._missingKeys;

    private protected static I18n Instance => Store.Value;

    public static string GetLocale() => Instance._currentLocale;

    /// <summary>
    /// Takes a translation file's name such as "Spanish (Spain)", not a settings code such as
    /// "es-ES". It does not raise OnLanguageChanged; LanguageChangedTrigger does that.
    /// </summary>
    public static void SetLocale(string newLocale) => Configure(newLocale: newLocale);

    public static void SetPath(string localePath) => Configure(localePath);

    /// <summary>Replaces each setting that is given, then loads the translation file.</summary>
    public static void Configure(
        string? localePath = null, string? newLocale = null, bool? logMissing = null, string[]? locales = null)
    {
        var store = Instance;
        store._localePath = localePath ?? store._localePath;
        store._currentLocale = newLocale ?? store._currentLocale;
        store._isLoggingMissing = logMissing ?? store._isLoggingMissing;
        store._locales = [.. locales ?? store._locales];
        store.InitConfig();
        // Reads the locale back through GetLocale, so it must follow the assignment above.
        World.Current.UI.RightToLeft = I18nManager.IsCurrentLocaleRTL();
    }

    internal string Translate(string key, ReadOnlySpan<object?> args)
    {
        if (_translationData is null) InitConfig();
        // A key whose JSON value is null counts as missing too.
        if (_translationData?[key] is not { } entry)
        {
            _missingKeys.Add(key);
            ReportMissing("[i18n] Missing translation for:" + key);
            return key;
        }

        var text = entry is JsonObject { Count: > 0 } forms ? FindSingularOrPlural(key, forms, args) : entry.ToString();
        // Done before formatting, so marks inside the arguments are kept.
        if (I18nManager.IsCurrentLocaleArabic())
        {
            var shown = ArabicText.WithoutDiacritics(text);
            TranslationTrace.ArabicFix(key, text, shown);
            text = shown;
        }

        // Without arguments the text skips string.Format, so its braces appear exactly as written.
        if (args.IsEmpty) return text;

        TranslationTrace.Args(key, args);
        return Format(key, text, args);
    }

    private static string Format(string key, string text, ReadOnlySpan<object?> args)
    {
        try
        {
            // A text with "{1}" and only one argument throws here, and is then shown with its
            // placeholders unfilled.
            return string.Format(CultureInfo.CurrentCulture, text, args);
        }
        catch (FormatException exception)
        {
            Log.Error($"[i18n] Bad placeholder in the text for:{key} ({exception.Message})");
            return text;
        }
    }

    /// <summary>"zero" for 0 and for what is no number, "one" for 1 and −1, "other" for the rest, fractions included.</summary>
    private static string PluralForm(ReadOnlySpan<object?> args)
    {
        var isNumber = args is [short or int or long or decimal or float or double or bool, ..];
        // Only the first argument counts: 2.5 gives "other" and true gives "one", while the string
        // "5" is not a listed type and gives "zero".
        return Math.Abs(isNumber ? Convert.ToDouble(args[0], CultureInfo.InvariantCulture) : 0) switch
        {
            0 => "zero",
            1 => "one",
            _ => "other",
        };
    }

    private string FindSingularOrPlural(string key, JsonObject forms, ReadOnlySpan<object?> args)
    {
        var form = PluralForm(args);
        // No other form stands in for an absent one; the key is returned, and the form is named
        // only in the log.
        if (forms[form] is { } text) return text.ToString();

        _missingKeys.Add(key);
        ReportMissing($"[i18n] Missing singPlurKey:{form} for:{key}");
        return key;
    }

    private void InitConfig()
    {
        // The empty object as last resort keeps Translate from reading the files again on each
        // call. A locale outside the list leaves the loaded texts as they were.
        if (_locales.Contains(_currentLocale)) _translationData = Read(_currentLocale) ?? Read(DefaultLocale) ?? [];
        else ReportMissing($"Missing: locale [{_currentLocale}] not found in supported list");
    }

    private JsonObject? Read(string locale)
    {
        var problem = "it is missing or not one object";
        try
        {
            var json = World.Current.Assets.ReadText(_localePath + locale);
            // A repeated key raises JsonException, so the whole file is refused rather than one of
            // the two texts being picked silently.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (json is not null && JsonNode.Parse(json, documentOptions: strict) is JsonObject texts) return texts;
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
        }

        Log.Warning($"[i18n] The translation file {_localePath}{locale} cannot be used: {problem}");
        return null;
    }

    private void ReportMissing(string message)
    {
        if (_isLoggingMissing) Log.Warning(message);
    }
}
