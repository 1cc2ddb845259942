using SDL;
using Tromboll.Desktop.Devices;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tromboll.Desktop.Windowing;

/// <summary>
/// The main thread's work: it takes SDL's events and passes them on to the game. SDL dates a key when it is pumped, so a pump
/// that does nothing else times a press to a fraction of a millisecond, whatever the frame rate.
/// </summary>
public sealed unsafe class EventPump(GameWindow window, DeviceSet devices, FrameRunner game, Action close)
{
    // Gamepads are polled, so this is how finely their presses are timed.
    private const int WaitMilliseconds = 1;

    // Seconds between looks at which audio output is playing.
    private const double AudioCheckInterval = 0.5;

    private readonly InputTranslator _translator = new() { PixelSize = window.PixelSize, PixelDensity = window.PixelDensity };
    private volatile WindowState _state = new(window.PixelSize, window.RefreshRate, IsMinimized: false);
    private double _nextAudioCheck;

    public WindowState State => _state;

    /// <summary>Handles the events that are there, waiting a millisecond at most for the first.</summary>
    public void Pump()
    {
        SDL_Event e;
        for (bool any = SDL_WaitEventTimeout(&e, WaitMilliseconds); any; any = SDL_PollEvent(&e)) Handle(e);

        devices.MainThread.RunPending();
        if (devices.Stopwatch.Now < _nextAudioCheck) return;

        _nextAudioCheck = devices.Stopwatch.Now + AudioCheckInterval;
        devices.Audio.Refresh();
    }

    private static bool TogglesFullscreen(in SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (Keymap.ToKey(key.scancode) == Key.Enter && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>SDL reports a link that opens the running game as a dropped file.</summary>
    private static bool IsLink(string? dropped) => Uri.TryCreate(dropped, UriKind.Absolute, out var address) && !address.IsFile;

    private void Handle(in SDL_Event e)
    {
        // Some systems date events by a clock of their own; one that ran ahead would hold a press back.
        var stamp = Math.Min(devices.Stopwatch.ToStamp(e.common.timestamp), devices.Stopwatch.Now);
        switch ((SDL_EventType)e.type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                close();
                break;
            case SDL_EVENT_KEY_DOWN when TogglesFullscreen(e.key):
                if (!e.key.repeat) window.Fullscreen = !window.Fullscreen;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                game.PostPause((SDL_EventType)e.type == SDL_EVENT_WINDOW_FOCUS_LOST, stamp);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                game.PostPause(true, stamp);
                MeasureWindow();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                if (window.HasFocus) game.PostPause(false, stamp);
                MeasureWindow();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
            case SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                MeasureWindow();
                break;
            case SDL_EVENT_DROP_FILE when IsLink(e.drop.GetData()):
                game.PostLink(e.drop.GetData()!, stamp);
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED:
                devices.Audio.TryOpen();
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                Report(devices.Gamepads.Plug(e.gdevice.which), e.gdevice.which, stamp);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                Report(devices.Gamepads.Unplug(e.gdevice.which), e.gdevice.which, stamp);
                break;
            default:
                if ((SDL_EventType)e.type == SDL_EVENT_GAMEPAD_BUTTON_DOWN) devices.Gamepads.Use(e.gbutton.which);
                if (_translator.Translate(e, stamp) is { } input) game.Post(input);
                break;
        }
    }

    private void Report(DeviceChange? change, SDL_JoystickID gamepad, double stamp)
    {
        if (change is { } what) game.Post(InputEvent.ForDeviceChange(stamp, what, (int)gamepad));
    }

    private void MeasureWindow()
    {
        _state = new WindowState(window.PixelSize, window.RefreshRate, window.IsMinimized);
        (_translator.PixelSize, _translator.PixelDensity) = (_state.PixelSize, window.PixelDensity);
    }
}
