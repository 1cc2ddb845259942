/*
 * Takes a virtual SDL gamepad through plugging in, rumbling, unplugging and coming back. SDL calls
 * Rumble with the pointer given at attachment, and Rumble writes the strengths where the test can
 * read them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tromboll.Desktop.Devices;
using Tromboll.Desktop.Windowing;
using static SDL.SDL3;

namespace Tromboll.Desktop.Tests.Devices;

public sealed unsafe class GamepadsTests
{
    [Fact]
    public void A_gamepad_rumbles_while_it_is_plugged_in_and_is_known_when_it_comes_back()
    {
        using var gamepads = new Gamepads(new MainThread());
        // This memory lives on the test's stack, so both virtual gamepads are detached before the
        // method returns.
        var motors = stackalloc ushort[2];

        var first = AttachGamepad(motors);
        Assert.Equal(DeviceChange.Added, gamepads.Plug(first));
        Assert.True(gamepads.IsSupported);
        gamepads.Play(heavy: 1, light: 0.5f, seconds: 1);
        // Half of 65535 is 32767.5, and the fraction is cut off.
        Assert.Equal((65535, 32767), (motors[0], motors[1]));

        SDL_DetachVirtualJoystick(first);
        Assert.Equal(DeviceChange.Disconnected, gamepads.Unplug(first));
        Assert.False(gamepads.IsSupported);

        var second = AttachGamepad(motors);
        // Attached anew with the same description, the gamepad counts as reconnected rather than
        // added.
        Assert.Equal(DeviceChange.Reconnected, gamepads.Plug(second));
        SDL_DetachVirtualJoystick(second);
    }

    private static SDL_JoystickID AttachGamepad(ushort* motors)
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            userdata = (nint)motors,
            Rumble = &Rumble,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    /// <summary>
    /// SDL calls this through a native function pointer, so it must stay static with the C calling
    /// convention, and no exception may leave it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Rumble(nint motors, ushort heavy, ushort light)
    {
        ((ushort*)motors)[0] = heavy;
        ((ushort*)motors)[1] = light;
        return true;
    }
}
