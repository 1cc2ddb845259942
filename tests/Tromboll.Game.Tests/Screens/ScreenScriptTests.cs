/*
 * Drives a small screen through a headless game to check that it leaves once, works again after a
 * failed load, and remembers its focus. The constructor registers "Next" and waits for "Menu", so
 * each test begins on an open screen. The nested script counts its exits and lets a test choose
 * the scene they lead to.
 */
using Tromboll.Game.Screens;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens;

public sealed class ScreenScriptTests : IDisposable
{
    /// <summary>
    /// One test asks for the unregistered scene "Missing", so an error must not fail the run by
    /// itself.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start(new HeadlessGameOptions { FailOnError = false });
    private readonly Menu _menu = new();

    public ScreenScriptTests()
    {
        _game.World.Assets.RegisterScene("Next", scene => scene.Add(new SceneObject().With(new Menu())));
        _game.Open("Menu", scene => scene.Add(new Canvas().With(_menu).WithChildren(_menu.Upper, _menu.Lower)));
        _game.WaitForScene("Menu");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_screen_leaves_once_however_its_exits_are_pressed()
    {
        // Exits grows inside the callback given to Leave, so it stays at 1 only if Leave drops the
        // two later requests.
        _game.Press(Key.Escape);
        _game.Press(Key.Escape);
        _menu.Back();
        _game.WaitForScene("Next");

        Assert.Equal(1, _menu.Exits);
    }

    [Fact]
    public void A_screen_whose_successor_fails_to_load_works_again()
    {
        _menu.NextScene = "Missing";
        _game.Press(Key.Escape);
        _game.WaitForScene("Menu");

        _menu.NextScene = "Next";
        _game.Press(Key.Escape);
        _game.WaitForScene("Next");
    }

    [Fact]
    public void The_focus_shows_only_in_focus_mode_and_comes_back_to_where_the_player_left_it()
    {
        Assert.Null(_game.World.UI.Focus);
        _game.Press(Key.X);
        Assert.Same(_menu.Upper, _game.World.UI.Focus);

        _game.Press(Key.Down);
        _game.Click(Vector2.One);
        Assert.Null(_game.World.UI.Focus);
        _game.Press(GamepadButton.North);
        Assert.Same(_menu.Lower, _game.World.UI.Focus);

        // A suspended screen gives up the focus and ignores Escape. Resume returns to Lower, which
        // Down had reached before the click hid the focus.
        _menu.Suspend();
        _game.Press(Key.Escape);
        Assert.Equal((null, false), (_game.World.UI.Focus, _menu.HasLeft));
        _menu.Resume();
        Assert.Same(_menu.Lower, _game.World.UI.Focus);
    }

    private sealed class Menu : ScreenScript
    {
        public readonly Button Upper = new Button().Sized(100).At(0, 200), Lower = new Button().Sized(100);
        public string NextScene = "Next";
        public int Exits;

        public void Back() => Leave(() =>
        {
            Exits++;
            GameManager.Instance.SceneController.LoadScene(NextScene);
        });

        protected override void OnFirstFrame() => WhenReady(() =>
        {
            Input.On(Actions.Cancel, Back);
            savedGamepadFocus = Upper;
            Open();
        });
    }
}
