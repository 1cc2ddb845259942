/*
 * Checks how a language is chosen, how texts are looked up and filled in, and how a label follows
 * a change of language. The constructor writes small locale files, some faulty on purpose, to a
 * temporary folder and starts a host that reads them. Tests that need another system language or
 * build type start a second host of their own. The translation calls are static, so they work on
 * whatever host and locale were set up last.
 */
namespace Tromboll.Game.Tests.Services;

public sealed class LocalizationTests : IDisposable
{
    private readonly string _resources = Directory.CreateTempSubdirectory("tromboll-").FullName;
    private readonly HeadlessHost _host;

    public LocalizationTests()
    {
        // "Broken" has a placeholder that is never closed, "Few" lacks the form for larger counts,
        // and "Cheer2" lies beyond the two synonyms asked for. The German file below is not valid
        // JSON.
        Write("en-US", """
            {
              "Hello": "Hi {0}",
              "Broken": "Hi {1",
              "Cards": { "zero": "none", "one": "one", "other": "many" },
              "Few": { "one": "one" },
              "Cheer0": "Yay {0}", "Cheer1": "Hooray {0}", "Cheer2": "never"
            }
            """);
        Write("Arabic", """{ "Hello": "مَرْحَبًا {0}" }""");
        Write("Turkish", """{ "Hello": "iyi ışık" }""");
        Write("German", "{ not json");
        // Faulty texts are meant to log errors here, so logging one must not fail the test.
        _host = new HeadlessHost(new HeadlessOptions { ResourceFolder = _resources, FailOnError = false });
    }

    public void Dispose()
    {
        // The host goes first, so that nothing is still using the folder when it is deleted.
        _host.Dispose();
        Directory.Delete(_resources, recursive: true);
    }

    /// <summary>
    /// An exact code wins, as with es-ES. Otherwise the language part can decide, so fr-CA finds
    /// French, but zh-Hans-CN and an empty code find nothing.
    /// </summary>
    [Theory]
    [InlineData("es", "Spanish (Lat Am)"), InlineData("es-ES", "Spanish (Spain)"), InlineData("es-MX", "Spanish (Lat Am)")]
    [InlineData("pt-BR", "Portuguese (Brazil)"), InlineData("pt-PT", "Portuguese (Latam)")]
    [InlineData("zh-Hant", "Chinese (Traditional)")]
    [InlineData("fr-CA", "French (FR-FR)"), InlineData("zh-Hans-CN", null), InlineData("", null)]
    public void A_code_finds_the_closest_language(string code, string? locale) =>
        Assert.Equal(locale, LocalizationController.GetLanguageFromSettingsCode(code)?.Json);

    /// <summary>
    /// A region may be dropped, as in de-AT, or may decide the script, as in zh-TW. Hindi and
    /// Afrikaans end at English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de"), InlineData("zh-TW", "zh-Hant"), InlineData("zh", "zh-Hans"), InlineData("nb-NO", "no")]
    [InlineData("es-AR", "es-ES"), InlineData("hi", "en"), InlineData("af", "en")]
    public void The_system_language_gives_a_settings_code(string tag, string code)
    {
        using var host = new HeadlessHost(new HeadlessOptions { SystemLanguage = tag });
        Assert.Equal(code, LocalizationController.GetSystemLanguageCode());
    }

    /// <summary>
    /// Only 0 takes "zero", while 1, -1 and true take "one". Fractions are not rounded, so 0.4
    /// gives "many". A string or an unsigned 3 is not read as a count and gets the "zero" form.
    /// </summary>
    [Theory]
    [InlineData(0, "none"), InlineData(1, "one"), InlineData(-1L, "one"), InlineData(true, "one"), InlineData(2, "many")]
    [InlineData(0.4, "many"), InlineData(1.5f, "many"), InlineData(double.NaN, "many"), InlineData("3", "none")]
    [InlineData(3u, "none")]
    public void The_first_argument_picks_the_plural_form(object count, string expected) =>
        Assert.Equal(expected, I18nManager.t("Cards", count));

