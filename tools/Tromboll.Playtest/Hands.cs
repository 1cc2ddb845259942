using Tromboll.Playtest.Levels;
using static Tromboll.Game.Services.Input.ControllerLabelController;

namespace Tromboll.Playtest;

/// <summary>A player who has one device, and works the screens with nothing else.</summary>
public sealed class Hands(HeadlessGame game, DeviceKind device)
{
    private const int MostMoves = 32;
    private const double SecondsToLook = 0.3;
    private const double SecondsBetweenMoves = 0.1;

    /// <summary>The longest a screen takes to place its focus after it has shown its controls.</summary>
    private const double SecondsForFocus = 2;

    /// <summary>As on the screen, with y down.</summary>
    private static readonly (Vector2 Way, Key Key, GamepadButton Button)[] Directions =
    [
        (-Vector2.UnitY, Key.Up, GamepadButton.DpadUp), (Vector2.UnitY, Key.Down, GamepadButton.DpadDown),
        (-Vector2.UnitX, Key.Left, GamepadButton.DpadLeft), (Vector2.UnitX, Key.Right, GamepadButton.DpadRight),
    ];

    /// <summary>The same device in a run.</summary>
    public IControls Controls => device switch
    {
        DeviceKind.Mouse => new MouseControls(game),
        DeviceKind.Gamepad => new GamepadControls(game),
        _ => new KeyboardControls(game),
    };

    /// <summary>Clicks a control; or walks the focus to it and submits; or, where it takes no focus, presses its key.</summary>
    public void Use(Control control, int times = 1)
    {
        Reach(control);
        var (middle, (key, button)) = (control.ScreenRect.Center, KeysOf(control));
        for (var i = 0; i < times; i++)
        {
            if (device == DeviceKind.Mouse) game.Click(middle);
            else Press(key, button);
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

    /// <summary>Picks one of several without going on: a click does that, and so does the focus.</summary>
    public void Choose(Control control)
    {
        Reach(control);
        if (device == DeviceKind.Mouse) game.Click(control.ScreenRect.Center);
    }

    /// <summary>Waits for a control to be usable, and brings it under the pointer or the focus.</summary>
    public void Reach(Control control)
    {
        // Pages that are not in the middle stay faint.
        var fadingIn = ScrollerOf(control) as PageView ?? (Widget)control;
        game.RunUntil(() => control.IsUsable && fadingIn.Opacity == 1 && HeadlessGame.IsSettled, what: control.Name);
        game.RunFor(SecondsToLook);
        if (device == DeviceKind.Mouse) PointAt(control);
        else if (control.Focusable) WalkTo(control);
    }

    /// <summary>Presses the key with a keyboard, else the button.</summary>
    public void Press(Key key, GamepadButton button)
    {
        if (device == DeviceKind.Keyboard) game.Press(key);
        else game.Press(button);
    }

    /// <summary>What the hint on a control says to press. With the focus on it, that is Submit.</summary>
    private static (Key, GamepadButton) KeysOf(Control control) =>
        (control.Focusable ? null : control.FindInTree<ControllerLabelController>()?.controllerButton) switch
        {
            ControllerButton.North => (Key.R, GamepadButton.North),
            ControllerButton.East => (Key.Escape, GamepadButton.East),
            ControllerButton.West => (Key.F, GamepadButton.West),
            ControllerButton.LeftShoulder => (Key.Q, GamepadButton.LeftShoulder),
            ControllerButton.RightShoulder => (Key.E, GamepadButton.RightShoulder),
            ControllerButton.Start => (Key.Tab, GamepadButton.Start),
            _ => (Key.Enter, GamepadButton.South),
        };

    private static Widget? ScrollerOf(SceneObject? inner) =>
        inner is null or ScrollView or PageView ? (Widget?)inner : ScrollerOf(inner.Parent);

    /// <summary>Wheels it into view, and waits for whatever is closing over it.</summary>
    private void PointAt(Control control)
    {
        for (var turns = 0; game.World.UI.WidgetAt(control.ScreenRect.Center)?.IsWithin(control) != true; turns++)
        {
            if (turns == MostMoves) throw new HeadlessRunException($"The pointer does not get to {control} in {control.Scene}.");

            if (ScrollerOf(control) is { } list)
            {
                var way = control.ScreenRect.Center - list.ScreenRect.Center;
                var onward = MathF.Sign(list is PageView ? way.X : way.Y);
                game.Send(InputEvent.ForWheel(game.Now, new Vector2(0, -onward), list.ScreenRect.Center));
            }

            game.RunFor(SecondsToLook);
        }
    }

    private void WalkTo(Control control)
    {
        // The first press of all only shows the focus.
        if (!GamepadController.IsGamepadActive()) Press(Key.Up, GamepadButton.DpadUp);

        // A menu that is still coming in may show its buttons before it gives one of them the focus.
        game.TryRunUntil(() => game.World.UI.Focus is not null, SecondsForFocus);
        List<(Control From, Key Key)> tried = [];
        while (!control.IsFocused)
        {
            if (tried.Count == MostMoves || game.World.UI.Focus is not { } focus)
                throw new HeadlessRunException($"The focus does not get to {control} in {control.Scene}.");

            // Straight toward it; back at the same place, by another way than before. Left and right would change the
            // value of a slider or a selector, so the focus leaves one up or down while that still leads somewhere.
            var way = control.ScreenRect.Center - focus.ScreenRect.Center;
            var upOrDown = way.Y != 0 && (focus is Slider || focus.Stepped.HasSubscribers);
            var move = Directions.Where(one => !upOrDown || one.Way.Y != 0)
                .MinBy(one => (tried.Count((focus, one.Key).Equals), -Vector2.Dot(way, one.Way)));
            tried.Add((focus, move.Key));
            Press(move.Key, move.Button);
            game.RunFor(SecondsBetweenMoves);
        }
    }
}
