/*
 * Feeds stamped input events to a World and checks which values its actions perform. The
 * constructor loads the JSON asset and enables only the first map, so the second stays silent
 * until a test enables it. Record collects the values of one action, and Send moves the world to
 * an event's stamp before dispatching it. xUnit makes a new instance for each case, so no key or
 * map state carries over.
 */
namespace Tromboll.Engine.Tests.Input;

public sealed class InputActionTests : IDisposable
{
    /// <summary>
    /// Go and Charge share the Submit binding, and so does Go in the second map, so one key press
    /// can concern several actions and both maps.
    /// </summary>
    private const string Json = """
        {"name": "Test", "maps": [
          {"name": "First", "actions": [
            {"name": "Steer", "type": "PassThrough"},
            {"name": "Go", "type": "Button"},
            {"name": "Charge", "type": "Button", "interactions": "Hold(duration=1)"}
          ], "bindings": [
            {"action": "Steer", "path": "2DVector", "parts": [
              {"name": "up", "path": "<Gamepad>/leftStick/up"}, {"name": "right", "path": "<Gamepad>/leftStick/right"}]},
            {"action": "Go", "path": "*/{Submit}"},
            {"action": "Charge", "path": "*/{Submit}"}]},
          {"name": "Second", "actions": [{"name": "Go", "type": "Button"}], "bindings": [{"action": "Go", "path": "*/{Submit}"}]}
        ]}
        """;

    private readonly World _world = new(new WorldOptions());
    private readonly SceneObject _owner = new();
    private readonly ActionMap _first, _second;

    public InputActionTests()
    {
        var asset = _world.Input.Load(Json);
        (_first, _second) = (asset["First"], asset["Second"]);
        _first.Enable();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_stick_is_digitised_so_a_tremor_is_one_push_and_unplugging_lets_go()
    {
        var values = Record(_first["Steer"]);
        // The dip to 0.45 and the rise to 1 must add no value after the push. The same holds for
        // the nearly centred stick of another gamepad, which must not release this one.
        foreach (var x in new[] { 0.3f, 0.55f, 0.45f, 0.6f, 1 }) Send(InputEvent.ForGamepadAxis(0, GamepadAxis.LeftX, x));
        Send(InputEvent.ForGamepadAxis(0, GamepadAxis.LeftX, 0.01f, gamepad: 2));
        Send(InputEvent.ForGamepadAxis(0, GamepadAxis.LeftY, 0.7f));
        Send(InputEvent.ForDeviceChange(0, DeviceChange.Disconnected));

        Assert.Equal([Vector2.UnitX, Vector2.Normalize(Vector2.One), Vector2.Zero], values);
    }

    [Theory]
    [InlineData(0.9, 0), InlineData(1.1, 1), InlineData(5, 1)]
    public void A_hold_performs_once_and_only_after_its_time(double heldSeconds, int times)
    {
        var holds = Record(_first["Charge"]);
        Send(InputEvent.ForKey(0, Key.Space, isDown: true));
        // With 1.1 seconds this frame ends at 0.55, before the hold is due, so the advance to the
        // release's stamp has to complete it. With 5 seconds the hold is already complete here and
        // must not perform again.
        _world.RunFrame(heldSeconds / 2);
        Send(InputEvent.ForKey(heldSeconds, Key.Space, isDown: false));
        _world.RunFrame(10);

        Assert.Equal(times, holds.Count);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_press_does_not_reach_a_map_or_a_handler_that_it_brought_about(bool byMap)
    {
        // Either the handler exists and the press enables its map, or the map is enabled and the
        // press adds the handler.
        List<Vector2>? later = byMap ? Record(_second["Go"]) : null;
        if (!byMap) _second.Enable();
        _first["Go"].Performed.Subscribe(_owner, _ =>
        {
            _second.Enable();
            // The second press runs this again; the null check keeps the handler from being
            // subscribed twice.
            later ??= Record(_second["Go"]);
        });

        Send(InputEvent.ForKey(0, Key.Enter, isDown: true));
        // If Go had not performed in the handler case, the list would still be null and this would
        // throw.
        Assert.Empty(later!);

        Send(InputEvent.ForKey(0, Key.Enter, isDown: false));
        Send(InputEvent.ForKey(0, Key.Enter, isDown: true));
        Assert.Single(later!);
    }

    [Fact]
    public void A_misspelt_control_fails_the_load() =>
        Assert.Throws<FormatException>(() => _world.Input.Load(Json.Replace("leftStick/up", "leftStik/up")));

    private List<Vector2> Record(InputAction action)
    {
        List<Vector2> values = [];
        action.Performed.Subscribe(_owner, context => values.Add(context.Value));
        return values;
    }

    private void Send(InputEvent e)
    {
        // Timers due before the event must run first, or a release would cancel a hold that had
        // already lasted long enough.
        _world.AdvanceTo(e.Stamp);
        _world.Input.Dispatch(e);
    }
}
