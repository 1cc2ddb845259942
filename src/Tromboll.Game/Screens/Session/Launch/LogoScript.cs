namespace Tromboll.Game.Screens.Session.Launch;

/// <summary>Shows the logo of the player's language, where there is one, in place of the scene's.</summary>
public sealed class LogoScript : Component
{
    public const string NamePrefix = "Logo_";

    /// <summary>Its children are the scene's own logo.</summary>
    public required Image RawLogoImage;

    /// <summary>By name: "Logo_" and a language's short code.</summary>
    public required IReadOnlyDictionary<string, Sprite> Logos;

    protected override void OnFirstFrame() => StartRoutine(Localise());

    private IEnumerable<Wait> Localise()
    {
        if (!PlayerStatus.Ready) yield return Wait.Until(() => PlayerStatus.Ready);

        var language = LocalizationController.GetLanguageFromSettingsCode(PlayerStatus.CurrentProgress.Settings.CurrentLanguage);
        if (language is null)
        {
            Log.Error("[logo] error, language not found");
        }
        else if (language.LangCode != "en" && Logos.TryGetValue(NamePrefix + language.LangCode, out var logo))
        {
            RawLogoImage.Sprite = logo;
            foreach (var part in RawLogoImage.Children) part.Active = false;
        }
    }
}
