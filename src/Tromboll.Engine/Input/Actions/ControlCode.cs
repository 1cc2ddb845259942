/*
 * Gives each input control one integer, which indexes the arrays of ControlState, and translates
 * binding paths into those integers. The numbers run in consecutive blocks: keys, mouse buttons,
 * gamepad buttons, axis halves, then the values from Dpad on. ListPaths fills the path table once
 * with the help of the Of overloads. InputBinding calls Resolve as it is built, so handling an
 * event needs no path lookup.
 */
namespace Tromboll.Engine.Input.Actions;

/// <summary>
/// The numbering of every key, button, stick direction and pointer value, and the binding paths that name them.
/// </summary>
internal static class ControlCode
{
    /// <summary>
    /// Each block starts one past the last member of the enum before it. RightAlt, Right, DpadRight
    /// and RightTrigger must therefore stay the highest values of their enums, or two controls
    /// would share a number.
    /// </summary>
    private const int MouseButtons = (int)Key.RightAlt + 1;
    private const int GamepadButtons = MouseButtons + (int)MouseButton.Right + 1;

    // Two controls to an axis, its positive and its negative half, so that a stick's direction reads like a button.
    private const int AxisHalves = GamepadButtons + (int)GamepadButton.DpadRight + 1;

    public const int Dpad = AxisHalves + 2 * ((int)GamepadAxis.RightTrigger + 1);
    public const int MousePosition = Dpad + 1;
    public const int MousePressPosition = Dpad + 2;
    public const int MouseScroll = Dpad + 3;
    public const int TouchPosition = Dpad + 4;
    public const int PrimaryTouchPosition = Dpad + 5;
    public const int TouchPress = Dpad + 6;
    public const int Count = Dpad + 7;

    /// <summary>Devices that an asset may bind although no host has them.</summary>
    private static readonly string[] AbsentDevices = ["<Pen>/", "<Joystick>/", "<XRController>/"];

    private static readonly Dictionary<string, int[]> Paths = ListPaths();

    public static int Of(Key key) => (int)key;
    public static int Of(MouseButton button) => MouseButtons + (int)button;
    public static int Of(GamepadButton button) => GamepadButtons + (int)button;
    /// <summary>
    /// LeftY is axis 1, so its positive half is AxisHalves + 2 and its negative half AxisHalves +
    /// 3.
    /// </summary>
    public static int Of(GamepadAxis axis, bool positive) => AxisHalves + 2 * (int)axis + (positive ? 0 : 1);

    public static bool IsOnGamepad(int control) => control is >= GamepadButtons and <= Dpad;

    /// <summary>
    /// Table lookup ignores case, but the prefix of an absent device must match exactly. An empty
    /// path or an absent device yields no controls, so a plain binding to it never has news. The
    /// array returned is the table's own and must not be changed.
    /// </summary>
    public static int[] Resolve(string path) =>
        Paths.TryGetValue(path, out var controls) ? controls
        : path == "" || AbsentDevices.Any(device => path.StartsWith(device, StringComparison.Ordinal)) ? []
        : throw new FormatException($"No control has the path '{path}'.");

    private static Dictionary<string, int[]> ListPaths()
    {
        var paths = new Dictionary<string, int[]>(StringComparer.OrdinalIgnoreCase)
        {
            ["*/{Submit}"] = [Of(Key.Enter), Of(Key.Space), Of(GamepadButton.South)],
            ["*/{Cancel}"] = [Of(Key.Escape), Of(GamepadButton.East)],
            ["<Gamepad>/dpad"] = [Dpad],
            ["<Gamepad>/leftTrigger"] = [Of(GamepadAxis.LeftTrigger, true)],
            ["<Gamepad>/rightTrigger"] = [Of(GamepadAxis.RightTrigger, true)],
            ["<Mouse>/position"] = [MousePosition],
            ["<Mouse>/pressPosition"] = [MousePressPosition],
            ["<Mouse>/scroll"] = [MouseScroll],
            ["<Touchscreen>/touch*/position"] = [TouchPosition],
            ["<Touchscreen>/touch*/press"] = [TouchPress],
            ["<Touchscreen>/primaryTouch/position"] = [PrimaryTouchPosition],
        };

        foreach (var key in Enum.GetValues<Key>())
        {
            // The arrows are picked by numeric range, so Key.Up is listed as UpArrow; a key placed
            // between Up and Right would get the suffix too.
            paths[key is >= Key.Up and <= Key.Right ? $"<Keyboard>/{key}Arrow" : $"<Keyboard>/{key}"] = [Of(key)];
        }

        foreach (var button in Enum.GetValues<MouseButton>()) paths[$"<Mouse>/{button}Button"] = [Of(button)];
        foreach (var button in Enum.GetValues<GamepadButton>())
        {
            // The face buttons come first in the enum, so South becomes buttonSouth, while DpadUp
            // becomes dpad/Up and LeftShoulder keeps its name.
            var name = button <= GamepadButton.North ? $"button{button}" : button.ToString().Replace("Dpad", "dpad/");
            paths[$"<Gamepad>/{name}"] = [Of(button)];
        }

        foreach (var (stick, x, y) in new[]
                 {
                     ("leftStick", GamepadAxis.LeftX, GamepadAxis.LeftY), ("rightStick", GamepadAxis.RightX, GamepadAxis.RightY),
                 })
        {
            paths[$"<Gamepad>/{stick}/right"] = [Of(x, true)];
            paths[$"<Gamepad>/{stick}/left"] = [Of(x, false)];
            paths[$"<Gamepad>/{stick}/up"] = [Of(y, true)];
            paths[$"<Gamepad>/{stick}/down"] = [Of(y, false)];
        }

        return paths;
    }
}
