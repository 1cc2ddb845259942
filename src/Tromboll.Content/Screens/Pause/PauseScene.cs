/*
 * Builds the pause menu, in which a small card and the settings take turns above a shared footer.
 * One animator drives it with two separate motions: the whole menu opening and closing, and the
 * switch between card and settings. The animator and PauseScript need each other, so the animator
 * is created empty, given to the script, and only then filled with clips that call the script
 * back. Clicks go to the script, and the local functions Show and ShowOptions turn the animator's
 * progress into what is seen.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.DevTools;
using Tromboll.Content.Screens.Options;
using Tromboll.Game.Screens.Pause;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Pause;

/// <summary>The pause menu: a small card or the options, over a footer that serves both.</summary>
public static class PauseScene
{
    /// <summary>
    /// Seconds times the opening and closing of the menu, and PanelSeconds the change between card
    /// and settings.
    /// </summary>
    private const float Seconds = 0.2f, PanelSeconds = 0.3f, ButtonWidth = 560;

    public static void Build(Scene scene)
    {
        // Kept in a local because both the tab frame and the script's controlsContent need this
        // same panel.
        var controls = ControlsPage.Build();
        var audio = SettingsPages.Audio();
        audio.hidesMetronomeVolume = true; // The menu over a run keeps to what matters now.
        var main = Card(
            Ribbon(Heading("PauseTitleKey")).Pinned(Anchor.Top, 0, 66),
            Button("ResumeKey", Palette.Mint, Icons.Play, 132).Wide(ButtonWidth).Hinted(Hints.Cancel).As(out var resume),
            Button("OptionsKey", Palette.Sky, Icons.Gear).Wide(ButtonWidth).As(out var options),
            Button("GiveUpKey", Palette.Berry, Icons.Flag).Wide(ButtonWidth).As(out var giveUp))
            .Spaced(38).Padded(new Insets(84, 116, 84, 76)).At(0, 30);
        var settings = Group(
            Header("OptionsKey", out var back),
            Body(SettingsPages.Frame(out var tabs,
                ("AudioTabKey", Icons.Note, audio),
                ("VideoTabKey", Icons.Monitor, SettingsPages.Video()),
                ("ControlsTabKey", Icons.Gamepad, controls),
                ("TipsTabKey", Icons.Bulb, TipsPage.Build()))));
        // The footer is a sibling of the card and the settings, so switching between them leaves
        // it in place. The settings start inactive, which matches ShowOptions at 0.
        var menu = Overlay(main, settings.Inactive(), Footer(
            Button(null, Palette.Lilac, height: 100).Worded("Debug").As(out var debug),
            ActionButton("CalibrationTitleKey", Hints.Secondary, Icons.Headphones).As(out var soundCheck),
            AutoDance(out var autoDanceAnimator, out var badge).As(out var autoDance)));

        // Unscaled time keeps the menu moving even when the game's time scale is zero.
        var animator = menu.Add(new Animator { Unscaled = true });
        var script = new PauseScript
        {
            resumeButton = resume,
            optionsButton = options,
            giveUpButton = giveUp,
            headerNew = badge,
            FPSButton = debug,
            tabs = tabs,
            controlsContent = controls,
            autoDanceAnimator = autoDanceAnimator,
            pauseAnimator = animator,
        };
        // Closing plays Show backwards: a quarter of the way in, progress 0.25 gives an amount of
        // 0.75. PauseOpened and PauseClosed run at the end of their clips, so the script hears of
        // a finished motion and not of its start. PauseOut leads only from Opening to Closing, and
        // no transition leads back.
        animator.State("Opening", AnimationClip.Over(Seconds, Show).AtEnd(script.PauseOpened))
            .State("Closing", AnimationClip.Over(Seconds, progress => Show(1 - progress)).AtEnd(script.PauseClosed))
            .OnBool("PauseOut", true, to: "Closing", from: "Opening")
            .Switch("Options", PanelSeconds, ShowOptions, reachedOn: script.OptionsOpened, reachedOff: script.OptionsClosed);
        resume.OnClick(script.ResumeAction);
        // Opening and closing the settings share one method, so the options button and the
        // header's back button stay opposites.
        options.OnClick(() => script.SetOptionsPanelState(open: true));
        back.OnClick(() => script.SetOptionsPanelState(open: false));
        giveUp.OnClick(script.GiveUpAction);
        soundCheck.OnClick(script.SynchAudioAction);
        autoDance.OnClick(script.ChangeAutoDance);
        debug.OnClick(script.DEBUG_FPScounter);
        scene.Add(menu.With(script));

        // Fades everything, the footer included, but pops only the card. If the settings are
        // showing, the card is inactive and the fade alone is seen.
        void Show(float amount)
        {
            menu.Alpha = amount;
            main.ShowPopped(amount);
        }

        // The card shrinks away in the first half, and the options come in during the second.
        void ShowOptions(float amount)
        {
            (main.Active, settings.Active) = (amount < 0.5f, amount >= 0.5f);
            // At 0.25 the card stands at 0.5. At 0.5 both formulas give 0, so the swap of active
            // panels happens while neither is visible. At 0.75 the settings have an alpha of 0.5.
            // Max keeps the half that is not playing from going below zero.
            main.ShowPopped(MathF.Max(0, 1 - 2 * amount));
            settings.Alpha = MathF.Max(0, 2 * amount - 1);
        }
    }

    /// <summary>
    /// The badge is a child of the button, so it moves with it, and it is returned so that the
    /// script can hold it as headerNew. The "isOn" switch drives the track's show callback, on
    /// unscaled time like the rest of the menu.
    /// </summary>
    private static Button AutoDance(out Animator animator, out Widget badge)
    {
        var content = Row(Icon(Icons.Metronome, 58), Caption("AutoDanceKey", 37), SwitchTrack(out var show).Scaled(0.85f))
            .Spaced(14).Padded(new Insets(36, 0, 16, 0));
        badge = Chip(Caption("NewKey"), Palette.Berry).Pinned(Anchor.TopLeft, -26, 36).Swaying(6);
        return new Button("AutoDanceKey").High(100).Lipped(Palette.Sun, content).OnKey(Hints.Tertiary).WithChildren(badge)
            .With(animator = new Animator { Unscaled = true }.Switch("isOn", 0.12f, show));
    }
}
