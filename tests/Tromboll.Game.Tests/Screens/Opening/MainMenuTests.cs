/*
 * Takes the main menu through its states: a saved or lost session, quitting, the first notice, the
 * headphone question and the logo. Arrive opens the menu with the notice marked as seen, so tests
 * about the notice open the scene themselves. Answer deals with the question pop-up through a
 * Hands player. What the menu is to find, such as a saved session or a language, is set before it
 * opens.
 */
using Tromboll.Content;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Platform;
using Tromboll.Game.Screens.Session.Launch;
using Tromboll.Game.Screens.Session.MainMenu;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens.Opening;

public sealed class MainMenuTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static Progress Progress => PlayerStatus.CurrentProgress;

    private static bool IsAsking => GameManager.Instance.NotificationPopUpController.IsOpen;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void A_saved_session_is_given_up_only_after_a_yes(DeviceKind device)
    {
        // Saved before the menu opens, which then offers to continue in place of the plain play
        // button.
        GameManager.Instance.SessionController.SaveCurrentSession();
        var (menu, hands) = (Arrive(), new Hands(_game, device));
        Assert.Equal((false, true), (menu.playButton.Active, menu.continueButton.Active));

        hands.Use(menu.newGameButton);
        Answer(hands, yes: false);
        Assert.NotNull(Progress.currentSessionValues);
        // After a no, the focus goes back to the button that asked, except for the mouse, which
        // leaves no focus on it.
        Assert.Equal(device != DeviceKind.Mouse, menu.newGameButton.IsFocused);

        hands.Use(menu.newGameButton);
        Answer(hands, yes: true);
        _game.WaitForScene(SceneNames.ModeChoice);
        Assert.Null(Progress.currentSessionValues);
    }

    [Fact]
    public void A_session_that_was_lost_cannot_be_continued()
    {
        // Set before saving, so that the saved session itself records the loss.
        GameManager.Instance.SessionController.SessionGameOver = true;
        GameManager.Instance.SessionController.SaveCurrentSession();

        var menu = Arrive();

        Assert.Equal((true, false, false), (menu.playButton.Active, menu.continueButton.Active, menu.newGameButton.Active));
    }

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse)]
    public void Quitting_asks_first_and_can_be_asked_for_again(DeviceKind device)
    {
        Arrive();
        var hands = new Hands(_game, device);
        // Answering no first shows that a refusal neither quits nor blocks the next request.
        foreach (var yes in (bool[])[false, true])
        {
            if (device == DeviceKind.Mouse) hands.Use("MenuQuitKey");
            else _game.Press(Key.Escape);
            _game.WaitForScene(SceneNames.NotificationPopUp);
            // The key that raised the question must not close it as well, so it is still open a
            // second later.
            _game.Press(Key.Escape);
            _game.RunFor(1);
            Assert.True(IsAsking);
            Answer(hands, yes);
            Assert.Equal(yes, _game.World.Application.IsQuitting);
        }
    }

    [Fact]
    public void The_headset_offer_waits_for_the_title_view_and_the_notice()
    {
        // The device name has to be in place before the menu loads, and the title view alone must
        // not raise the question.
        _game.Speakers.Name = "Wireless headphones";
        SceneController.LoadMainMenu(showMenu: false);
        _game.RunFor(3);
        var menu = _game.Get<MainMenuScript>();
        Assert.False(IsAsking);

        _game.Press(Key.Enter);
        // The notice is not up yet after 1.1 seconds but is after 3.1, and while it shows the
        // question holds back.
        _game.RunFor(1.1);
        Assert.False(menu.CU3Canvas.Active);
        _game.RunFor(2);
        Assert.Equal((true, false, false), (menu.CU3Canvas.Active, IsAsking, menu.ShouldShowVanteloButton));

        // Closes the notice, and only then does the question appear.
        _game.Press(Key.Enter);
        Answer(new Hands(_game, DeviceKind.Keyboard), yes: false);
        Assert.True(Progress.Settings.bluetoothDeviceAlertShown && menu.ShouldShowVanteloButton && menu.playButton.IsFocused);
    }

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse)]
    public void Play_has_the_focus_after_the_notice_even_when_a_question_came_between(DeviceKind answeredWith)
    {
        var menu = _game.Open(SceneNames.MainMenu).RequireScript<MainMenuScript>();
        _game.RunFor(2);
        // Raises the quit question before the notice has been dealt with, which is the
        // interruption that could cost Play its focus.
        _game.Press(Key.Escape);
        Answer(new Hands(_game, answeredWith), yes: false);
        new Hands(_game, DeviceKind.Keyboard).Use(menu.CU3Canvas.SelfAndDescendants().OfType<Button>().Single());

        Assert.Equal((false, true), (menu.CU3Canvas.Active, menu.playButton.IsFocused));
    }

    [Theory]
    [InlineData("ja", true), InlineData("en", false), InlineData("de", false)]
    public void A_language_with_a_logo_of_its_own_gets_it(string language, bool isReplaced)
    {
        // Registers a picture for English too, so that case shows the built-in logo stays even
        // though a replacement exists. German has none registered.
        foreach (var name in (string[])["Logo_ja", "Logo_en"]) _game.World.Assets.Register(name, () => Icons.Star);
        Progress.Settings.CurrentLanguage = language;

        Arrive();

        var logo = _game.Get<LogoScript>().RawLogoImage;
        Assert.Equal((isReplaced, !isReplaced), (logo.Sprite == Icons.Star, logo.Children[0].Active));
    }

    [Fact]
    public void Opened_without_a_hub_the_menu_brings_one_and_shows_its_title_view()
    {
        // Builds a bare host instead of using the started game, with just the assets and the
        // platform object, so the menu must bring up the rest itself.
        using var host = new HeadlessHost();
        TrombollGame.Register(host.World.Assets);
        host.World.Scenes.Persistent.Add(new SceneObject("Platform").With(new SdkProvider()));
        host.World.Scenes.Load(SceneNames.MainMenu);

        host.RunFor(3);

        Assert.True(PlayerStatus.Ready && host.World.Scenes.FindFirst<MainMenuScript>()!.tapToStartButton.IsUsable);
    }

    private MainMenuScript Arrive()
    {
        // Must be set before the scene opens, or the notice would come up over the menu.
        Progress.CU3CanvasSeen = true;
        _game.Open(SceneNames.MainMenu);
        _game.RunFor(1);
        return _game.Get<MainMenuScript>();
    }

    private void Answer(Hands hands, bool yes)
    {
        _game.WaitForScene(SceneNames.NotificationPopUp);
        var popUp = _game.Get<NotificationPopUpScript>();
        hands.Use(yes ? popUp.genericPositiveActionButton : popUp.genericNegativeActionButton);
        // After a no the menu stays, so the caller can go on once the pop-up has closed. After a
        // yes the caller waits for whatever follows.
        if (!yes) _game.RunUntil(() => !IsAsking && HeadlessGame.IsSettled);
    }
}
