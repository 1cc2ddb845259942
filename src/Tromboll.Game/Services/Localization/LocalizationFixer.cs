namespace Tromboll.Game.Services.Localization;

/// <summary>
/// Gives its label the font and direction of the current language, and its own back when the language changes again.
/// The label shapes, orders and wraps the text by itself.
/// </summary>
public sealed class LocalizationFixer : Component
{
    private Font? _ownFont;
    private float? _ownWidth;

    public bool ChangeThaiFont { get; set; } = true;

    public bool ChangeArabicFont { get; set; } = true;

    public bool ChangeHindiFont { get; set; } = true;

    public bool ChangeOtherFont { get; set; } = true;

    /// <summary>Lets left and right change places in a right-to-left language.</summary>
    public bool FixRTL { get; set; } = true;

    public bool RunOnEnable { get; init; } = true;

    /// <summary>Wraps a right-to-left text to <see cref="ForceRTLMultilineWidthValue"/> instead of the label's width.</summary>
    public bool ForceRTLMultilineWidthEnabled { get; init; }

    public int ForceRTLMultilineWidthValue { get; init; }

    /// <summary>
    /// The language that the label is written in, whatever the game's is: the options screen shows each language's name in
    /// its own script.
    /// </summary>
    public Language? OptionsForceLanguage { get; set; }

    public void ForceFix()
    {
        if (Object is not Label label)
        {
            Log.Error("Text not found");
            return;
        }

        var locale = OptionsForceLanguage?.Json ?? I18n.GetLocale();
        _ownFont ??= label.Font;
        label.Font = (MayChangeFont(locale) ? ScriptFonts.For(locale) : null) ?? _ownFont;
        if (!FixRTL) label.Reversed = false;

        if (!ForceRTLMultilineWidthEnabled || ForceRTLMultilineWidthValue <= 0) return;
        _ownWidth ??= label.Size.X;
        var isForced = FixRTL && I18nManager.IsRightToLeft(locale);
        label.Size = label.Size with { X = isForced ? ForceRTLMultilineWidthValue : _ownWidth.Value };
    }

    protected override void OnCreated() => LocalizationController.OnLanguageChanged.Subscribe(this, ForceFix);

    protected override void OnEnabled()
    {
        if (RunOnEnable) ForceFix();
    }

    private bool MayChangeFont(string locale) => locale switch
    {
        "Thai" => ChangeThaiFont,
        "Arabic" => ChangeArabicFont,
        "Hindi" => ChangeHindiFont,
        _ => ChangeOtherFont,
    };
}
