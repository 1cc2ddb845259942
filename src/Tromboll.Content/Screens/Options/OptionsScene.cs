/*
 * Assembles the options screen and connects it to OptionsScript. Build first makes the pages and
 * the alert, keeping the buttons that need handlers, then lays them out in tabs between a header
 * and a footer. The script comes next, since it is given the finished widgets, and the click
 * handlers come last, since they call the script. Only then do the screen and the menu music join
 * the scene.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Sound;
using Tromboll.Game.Screens.Options;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Options;

/// <summary>The options screen: five tabs, and the alert that guards the reset.</summary>
public static class OptionsScene
{
    /// <summary>
    /// LanguagePanel receives this template along with an empty grid. The name label starts without
    /// text and is handed to the toggle's script.
    /// </summary>
    private static readonly Template LanguageToggle = new("Language", () =>
    {
        var toggle = ChoiceRow(new ToggleGroup(), Text(size: 34).As(out var name));
        return toggle.With(new LanguageToggleScript { LanguageNameLabel = name, Toggle = toggle });
    });

    public static void Build(Scene scene)
    {
        // Made ahead of the audio page because it sits inside that page's first row. The local
        // keeps it at hand until the script exists and can take its click.
        var soundCheck = Button("SoundCheckStartKey", Palette.Mint, Icons.Play, 80).Hinted(Hints.Secondary);
        var audio = SettingsPages.Audio(Setting("CalibrationTitleKey", Icons.Headphones, soundCheck));
        var profile = ProfilePage.Build(out var reset);
        var language = LanguagePage();
        var alert = ResetAlert(out var yes, out var no);
        // The alert comes after the header, body and footer so that it lies over them, and it
        // starts inactive.
        var screen = Screen(Colourway.Sky,
            Header("OptionsKey", out var back),
            Body(SettingsPages.Frame(out var tabs,
                ("ProfileTabKey", Icons.Person, profile),
                ("AudioTabKey", Icons.Note, audio),
                ("VideoTabKey", Icons.Monitor, SettingsPages.Video()),
                ("LanguageTabKey", Icons.Globe, language),
                ("ControlsTabKey", Icons.Gamepad, ControlsPage.Build()))),
            Footer(
                Text(size: 22).Tinted(Palette.Lilac).Wrapped().Aligned(TextAlign.Left).Growing().As(out var version),
                ActionButton("RewatchTutorialsKey", Hints.Tertiary, Icons.Bulb).As(out var tutorials),
                ActionButton("CreditsKey", Hints.Start, Icons.Film).As(out var credits)),
            alert.Inactive());

        var script = new OptionsScript
        {
            tabs = tabs,
            tabProfile = profile,
            tabAudio = audio,
            tabLanguage = language,
            version = version,
            ResetAlertContainer = alert,
            alertNoButton = no,
            alertAnimator = alert.Animator,
        };
        back.OnClick(script.BackAction);
        tutorials.OnClick(script.RewatchTutorialsAction);
        credits.OnClick(script.ViewCredits);
        soundCheck.OnClick(script.SynchAudioAction);
        reset.OnClick(script.ResetAction);
        // Both answers go through one method and differ only in the flag. AlertHidden is tied to
        // the dialog's Closed event instead of to either button.
        yes.OnClick(() => script.ResetButtonAction(reset: true));
        no.OnClick(() => script.ResetButtonAction(reset: false));
        alert.Closed.Subscribe(alert, script.AlertHidden);
        scene.AddAll(screen.With(script), MusicObjects.CheckMenuMusic());
    }

    /// <summary>
    /// Three columns of 498 with two gaps of 14 come to 1522, which fits the settings card's width
    /// of 1640.
    /// </summary>
    private static LanguagePanel LanguagePage() =>
        Scroll(out _, Grid(3, 498, 100).Set(grid => grid.Spacing = new Vector2(14)).As(out var list))
            .Add(new LanguagePanel { languageTogglePrefab = LanguageToggle, languagesContainer = list });

    /// <summary>
    /// Both buttons are assigned inside the argument list, so they are set by the time the dialog
    /// is returned. Only the "no" button is hinted with Cancel, which makes the cancel control keep
    /// the progress.
    /// </summary>
    private static Dialog ResetAlert(out Button yes, out Button no) => Dialog(Heading("AreYouSureKey"),
        Icon(Icons.Trash, 130).Tinted(Palette.Berry).Swaying(),
        Paragraph("ResetProgressWarningKey"),
        Row(no = Button("ResetProgressNoKey").Hinted(Hints.Cancel), yes = Button("ResetProgressYesKey", Palette.Berry))
            .Spaced(40));
}
