using SDL;
using Silk.NET.OpenGL;
using Tromboll.Desktop.Graphics;
using Tromboll.Desktop.Launch;
using static SDL.SDL3;

namespace Tromboll.Desktop.Windowing;

/// <summary>
/// The window and its OpenGL 3.3 context. The window belongs to the thread that opened it; the context starts there too
/// and may be handed to another with <see cref="ReleaseContext"/> and <see cref="TryTakeContext"/>.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tromboll";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(WindowSize size, SDL_WindowFlags flags, string videoDrivers)
    {
        StartVideo(videoDrivers);
        RequestOpenGl33();

        _window = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            string reason = SdlError.Last;
            Dispose();
            throw new LaunchException(
                $"Tromboll needs OpenGL 3.3, which this computer's graphics driver does not offer ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (SDL_GetCurrentVideoDriver() == "x11") X11Errors.LetGoOfVanishedWindows();
    }

    public GL Gl { get; }

    /// <summary>The size of the picture, which on a high-density display is more than the window's size in points.</summary>
    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new WindowSize(width, height);
        }
    }

    /// <summary>Pixels to a point; the mouse reports points.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>The display's pictures a second, or 0 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public bool HasFocus => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool Fullscreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(_window, value);
    }

    /// <summary>Tried where there is none, Wayland prints a complaint of its own.</summary>
    private static bool HasWayland => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    /// <summary>Opens the player's window.</summary>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(WindowSize size, bool fullscreen)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (fullscreen) flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

        // Left to itself, SDL ends up at its off-screen driver, and the game would run where nobody sees it.
        var window = new GameWindow(size, flags, HasWayland ? "x11,wayland" : "x11,kmsdrm,windows,cocoa");
        SDL_SetWindowMinimumSize(window._window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        return window;
    }

    /// <summary>Opens a window that is never shown, for a context to take pictures with. With EGL it needs no display.</summary>
    /// <exception cref="LaunchException">There is no OpenGL 3.3.</exception>
    public static GameWindow OpenHidden(WindowSize size) =>
        new(size, SDL_WindowFlags.SDL_WINDOW_HIDDEN, "x11,windows,cocoa,offscreen");

    /// <param name="rgba">Rows from the top, four bytes a pixel, straight alpha.</param>
    public void SetIcon(ReadOnlySpan<byte> rgba, int side)
    {
        fixed (byte* pixels = rgba)
        {
            var surface = SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, side * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Switches typed text on, which may bring up an on-screen keyboard or an input method, or off again.</summary>
    public void AcceptText(bool accept) => _ = accept ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

    public void ReleaseContext() => SDL_GL_MakeCurrent(_window, null);

    public bool TryTakeContext() => SDL_GL_MakeCurrent(_window, _context);

    /// <summary>
    /// Asks that <see cref="Present"/> wait for the display, so that pictures do not tear. A driver may refuse.
    /// </summary>
    public static void WaitForDisplay() => SDL_GL_SetSwapInterval(1);

    /// <summary>Shows one colour all over, for as long as there is nothing to draw.</summary>
    public void Fill(Color color)
    {
        Gl.ClearTo(color, ClearBufferMask.ColorBufferBit);
        Present();
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        if (_context is not null) SDL_GL_DestroyContext(_context);
        if (_window is not null) SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_window) & flag) != 0;

    private static void StartVideo(string drivers)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers); // The variable SDL_VIDEO_DRIVER still wins.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8); // A finger would otherwise press a button twice.

        // Under a window manager, X hands SDL a quick click both as an XInput2 event and as a core one, and SDL passes on
        // both: one tap would act twice. The core events alone carry every button, the wheel and a touchscreen's taps.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException("Tromboll cannot open its window because no display was found.");
    }

    private static void RequestOpenGl33()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }
}
