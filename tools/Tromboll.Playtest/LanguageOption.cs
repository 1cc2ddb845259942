using System.CommandLine;

namespace Tromboll.Playtest;

/// <summary>The option with which a verb's game speaks another language.</summary>
public sealed class LanguageOption : Option<string>
{
    public LanguageOption() : base("--language") => (HelpName, Description) = ("CODE", "For instance en, ar or pt-BR.");

    /// <summary>As a player would choose it: some languages are never taken from the system.</summary>
    public static void Speak(Language language)
    {
        var settings = PlayerStatus.CurrentProgress.Settings;
        settings.CurrentLanguage = language.GetCode();
        settings.ApplyCurrentLanguage();
        LocalizationController.LanguageChangedTrigger();
    }

    /// <summary>Null when the option is not given.</summary>
    public Language? ValueIn(ParseResult given) => given.GetValue(this) is not { } code
        ? null
        : LocalizationController.GetLanguageFromSettingsCode(code)
            ?? throw new HeadlessRunException($"There is no language '{code}'.");
}
