/*
 * Feeds hand-made SDL events to the translator and checks the game's own events that come out. No
 * window or device is needed, as size and density are set on the translator directly.
 */
using SDL;
using Tromboll.Desktop.Devices;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Tromboll.Desktop.Tests.Devices;

public sealed class InputTranslatorTests
{
    private readonly InputTranslator _translator = new() { PixelSize = new WindowSize(2000, 1000), PixelDensity = 2 };

    [Theory]
    [InlineData(SDL_SCANCODE_Z, Key.Z), InlineData(SDL_SCANCODE_9, Key.Digit9), InlineData(SDL_SCANCODE_0, Key.Digit0)]
    [InlineData(SDL_SCANCODE_F12, Key.F12), InlineData(SDL_SCANCODE_KP_ENTER, Key.Enter), InlineData(SDL_SCANCODE_MUTE, null)]
    public void Keys_go_by_their_place(SDL_Scancode code, Key? key)
    {
        // Only the scancode is filled in, so the result cannot depend on the keyboard layout. A
        // key without a counterpart yields null.
        var pressed = new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = code, down = true } };

        Assert.Equal(key, _translator.Translate(pressed, 0)?.Key);
    }

    [Fact]
    public void The_mouse_and_fingers_are_placed_in_pixels_on_a_dense_display()
    {
        // The mouse comes in window units and is multiplied by the density: 250 * 2 = 500. A
        // finger comes as a fraction of the window and is multiplied by its pixel size: 0.25 *
        // 2000 = 500.
        var mouse = new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 250, y = 400 } };
        var finger = new SDL_Event { tfinger = new() { type = SDL_EVENT_FINGER_DOWN, x = 0.25f, y = 0.8f } };

        Assert.Equal(new Vector2(500, 800), _translator.Translate(mouse, 0)?.Position);
        Assert.Equal(new Vector2(500, 800), _translator.Translate(finger, 0)?.Position);
    }

    [Theory]
    [InlineData(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue, GamepadAxis.LeftY, 1)]
    [InlineData(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, short.MinValue, GamepadAxis.RightX, -1)]
    [InlineData(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER, short.MaxValue, GamepadAxis.LeftTrigger, 1)]
    public void Sticks_reach_exactly_one_and_up_is_positive(SDL_GamepadAxis axis, short raw, GamepadAxis expected, float value)
    {
        // A raw axis runs from -32768 to 32767, so one divisor for both ends would miss exactly 1
        // at one of them. SDL reports up as negative, hence the changed sign for LeftY.
        var moved = new SDL_Event { gaxis = new() { type = SDL_EVENT_GAMEPAD_AXIS_MOTION, axis = (byte)axis, value = raw } };

        Assert.Equal(InputEvent.ForGamepadAxis(3, expected, value), _translator.Translate(moved, 3));
    }
}
