/*
 * Drives screens built from ScreenKit pieces in a headless game, by key, gamepad and pointer, and
 * reads the state of the widgets afterwards. Show opens a scene with the one screen and lets a
 * second pass, so it has to come before any input. Each test gets its own game, which Dispose
 * ends. The icon test needs no screen: it derives sprite addresses from the character models and
 * paints them.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Playtest;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Game.Tests.Art;

public sealed class ScreenKitTests : IDisposable
{
    private const string AnyKey = "LoadingKey";

    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Rows_are_worked_by_keys_and_by_the_pointer_and_the_focus_passes_over_buttons_with_keys()
    {
        Show(Screen(Colourway.Sky, Header(AnyKey, out _), Footer(ActionButton(AnyKey, Hints.Start)), Body(Card(Rows(
            SliderRow(AnyKey, out var slider),
            SelectorRow(AnyKey, out var pages, null, AnyKey, AnyKey, AnyKey).As(out var selector),
            ToggleRow(AnyKey, out var toggle)).Wide(1200)))));

        // Left lands on the slider and takes it to 0.95, and Right lands on the selector and turns
        // it to page 1. The last Down finds no further row, since the buttons of the header and
        // footer have keys of their own, so Enter still reaches the toggle.
        Key[] keys = [Key.Down, Key.Up, Key.Left, Key.Down, Key.Right, Key.Down, Key.Down, Key.Enter];
        foreach (var key in keys) _game.Press(key);
        Assert.Equal((0.95f, 1, true), (MathF.Round(slider.Value, 2), pages.Page, toggle.IsOn));

        // Pages count from 0, so this click goes from page 1 to 2, the last of three. The next one
        // turns the toggle, on since Enter, off again.
        _game.Click(((Widget)selector.FindNamed("Next")!).ScreenRect.Center);
        _game.Click(toggle.ScreenRect.Center);
        Assert.Equal((2, false), (pages.Page, toggle.IsOn));
    }

    [Fact]
    public void A_dialog_shuts_off_the_screen_until_it_has_closed_and_can_open_again()
    {
        var clicks = 0;
        Show(Screen(Colourway.Mint, Header(AnyKey, out var back), Dialog(Heading(AnyKey)).Inactive().As(out var dialog)));
        back.OnClick(() => clicks++);
        // Puts the dialog back into the inactive state in which it was built, so the second round
        // opens it from the same start as the first.
        dialog.Closed.Subscribe(dialog, () => dialog.Active = false);

        for (var round = 0; round < 2; round++)
        {
            dialog.Open();
            _game.RunFor(1);
            _game.Click(back.ScreenRect.Center);
            // The count must still equal the round, as the open dialog keeps the click from the
            // back button. The same click after closing raises it to round + 1: 0 then 1, and 1
            // then 2.
            Assert.Equal((round, 1f), (clicks, dialog.Card.Alpha));

            dialog.Close();
            _game.RunFor(0.5);
            _game.Click(back.ScreenRect.Center);
            Assert.Equal(round + 1, clicks);
        }
    }

    [Fact]
    public void A_hint_follows_the_last_device()
    {
        Show(Screen(Colourway.Mint, Header(AnyKey, out var back)));
        var hint = back.FindInTree<ControllerLabelController>()!;
        // Reads the hint anew at each call and gives null while its label is off, which is how the
        // pointer case is told from the other two.
        Sprite? Shown() => hint.GetLabelActive() ? hint.labelImage.Sprite : null;

        _game.Press(Key.Down);
        Assert.Equal((Hints.KeyCap, "Esc"), (Shown(), hint.labelText.Text));
        _game.Press(GamepadButton.DpadDown);
        Assert.Same(Hints.GamepadButtons[(int)Hints.Cancel], Shown());
        _game.Click(new Vector2(600, 400));
        Assert.Null(Shown());
    }

    [Fact]
    public void Every_ability_and_power_of_the_cast_has_an_icon_that_paints()
    {
        // Each model gives up to three power icons and one ability icon. Empty power names are
        // dropped, and "Cooldown" comes up for every model, so Distinct keeps it from being
        // painted again and again.
        var addresses = GameManager.Instance.ModelData.CharacterModels.SelectMany(model =>
            new[] { model.AbilityPowerType1, model.AbilityPowerType2, "Cooldown" }.Where(power => power != "")
                .Select(power => $"AbilityUpgradeIcons[AbilityUpgradeIcons_{power}]")
                .Append($"abilitiesIcons[abilitiesIcons_{model.AbilityShortName}]"));

        Assert.All(addresses.Distinct(), address =>
        {
            using var picture = _game.World.Assets.Find<Sprite>(address)!.Texture.Rasterize();
            // One fully opaque pixel is enough to rule out a picture that came out empty.
            Assert.Contains(picture.Pixels, pixel => pixel.Alpha == 255);
        });
    }

    private void Show(Canvas screen)
    {
        _game.Open("Kit", scene => scene.Add(screen));
        _game.RunFor(1);
    }
}
