/*
 * Compares each locale file in the output folder with the one of the default locale. Locales turns
 * the file names into test cases, and Read parses a file into a JSON object. An entry is either a
 * plain text or an object of plural forms, and Texts and Placeholders bring both shapes to values
 * that can be compared.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tromboll.Game.Tests.Services;

public sealed partial class TranslationFileTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources", "Locales");

    /// <summary>
    /// Read from the folder, so a new locale file is tested without a change here.
    /// </summary>
    public static TheoryData<string> Locales =>
        [.. Directory.GetFiles(Folder).Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(locale => locale != I18n.DefaultLocale)];

    [Theory]
    [MemberData(nameof(Locales))]
    public void A_translation_has_every_text_with_its_placeholders_and_keeps_the_names(string locale)
    {
        var (english, translation) = (Read(I18n.DefaultLocale), Read(locale));
        // Both key lists are sorted, so the order within a file is free, but a missing or an extra
        // key fails.
        Assert.Equal(english.Select(entry => entry.Key).Order(), translation.Select(entry => entry.Key).Order());

        foreach (var (key, entry) in translation)
        {
            if (entry is JsonObject forms) Assert.Equal(["one", "other", "zero"], forms.Select(form => form.Key).Order());
            Assert.All(Texts(entry), text => Assert.False(string.IsNullOrWhiteSpace(text), key));
            // The key stands on both sides only so that a failure names it.
            Assert.Equal((key, Placeholders(english[key])), (key, Placeholders(entry)));
            if (ModelNames.Contains(english[key]!.ToString())) Assert.Equal(english[key]!.ToString(), entry!.ToString());
        }

        // Only texts over 30 characters count as left in English, since short ones may rightly be
        // the same in both languages.
        var copies = translation.Count(entry =>
            entry.Value!.ToString() is var text && text.Length > 30 && text == english[entry.Key]!.ToString());
        Assert.Equal(0, copies);
    }

    private static IEnumerable<string> ModelNames =>
        Tromboll.Content.Cast.CharacterTemplates.All.Select(character => character.Name);

    private static JsonObject Read(string locale) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, locale + ".json")))!.AsObject();

    private static IEnumerable<string> Texts(JsonNode? entry) =>
        entry is JsonObject forms ? forms.Select(form => form.Value!.ToString()) : [entry!.ToString()];

    /// <summary>Those of the general form: a language may spell out "one" without its number.</summary>
    private static string Placeholders(JsonNode? entry) =>
        string.Concat(Placeholder().Matches((entry is JsonObject forms ? forms["other"] : entry)!.ToString())
            .Select(match => match.Value).Order());

    /// <summary>
    /// Matches are sorted before they are joined, so "{1} of {0}" and "{0} / {1}" both give
    /// "{0}{1}".
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();
}
