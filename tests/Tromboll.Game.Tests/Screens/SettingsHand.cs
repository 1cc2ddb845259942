using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens;

/// <summary>Works the options and the pause menu with one device alone, finding each control by its name.</summary>
public sealed class SettingsHand(HeadlessGame game, DeviceKind device)
{
    private const double AnimationSeconds = 0.6;

    public static TheoryData<DeviceKind> Devices => [DeviceKind.Keyboard, DeviceKind.Mouse, DeviceKind.Gamepad];

    /// <summary>Uses a button that has a key of its own.</summary>
    public void Shortcut(string name, Key key, GamepadButton button)
    {
        if (device == DeviceKind.Mouse) game.Click(Find(name).ScreenRect.Center);
        else Press(key, button);
        Settle();
    }

    public void Back(string name = "Back") => Shortcut(name, Key.Escape, GamepadButton.East);

    public void NextTab(string name) => Shortcut(name, Key.E, GamepadButton.RightShoulder);

    public void Use(string name) => Use(Find(name));

    public void Use(Control control)
    {
        Reach(control);
        if (device == DeviceKind.Mouse) game.Click(control.ScreenRect.Center);
        else Press(Key.Enter, GamepadButton.South);
        Settle();
    }

    /// <summary>Turns a selector back (−1) or on (1).</summary>
    public void Turn(string name, int direction)
    {
        var row = Find(name);
        Reach(row);
        var arrow = (Widget)row.FindNamed(direction < 0 ? "Previous" : "Next")!;
        if (device == DeviceKind.Mouse) game.Click(arrow.ScreenRect.Center);
        else Move(new Vector2(direction, 0));
    }

    /// <summary>Takes a full slider down to a half.</summary>
    public void Halve(string name)
    {
        var slider = Find(name);
        Reach(slider);
        if (device == DeviceKind.Mouse) game.Click(slider.ScreenRect.Center);
        else for (var step = 0; step < 10; step++) Move(-Vector2.UnitX);
    }

    public bool Shows(string name) =>
        game.World.Scenes.AllObjects().OfType<Control>().Any(control => control.Name == name && control.ActiveInHierarchy);

    public Control Find(string name) =>
        game.World.Scenes.AllObjects().OfType<Control>().Last(control => control.Name == name && control.ActiveInHierarchy);

    private void Settle()
    {
        game.RunFor(AnimationSeconds);
        game.RunUntil(() => HeadlessGame.IsSettled);
    }

    /// <summary>Wheels the control into view, or moves the focus toward it.</summary>
    private void Reach(Control control)
    {
        for (var tries = 0; tries < 20; tries++)
        {
            var target = control.ScreenRect.Center;
            if (device != DeviceKind.Mouse)
            {
                if (game.World.UI.Focus == control) return;

                var way = target - (game.World.UI.Focus?.ScreenRect.Center ?? Vector2.Zero);
                Move(MathF.Abs(way.Y) > control.ScreenRect.Height / 2 ? way with { X = 0 } : way with { Y = 0 });
            }
            else if (game.World.UI.WidgetAt(target)?.IsWithin(control) == true)
            {
                return;
            }
            else
            {
                game.Send(InputEvent.ForWheel(game.Now, -Vector2.UnitY, game.World.Graphics.ScreenSize / 2));
                game.RunFor(0.3);
            }
        }

        Assert.Fail($"The {device} cannot reach '{control.Name}'.");
    }

    /// <param name="way">As on the screen, with y down.</param>
    private void Move(Vector2 way)
    {
        var (key, button) = way switch
        {
            { X: < 0 } => (Key.Left, GamepadButton.DpadLeft),
            { X: > 0 } => (Key.Right, GamepadButton.DpadRight),
            { Y: < 0 } => (Key.Up, GamepadButton.DpadUp),
            _ => (Key.Down, GamepadButton.DpadDown),
        };
        Press(key, button);
    }

    private void Press(Key key, GamepadButton button)
    {
        if (device == DeviceKind.Keyboard) game.Press(key);
        else game.Press(button);
    }
}
