/*
 * Maps one SDL event at a time to one engine event, or to null. The switch in Translate picks by
 * event type, and the guards on keys, mouse buttons and gamepad buttons look the control up as
 * well, so one without a counterpart falls through to null. Positions are scaled by two routes,
 * the mouse by PixelDensity and fingers by PixelSize, so both properties must match the window
 * before its events are translated. Nothing else is kept between calls.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadButton;

namespace Tromboll.Desktop.Devices;

/// <summary>Turns SDL's keyboard, mouse, touch and gamepad events into the engine's.</summary>
public sealed unsafe class InputTranslator
{
    /// <summary>The picture's size; fingers are reported as fractions of it.</summary>
    public WindowSize PixelSize { get; set; } = WindowSize.Default;

    /// <summary>Pixels to a point; the mouse is reported in points.</summary>
    public float PixelDensity { get; set; } = 1;

    /// <summary>Null for an event that is not input, or comes from a control that the game has no name for.</summary>
    public InputEvent? Translate(in SDL_Event e, double stamp) => (SDL_EventType)e.type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Keymap.ToKey(e.key.scancode) is not Key.None and var key =>
            InputEvent.ForKey(stamp, key, e.key.down, e.key.repeat),
        SDL_EVENT_TEXT_INPUT => InputEvent.ForText(stamp, Marshal.PtrToStringUTF8((nint)e.text.text) ?? ""),

        SDL_EVENT_MOUSE_MOTION => InputEvent.ForMouseMove(stamp, Pixels(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ToMouseButton(e.button.button) is { } button =>
            InputEvent.ForMouseButton(stamp, button, e.button.down, Pixels(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL =>
            InputEvent.ForWheel(stamp, new Vector2(e.wheel.x, e.wheel.y), Pixels(e.wheel.mouse_x, e.wheel.mouse_y)),

        SDL_EVENT_FINGER_DOWN => Touch(stamp, TouchPhase.Began, e.tfinger),
        SDL_EVENT_FINGER_MOTION => Touch(stamp, TouchPhase.Moved, e.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Touch(stamp, TouchPhase.Ended, e.tfinger),

        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when ToGamepadButton(e.gbutton.button) is { } button =>
            InputEvent.ForGamepadButton(stamp, button, e.gbutton.down, (int)e.gbutton.which),
        SDL_EVENT_GAMEPAD_AXIS_MOTION => Axis(stamp, e.gaxis),
        _ => null,
    };

    /// <summary>
    /// With a density of 2, a mouse at point (100, 50) is at pixel (200, 100). The wheel's amount
    /// is not scaled, only the pointer's place.
    /// </summary>
    private Vector2 Pixels(float x, float y) => new Vector2(x, y) * PixelDensity;

    /// <summary>
    /// A finger at (0.5, 0.25) of a 1280 by 720 picture lands on (640, 180). The finger's id is
    /// narrowed to an int in the same way for each phase, so the events of one touch still match.
    /// </summary>
    private InputEvent Touch(double stamp, TouchPhase phase, in SDL_TouchFingerEvent finger) =>
        InputEvent.ForTouch(stamp, phase, new Vector2(finger.x, finger.y) * PixelSize.ToVector(), (int)finger.fingerID);

    /// <summary>
    /// Null for an axis other than these six. SDL reports triggers from 0 upward, so the scaling
    /// that gives sticks -1 to 1 gives triggers 0 to 1.
    /// </summary>
    private static InputEvent? Axis(double stamp, in SDL_GamepadAxisEvent motion)
    {
        // A short runs from -32768 to 32767, so the lowest value would come out just below -1 and
        // is cut off. This must precede the change of sign for the Y axes, or they could exceed 1.
        var value = Math.Max(motion.value / (float)short.MaxValue, -1);
        var id = (int)motion.which;

        // SDL's sticks count downward; the engine's count upward.
        return (SDL_GamepadAxis)motion.axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => InputEvent.ForGamepadAxis(stamp, GamepadAxis.LeftX, value, id),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => InputEvent.ForGamepadAxis(stamp, GamepadAxis.LeftY, -value, id),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => InputEvent.ForGamepadAxis(stamp, GamepadAxis.RightX, value, id),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => InputEvent.ForGamepadAxis(stamp, GamepadAxis.RightY, -value, id),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => InputEvent.ForGamepadAxis(stamp, GamepadAxis.LeftTrigger, value, id),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER =>
                InputEvent.ForGamepadAxis(stamp, GamepadAxis.RightTrigger, value, id),
            _ => null,
        };
    }

    /// <summary>
    /// Null fails the guard in Translate, so a side button gives no event, neither for its press
    /// nor for its release.
    /// </summary>
    private static MouseButton? ToMouseButton(byte button) => (SDLButton)button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    /// <summary>
    /// SDL's Back is the engine's Select. As with the mouse, a button that is not listed gives no
    /// event.
    /// </summary>
    private static GamepadButton? ToGamepadButton(byte button) => (SDL_GamepadButton)button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };
}
