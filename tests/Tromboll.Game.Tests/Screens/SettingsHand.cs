using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens;

/// <summary>Works the options and the pause menu with one device alone, finding each control by its name.</summary>
public sealed class SettingsHand(HeadlessGame game, DeviceKind device)
{
    private const double AnimationSeconds = 0.6;

    private readonly Hands _hands = new(game, device);

    public static TheoryData<DeviceKind> Devices => [DeviceKind.Keyboard, DeviceKind.Mouse, DeviceKind.Gamepad];

    /// <summary>Uses a button that has a key of its own.</summary>
    public void Shortcut(string name, Key key, GamepadButton button)
    {
        _hands.Use(Find(name), key, button);
        Settle();
    }

    public void Back(string name = "Back") => Shortcut(name, Key.Escape, GamepadButton.East);

    public void NextTab(string name) => Shortcut(name, Key.E, GamepadButton.RightShoulder);

    public void Use(string name) => Use(Find(name));

    public void Use(Control control)
    {
        _hands.Use(control);
        Settle();
    }

    /// <summary>Turns a selector back (−1) or on (1).</summary>
    public void Turn(string name, int direction)
    {
        var row = Find(name);
        _hands.Reach(row);
        var arrow = (Widget)row.FindNamed(direction < 0 ? "Previous" : "Next")!;
        if (device == DeviceKind.Mouse) game.Click(arrow.ScreenRect.Center);
        else if (direction < 0) _hands.Press(Key.Left, GamepadButton.DpadLeft);
        else _hands.Press(Key.Right, GamepadButton.DpadRight);
    }

    /// <summary>Takes a full slider down to a half.</summary>
    public void Halve(string name)
    {
        var slider = Find(name);
        _hands.Reach(slider);
        if (device == DeviceKind.Mouse) game.Click(slider.ScreenRect.Center);
        else for (var step = 0; step < 10; step++) _hands.Press(Key.Left, GamepadButton.DpadLeft);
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
}
