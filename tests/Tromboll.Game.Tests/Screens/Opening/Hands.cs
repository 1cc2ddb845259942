using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens.Opening;

/// <summary>A player who has one device, and works the screens with nothing else.</summary>
internal sealed class Hands(HeadlessGame game, DeviceKind device)
{
    private const int MostMoves = 16;

    /// <summary>Clicks a control, or walks the focus to it and submits.</summary>
    public void Use(Control control, int times = 1)
    {
        game.RunUntil(() => control is { IsUsable: true, Opacity: 1 } && HeadlessGame.IsSettled, what: control.Name);
        game.RunFor(0.3);
        if (device != DeviceKind.Mouse && control.Focusable) WalkTo(control);

        var middle = control.ScreenRect.Center;
        for (var i = 0; i < times; i++)
        {
            if (device == DeviceKind.Mouse) game.Click(middle);
            else Press(Key.Enter, GamepadButton.South);
        }
    }

    public void Use(string name, int times = 1) =>
        Use(game.World.Scenes.AllObjects().OfType<Control>().Last(control => control.Name == name), times);

    /// <summary>Clicks a control that has a key of its own, or presses that key.</summary>
    public void Use(Control control, Key key, GamepadButton button, int times = 1)
    {
        if (device == DeviceKind.Mouse) Use(control, times);
        else for (var i = 0; i < times; i++) Press(key, button);
    }

    private void WalkTo(Control control)
    {
        // The first press of all only shows the focus.
        if (!GamepadController.IsGamepadActive()) Press(Key.Up, GamepadButton.DpadUp);
        for (var moves = 0; !control.IsFocused; moves++)
        {
            Assert.True(moves < MostMoves && game.World.UI.Focus is not null, $"The focus does not get to {control}.");
            var way = control.ScreenRect.Center - game.World.UI.Focus!.ScreenRect.Center;
            if (MathF.Abs(way.X) > MathF.Abs(way.Y))
                Press(way.X < 0 ? Key.Left : Key.Right, way.X < 0 ? GamepadButton.DpadLeft : GamepadButton.DpadRight);
            else
                Press(way.Y < 0 ? Key.Up : Key.Down, way.Y < 0 ? GamepadButton.DpadUp : GamepadButton.DpadDown);
        }
    }

    private void Press(Key key, GamepadButton button)
    {
        if (device == DeviceKind.Keyboard) game.Press(key);
        else game.Press(button);
    }
}
