using Tromboll.Game.Screens.Pause;
using Tromboll.Game.Screens.Session.MainMenu;
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Monkeys;

/// <summary>Gets to the main menu from wherever the game is, as a sensible stranger would, with one device.</summary>
internal sealed class WayHome(HeadlessGame game, DeviceKind device, Random random, Action<string> note)
{
    /// <summary>The longest honest way is through both tutorials, which a new player cannot give up.</summary>
    private const double MostSeconds = 400;

    private const double SecondsToLook = 0.7;

    private readonly Hands _hands = new(game, device);

    private Scene Top => game.World.Scenes.Loaded[^1];

    /// <summary>Ends on a screen that the menu has opened, which shows that the menu is alive.</summary>
    public void Walk()
    {
        for (var end = game.Now + MostSeconds; game.Now < end;)
        {
            var controls = Look();
            if (controls is null) continue;

            if (game.World.Scenes.FindFirst<MainMenuScript>() is { } menu && controls.Contains(menu.buttonOptions))
            {
                Use(random.Pick([menu.buttonOptions, menu.buttonUpgrade, menu.buttonChallenges]));
                if (game.TryRunUntil(() => Top.Name != SceneNames.MainMenu, timeout: 2)) return;
            }
            else if (WayOut(controls) is { } control)
            {
                Use(control);
            }
        }

        throw new HeadlessRunException($"A dead end for the {device}. Scenes: {string.Join(", ", game.Scenes)}.");
    }

    /// <summary>The controls on offer; null while they are changing.</summary>
    private List<Control>? Look()
    {
        var before = Sight.Controls();
        game.RunFor(SecondsToLook);
        var controls = Sight.Controls();
        return HeadlessGame.IsSettled && controls.SequenceEqual(before) ? controls.FindAll(one => one.Opacity == 1) : null;
    }

    private Control? WayOut(List<Control> controls)
    {
        if (Top.Name == SceneNames.NotificationPopUp)
            return Answer(yes: game.Scenes[0] != SceneNames.MainMenu);

        if (Top.Name == SceneNames.Pause && game.Get<PauseScript>() is { optionsOpened: false } pause)
            return controls.Find(one => one == (pause.giveUpButton.Active ? pause.giveUpButton : pause.resumeButton));

        if (SceneController.InGame && game.Scenes.Count == 1)
        {
            if (Sight.MovingRun is not null && PlayerStatus.CurrentProgress.TutorialStatus.InitialTutorialDone)
                _hands.Controls.PressAt(game.Now, Intent.Pause, game.Get<InGameUIController>().ExitContainerBtn);
            return null;
        }

        // The bonus round ends by itself, and may take its button away from under the hand.
        if (game.World.Scenes.FindFirst<EndGameScript>() is { bonusGameActive: true }) return null;

        return controls.Find(Sight.LeadsBack) ?? Any(controls.FindAll(one => Sight.LeadsOn(one) || one.Name == "SkipKey"))
            ?? Any(controls);

        Control? Answer(bool yes)
        {
            var popUp = game.Get<NotificationPopUpScript>();
            var wanted = yes || !popUp.genericNegativeActionButton.Active
                ? popUp.genericPositiveActionButton
                : popUp.genericNegativeActionButton;
            return controls.Find(one => one == wanted);
        }
    }

    private Control? Any(List<Control> controls) => controls.Count == 0 ? null : random.Pick(controls);

    private void Use(Control control)
    {
        note($"uses {control.Name}");
        _hands.Use(control);
    }
}
