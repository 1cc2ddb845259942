/*
 * Builds one toggle per language and turns the player's choice into the current language.
 * CreateLanguageToggles has to run before Fill can mark a row, and with no matching row Fill
 * changes nothing. A choice is stored, then applied, and then announced through Changed, on which
 * the options screen reloads itself.
 */
namespace Tromboll.Game.Screens.Options;

/// <summary>The list of languages. Choosing one applies it at once.</summary>
public sealed class LanguagePanel : SettingsPanel
{
    private readonly List<LanguageToggleScript> _languageToggles = [];
    private readonly ToggleGroup _languageToggleGroup = new();

    public required Template languageTogglePrefab;
    public required Widget languagesContainer;

    /// <summary>
    /// Call it once per panel: it adds rows without removing earlier ones.
    /// </summary>
    public void CreateLanguageToggles()
    {
        foreach (var language in LocalizationController.LANGUAGES)
        {
            var row = languageTogglePrefab.Create(languagesContainer).Get<LanguageToggleScript>();
            row.SetUpLanguageToggle(language);
            row.Toggle.Group = _languageToggleGroup;
            row.Toggle.Changed.Subscribe(this, isOn => ModifyLanguageSelected(row.LanguageCode, isOn));
            _languageToggles.Add(row);
        }
    }

    public override void Fill() => SetLanguageTab();

    /// <summary>Turns on the toggle of the language in use.</summary>
    private void SetLanguageTab() =>
        _languageToggles.Find(row => row.LanguageCode == Settings.CurrentLanguage)?.Toggle.SetWithoutNotify(true);

    private void ModifyLanguageSelected(string code, bool isOn)
    {
        Log.Info(code);
        // A toggle that goes off is reported here too, but only the one that goes on carries the
        // choice.
        if (!isOn) return;

        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        Settings.CurrentLanguage = code;
        Settings.ApplyCurrentLanguage();
        Changed.Raise();
    }
}
