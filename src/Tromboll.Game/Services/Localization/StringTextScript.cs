namespace Tromboll.Game.Services.Localization;

/// <summary>Keeps its label filled with the translation of a key, whatever the language becomes.</summary>
public sealed class StringTextScript : Component
{
    public required string StringKey { get; set; }

    /// <summary>The text's one argument, if it has any.</summary>
    public string? StringParam { get; set; }

    public bool ConvertToUppercase { get; init; }

    public void SetLocalizedString()
    {
        var text = string.IsNullOrEmpty(StringParam) ? I18nManager.t(StringKey) : I18nManager.t(StringKey, StringParam);
        if (Object is Label label) label.Text = ConvertToUppercase ? I18nManager.ToUpper(text) : text;
        else Log.Error($"No text label for string key {StringKey}.");
    }

    protected override void OnCreated() => LocalizationController.OnLanguageChanged.Subscribe(this, SetLocalizedString);

    protected override void OnEnabled() => SetLocalizedString();
}
