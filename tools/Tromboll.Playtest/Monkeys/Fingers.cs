namespace Tromboll.Playtest.Monkeys;

/// <summary>Random input. Each method schedules its events, so that they overlap with the next, and says what it did.</summary>
internal sealed class Fingers(HeadlessGame game, Random random)
{
    /// <summary>No event is scheduled further ahead, in seconds.</summary>
    public const double LongestHold = 1.5;

    private const int DragSteps = 6;

    private static readonly Key[] UsefulKeys =
    [
        Key.Up, Key.Down, Key.Left, Key.Right, Key.Down, Key.Right, Key.Enter, Key.Enter, Key.Enter, Key.Space, Key.Escape,
        Key.Q, Key.E, Key.R, Key.F, Key.Tab,
    ];

    /// <summary>The seconds that a press lasts: mostly a tap.</summary>
    private double Hold => random.Next(8) == 0 ? random.NextDouble() * LongestHold : HeadlessHost.PressLength;

    private Vector2 Size => game.World.Application.WindowSize.ToVector();

    /// <summary>Sometimes a little outside the window, where a drag can get.</summary>
    private Vector2 Anywhere => Size * new Vector2(random.Between(-0.05f, 1.05f), random.Between(-0.05f, 1.05f));

    public string PressKey()
    {
        var key = random.Pick(random.Next(10) == 0 ? Enum.GetValues<Key>() : UsefulKeys);
        game.PressAt(game.Now, key, Hold);
        return $"presses {key}";
    }

    public string PressButton()
    {
        var button = random.Pick(Enum.GetValues<GamepadButton>());
        game.PressAt(game.Now, button, Hold);
        return $"presses {button}";
    }

    public string FlickAxis()
    {
        var axis = random.Pick(Enum.GetValues<GamepadAxis>());
        game.Schedule(InputEvent.ForGamepadAxis(game.Now, axis, random.Between(axis >= GamepadAxis.LeftTrigger ? 0 : -1, 1)));
        game.Schedule(InputEvent.ForGamepadAxis(game.Now + Hold, axis, 0));
        return $"flicks {axis}";
    }

    /// <summary>Clicks or taps a control, sometimes twice in a frame; without one, any place.</summary>
    public string Click(Control? control)
    {
        var place = control?.ScreenRect.Center ?? Anywhere;
        if (random.Next(6) == 0) game.ClickAt(game.Now, place, length: 0);
        if (random.Next(6) == 0) game.TapAt(game.Now, place);
        else game.ClickAt(game.Now, place);
        return $"clicks {control?.Name ?? "anywhere"}";
    }

    public string Drag(Control? control)
    {
        var (from, to, seconds) = (control?.ScreenRect.Center ?? Anywhere, Anywhere, random.NextDouble() * LongestHold);
        var button = random.Next(5) == 0 ? random.Pick(Enum.GetValues<MouseButton>()) : MouseButton.Left;
        game.Schedule(InputEvent.ForMouseButton(game.Now, button, isDown: true, from));
        foreach (var share in Enumerable.Range(1, DragSteps).Select(step => (float)step / DragSteps))
            game.Schedule(InputEvent.ForMouseMove(game.Now + seconds * share, Vector2.Lerp(from, to, share)));
        game.Schedule(InputEvent.ForMouseButton(game.Now + seconds, button, isDown: false, to));
        return $"drags {control?.Name ?? "anywhere"}";
    }

    public string TurnWheel()
    {
        game.Schedule(InputEvent.ForWheel(game.Now, new Vector2(random.Next(-1, 2), random.Next(-5, 6)), Anywhere));
        return "turns the wheel";
    }
}