    /// <summary>
    /// A missing key, or a missing plural form, gives the key itself; a broken format gives the raw
    /// text. A locale that cannot be loaded leaves the English "Hi 2".
    /// </summary>
    [Theory]
    [InlineData("en-US", "Nothing", "Nothing"), InlineData("en-US", "Few", "Few"), InlineData("en-US", "Broken", "Hi {1")]
    [InlineData("German", "Hello", "Hi 2"), InlineData("Danish", "Hello", "Hi 2"), InlineData("Klingon", "Hello", "Hi 2")]
    public void A_faulty_text_or_file_is_logged_and_still_gives_something_to_show(string locale, string key, string expected)
    {
        I18n.SetLocale("en-US");
        I18n.SetLocale(locale);

        Assert.Equal(expected, I18nManager.t(key, 2));
        Assert.NotEmpty(_host.Logged.Errors.Concat(_host.Logged.Warnings));
    }

    /// <summary>
    /// The 2 is the number of keys, Cheer0 and Cheer1, and the 1 fills the placeholder. A hundred
    /// draws make it all but certain that both turn up, and sorting removes the chance order.
    /// </summary>
    [Fact]
    public void A_synonym_is_any_of_the_first_keys_of_its_row_and_never_one_beyond() =>
        Assert.Equal(["Hooray 1", "Yay 1"],
            Enumerable.Range(0, 100).Select(_ => I18nManager.tSynonyms("Cheer", 2, 1)).Distinct().Order());

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_debug_build_logs_the_arabic_fix_and_the_arguments_of_a_translation(bool isDebugBuild)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ResourceFolder = _resources, IsDebugBuild = isDebugBuild });
        I18n.SetLocale("Arabic");

        Assert.Equal("مرحبا 7", I18nManager.t("Hello", 7));
        // The vowel marks are gone after the fix, and the placeholder is filled in only later. The
        // key is logged a second time together with its argument.
        string[] traces =
        [
            "[i18n] string key: Hello", "[i18n] arabic translation before fix: مَرْحَبًا {0}",
            "[i18n] arabic translation after fix: مرحبا {0}", "[i18n] string key: Hello", "[i18n] string args: 7",
        ];
        Assert.Equal(isDebugBuild ? traces : [], host.Logged.Lines.Where(line => line.StartsWith("[i18n] string")
            || line.StartsWith("[i18n] arabic")));
    }

    [Fact]
    public void A_label_follows_the_language_there_and_back()
    {
        // Starts 300 wide, so the forced 500 can be seen to apply in Arabic and to be undone
        // afterwards.
        var label = new Label { Size = new Vector2(300, 0), Mirrors = true }.With(
            new StringTextScript { StringKey = "Hello", StringParam = "7", ConvertToUppercase = true },
            new LocalizationFixer { ForceRTLMultilineWidthEnabled = true, ForceRTLMultilineWidthValue = 500 });
        _host.World.Scenes.Active.Add(label);

        Assert.Equal(("مرحبا 7", true, 500, false), SwitchTo("Arabic"));
        // Turkish capitals keep the dot: i becomes İ and ı becomes I. The text has no placeholder,
        // so the 7 disappears.
        Assert.Equal(("İYİ IŞIK", false, 300, true), SwitchTo("Turkish"));
        Assert.Equal(("HI 7", false, 300, true), SwitchTo("en-US"));

        (string, bool, float, bool) SwitchTo(string locale)
        {
            I18n.SetLocale(locale);
            // Comes after the locale is set, so that the label reads the new texts when it is told
            // of the change.
            LocalizationController.LanguageChangedTrigger();
            return (label.Text, label.IsReversed, label.Size.X, label.Font == Font.Default);
        }
    }

    /// <summary>
    /// CreateDirectory also returns a folder that already exists, so each call can ask for it
    /// again.
    /// </summary>
    private void Write(string locale, string json) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(_resources, "Locales")).FullName, locale + ".json"),
            json);
}
