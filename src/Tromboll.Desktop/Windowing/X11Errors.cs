using System.Runtime.InteropServices;

namespace Tromboll.Desktop.Windowing;

/// <summary>
/// Keeps a window that has gone from ending the game. Under X11 a window belongs to the program that made it: the window
/// manager takes its frame around ours away as soon as ours is hidden, while SDL, closing the window, may still be asking
/// where that frame stands. Xlib's own handler answers such an error by ending the process with the code 1, even after the
/// game has closed in good order. A request about a window that is no longer there has nothing left to act on, so that
/// error is let go; every other goes on to the handler that was in place.
/// </summary>
public static unsafe class X11Errors
{
    private const byte BadWindow = 3;

    // Xlib has one handler for the whole process, so what it replaced is the process's too.
    private static delegate* unmanaged<nint, ErrorEvent*, int> _previous;
    private static int _windowsGone;

    /// <summary>The requests let go so far.</summary>
    public static int WindowsGone => Volatile.Read(ref _windowsGone);

    /// <summary>For a window of SDL's X11 driver, once it is open: SDL puts its own handler in place as its video starts.</summary>
    public static void LetGoOfVanishedWindows()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setHandler)) return;

        var set = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, delegate* unmanaged<nint, ErrorEvent*, int>>)
            setHandler;
        delegate* unmanaged<nint, ErrorEvent*, int> own = &OnError;
        var previous = set(own);

        // A second window finds this handler in place already.
        if ((nint)previous != (nint)own) _previous = previous;
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (error->ErrorCode != BadWindow) return _previous is null ? 0 : _previous(display, error);

        Interlocked.Increment(ref _windowsGone);
        return 0;
    }

    /// <summary>Xlib's description of an error.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
