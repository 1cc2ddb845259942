namespace Tromboll.Game.Screens.Options;

/// <summary>One language of the list, under its own name in its own script.</summary>
public sealed class LanguageToggleScript : Component
{
    public required Label LanguageNameLabel;
    public required Toggle Toggle;

    public string LanguageCode { get; private set; } = "";

    public void SetUpLanguageToggle(Language language)
    {
        LanguageCode = language.GetCode();
        LanguageNameLabel.Text = language.Text;
        var fixer = LanguageNameLabel.Get<LocalizationFixer>();
        fixer.OptionsForceLanguage = language;
        fixer.ForceFix();
    }
}
