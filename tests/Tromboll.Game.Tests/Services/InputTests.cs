/*
 * Feeds keys, buttons, mouse, touch and device changes into a headless game and checks which
 * actions come out. The constructor subscribes to every action once and writes each performed one
 * to a shared list as text. Nothing is recorded from a map until it is enabled, so each test turns
 * on the maps it needs. Other tests watch focus mode, which follows the kind of device last used,
 * and the callbacks a receiver gets.
 */
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Services;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly PlayerInputActions _actions;
    /// <summary>
    /// Holds the performed actions in order, including the return to zero when a direction is let
    /// go.
    /// </summary>
    private readonly List<string> _performed = [];

    public InputTests()
    {
        _game.Open("Empty", _ => { });
        _actions = GameManager.Instance.InputController.playerInputActions;
        foreach (var action in _actions)
        {
            action.Performed.Subscribe(GameManager.Instance, context => _performed.Add(Describe(context)));
        }
    }

    /// <summary>
    /// Drops the lines that end in " 0 0", which come from releasing a direction, so one press of S
    /// reads as "Move 0 -1" alone.
    /// </summary>
    private string Performed => string.Join(", ", _performed.Where(line => !line.EndsWith(" 0 0")));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row lists controls that must behave alike, then what they perform with the run map and
    /// with the screen map. An empty text means nothing may happen. The two maps disagree on the
    /// sign of X: D gives Move -1 0 but Navigate 1 0. One key can perform two actions, in the order
    /// written.
    /// </summary>
    [Fact]
    public void Every_key_and_button_gives_its_actions_and_values()
    {
        (Enum[] Controls, string InRun, string OnScreens)[] table =
        [
            ([Key.S, Key.Down, GamepadButton.DpadDown], "Move 0 -1", "Navigate 0 -1"),
            ([Key.W, Key.Up, GamepadButton.DpadUp], "", "Navigate 0 1"),
            ([Key.D, Key.Right], "Move -1 0, RightPhoto", "Navigate 1 0"),
            ([Key.A, Key.Left], "Move 1 0, LeftPhoto", "Navigate -1 0"),
            ([GamepadButton.DpadRight], "Move -1 0", "Navigate 1 0"),
            ([GamepadButton.DpadLeft], "Move 1 0", "Navigate -1 0"),
            ([Key.E], "Use special, RightPhoto", "ShoulderNavigation 1 0"),
            ([Key.Q], "Change character, LeftPhoto", "ShoulderNavigation -1 0"),
            ([GamepadButton.LeftShoulder], "Use special, LeftPhoto", "ShoulderNavigation -1 0"),
            ([GamepadButton.RightShoulder], "Change character, RightPhoto", "ShoulderNavigation 1 0"),
            ([Key.Space], "Use special", "Submit"),
            ([Key.Enter], "", "Submit"),
            ([Key.LeftCtrl], "Change character", ""),
            ([Key.Escape], "Toggle Pause", "Cancel"),
            ([Key.F], "", "SecondaryAction"),
            ([Key.R, GamepadButton.North], "", "TerciaryAction"),
            ([Key.Tab], "", "StartAction"),
            ([GamepadButton.Start], "Toggle Pause", "StartAction"),
            ([GamepadButton.South], "Move 0 -1", "Submit"),
            ([GamepadButton.East], "Move -1 0", "Cancel"),
            ([GamepadButton.West], "Move 1 0", "SecondaryAction"),
        ];

        foreach (var (controls, inRun, onScreens) in table)
        {
            // Each control is pressed twice, once per map, and the pair is compared whole so that
            // a failure shows both results.
            Assert.All(controls, control =>
                Assert.Equal((inRun, onScreens), (Try(control, _actions.Player), Try(control, _actions.UI))));
        }
    }

    [Fact]
    public void A_held_key_acts_once_and_rolling_onto_the_next_loses_no_step()
    {
        _actions.Player.Enable();
        Send(Key.S, true);
        // The system's key repeats must add nothing to the list.
        for (var i = 0; i < 5; i++) _game.Send(InputEvent.ForKey(0, Key.S, isDown: true, isRepeat: true));
        Send(Key.Down, true);
        Send(Key.A, true);
        Send(Key.A, false);
        Send(Key.S, false);

        // Pressing Down while S is held gives 0 0 and then 0 -1 again, so the second key counts as
        // a step although the direction is unchanged. A then takes over with 1 0 and its photo
        // action. The two releases together add a single 0 0, even though Down is still held.
        Assert.Equal(["Move 0 -1", "Move 0 0", "Move 0 -1", "Move 1 0", "LeftPhoto", "Move 0 0"], _performed);
    }

    [Fact]
    public void The_escape_that_pauses_does_not_also_cancel_nor_the_reverse()
    {
        _actions.Player.Enable();
        // The maps are switched inside the callback, while Escape is still down. The map just
        // enabled has the same key bound to its own action, and must wait for a new press before
        // performing it.
        _actions.Player.TogglePause.Performed.Subscribe(GameManager.Instance, _ => Switch(_actions.Player, _actions.UI));
        _actions.UI.Cancel.Performed.Subscribe(GameManager.Instance, _ => Switch(_actions.UI, _actions.Player));

        _game.Press(Key.Escape, length: 0.5);
        Assert.Equal("Toggle Pause", Performed);
        _game.Press(Key.Escape, length: 0.5);
        Assert.Equal("Toggle Pause, Cancel", Performed);

        static void Switch(ActionMap off, ActionMap on)
        {
            off.Disable();
            on.Enable();
        }
    }

    /// <summary>
    /// The steps build on each other, so their order matters. A null change means that no event may
    /// be raised, either because the input is too weak or because the mode is already right. The
    /// stick counts from 0.6 in either direction, so 0.59 is ignored and -0.6 is not; a trigger at
    /// 0.89 and a mere mouse move are ignored too. North follows when the mode is already on, hence
    /// null.
    /// </summary>
    [Fact]
    public void Focus_mode_follows_the_device_last_used_in_earnest()
    {
        List<bool> changes = [];
        GamepadController.OnGamepadActive.Subscribe(GameManager.Instance, () => changes.Add(true));
        GamepadController.OnGamepadInactive.Subscribe(GameManager.Instance, () => changes.Add(false));
        (InputEvent Event, bool? Change)[] steps =
        [
            (InputEvent.ForDeviceChange(0, DeviceChange.Added), null),
            (InputEvent.ForGamepadAxis(0, GamepadAxis.LeftX, 0.59f), null),
            (InputEvent.ForGamepadAxis(0, GamepadAxis.LeftTrigger, 0.89f), null),
            (InputEvent.ForGamepadAxis(0, GamepadAxis.LeftX, -0.6f), true),
            (InputEvent.ForGamepadButton(0, GamepadButton.North, true), null),
            (InputEvent.ForMouseMove(0, Vector2.One), null),
            (InputEvent.ForMouseButton(0, MouseButton.Left, true, Vector2.One), false),
            (InputEvent.ForKey(0, Key.X, true), true),
            (InputEvent.ForTouch(0, TouchPhase.Began, Vector2.One), false),
            (InputEvent.ForDeviceChange(0, DeviceChange.Reconnected), true),
            (InputEvent.ForDeviceChange(0, DeviceChange.Disconnected), false),
        ];

        foreach (var (e, change) in steps)
        {
            changes.Clear();
            _game.Send(e);
            // Expects one event with the right value, or an empty list for null, so a repeated
            // event fails as well.
            Assert.Equal(change is { } expected ? [expected] : [], changes);
            Assert.Equal(GamepadController.IsGamepadActive(), _game.World.UI.FocusMode);
        }
    }

    /// <summary>
    /// The second click carries the same position as the first, so an action that reported only
    /// changes of value would miss it.
    /// </summary>
    [Fact]
    public void A_mouse_press_is_a_primary_touch_each_time_even_on_the_same_spot()
    {
        _actions.UI.Enable();
        _game.Click(new Vector2(30, 40));
        _game.Click(new Vector2(30, 40));

        Assert.Equal(2, _performed.Count(line => line == "PrimaryTouch 30 40"));
    }

    [Fact]
    public void An_animator_follows_focus_mode_while_its_object_is_on()
    {
        var animator = new Animator().Bools("isGamepadActive");
        // Switching the object off clears the flag although focus mode stays on. Switching it back
        // on must set the flag again without any new input.
        var owner = _game.World.Scenes.Active.Add(new SceneObject().With(animator, new GamepadAnimatorController()));
        (Action Step, bool Flag)[] steps =
        [
            (() => _game.Press(GamepadButton.North), true), (() => owner.Active = false, false),
            (() => owner.Active = true, true), (() => _game.Click(Vector2.One), false),
        ];

        foreach (var (step, flag) in steps)
        {
            step();
            Assert.Equal(flag, animator.GetBool("isGamepadActive"));
        }
    }

    [Fact]
    public void A_receiver_hears_each_action_in_its_own_handler_until_another_takes_its_place()
    {
        var (first, second) = (new Receiver(), new Receiver());
        _actions.Player.Enable();

        _actions.Player.SetCallbacks(first);
        foreach (var key in (Key[])[Key.S, Key.Space, Key.LeftCtrl, Key.Escape]) _game.Press(key);
        // Setting a receiver replaces the one before, so first hears nothing of the shoulder
        // buttons. After null, the press of S must not reach second, whose list has no "move".
        _actions.Player.SetCallbacks(second);
        foreach (var button in (GamepadButton[])[GamepadButton.LeftShoulder, GamepadButton.RightShoulder]) _game.Press(button);
        _actions.Player.SetCallbacks(null);
        _game.Press(Key.S);

        // Distinct is needed because a direction is performed again when it returns to zero.
        Assert.Equal(["move", "special", "change", "pause"], first.Heard.Distinct());
        Assert.Equal(["special", "left photo", "change", "right photo"], second.Heard.Distinct());
    }

    /// <summary>
    /// Only these four actions carry a value worth comparing. The invariant format keeps the text
    /// equal under any system culture.
    /// </summary>
    private static string Describe(InputContext context) =>
        context.Action.Name is "Move" or "Navigate" or "ShoulderNavigation" or "PrimaryTouch"
            ? FormattableString.Invariant($"{context.Action.Name} {context.Value.X} {context.Value.Y}")
            : context.Action.Name;

    /// <summary>
    /// Clears the list and turns all maps off before enabling the one under test, so neither an
    /// earlier press nor the other map can add to the result.
    /// </summary>
    private string Try(Enum control, ActionMap map)
    {
        _performed.Clear();
        _actions.Disable();
        map.Enable();
        if (control is Key key) _game.Press(key);
        else _game.Press((GamepadButton)control);
        return Performed;
    }

    /// <summary>
    /// Sends a single edge, so that a test can overlap keys, which a full press and release would
    /// not allow.
    /// </summary>
    private void Send(Key key, bool isDown) => _game.Send(InputEvent.ForKey(0, key, isDown));

    private sealed class Receiver : IPlayerActions
    {
        public List<string> Heard { get; } = [];

        public void OnMove(InputContext context) => Heard.Add("move");
        public void OnUsespecial(InputContext context) => Heard.Add("special");
        public void OnChangecharacter(InputContext context) => Heard.Add("change");
        public void OnTogglePause(InputContext context) => Heard.Add("pause");
        public void OnRightPhoto(InputContext context) => Heard.Add("right photo");
        public void OnLeftPhoto(InputContext context) => Heard.Add("left photo");
    }
}
