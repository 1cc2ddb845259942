using System.Runtime.CompilerServices;
using SDL;
using Tromboll.Desktop.Windowing;
using static SDL.SDL3;

namespace Tromboll.Desktop.Devices;

/// <summary>
/// Opens gamepads as they are plugged in and rumbles the one last used. All but the rumble is for the main thread.
/// </summary>
public sealed unsafe class Gamepads : IRumble, IDisposable
{
    private readonly MainThread _mainThread;
    private readonly Dictionary<SDL_JoystickID, Guid> _models = [];
    private readonly List<Guid> _unplugged = [];
    private SDL_JoystickID _inUse;
    private volatile bool _hasMotors;

    /// <summary>Gamepads that are plugged in already are announced by SDL as if they had just been.</summary>
    public Gamepads(MainThread mainThread)
    {
        _mainThread = mainThread;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public bool IsSupported => _hasMotors;

    public void Play(float heavy, float light, double seconds) => _mainThread.Post(() =>
        SDL_RumbleGamepad(SDL_GetGamepadFromID(_inUse), Strength(heavy), Strength(light), (uint)(seconds * 1000)));

    /// <summary>
    /// Tells a gamepad that is back from a new one by its model, as SDL gives it a new id. Null if it will not open.
    /// </summary>
    public DeviceChange? Plug(SDL_JoystickID id)
    {
        if (_models.ContainsKey(id) || SDL_OpenGamepad(id) is null) return null;

        var model = _models[id] = Unsafe.BitCast<SDL_GUID, Guid>(SDL_GetGamepadGUIDForID(id));
        Use(id);
        return _unplugged.Remove(model) ? DeviceChange.Reconnected : DeviceChange.Added;
    }

    public DeviceChange? Unplug(SDL_JoystickID id)
    {
        if (!_models.Remove(id, out var model)) return null;

        _unplugged.Add(model);
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        if (id == _inUse) Use(_models.Keys.FirstOrDefault());
        return DeviceChange.Disconnected;
    }

    /// <summary>Makes this the gamepad that rumbles.</summary>
    public void Use(SDL_JoystickID id)
    {
        _inUse = id;
        var gamepad = SDL_GetGamepadFromID(id);
        _hasMotors = gamepad is not null
            && SDL_GetBooleanProperty(SDL_GetGamepadProperties(gamepad), SDL_PROP_JOYSTICK_CAP_RUMBLE_BOOLEAN, false);
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static ushort Strength(float fraction) => (ushort)(Math.Clamp(fraction, 0, 1) * ushort.MaxValue);
}
