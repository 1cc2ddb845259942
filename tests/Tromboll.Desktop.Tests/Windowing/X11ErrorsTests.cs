/*
 * Checks that X11Errors survives and counts an error about a window that no longer exists. The
 * test sets up the handling, opens its own connection, destroys a window and then asks the server
 * about it.
 */
using System.Runtime.InteropServices;
using Tromboll.Desktop.Tests.RealWindow;
using Tromboll.Desktop.Windowing;

namespace Tromboll.Desktop.Tests.Windowing;

/// <summary>Speaks to the virtual screen through Xlib, as SDL does, with a window that is gone by the time it is asked about.</summary>
public sealed class X11ErrorsTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    private const string Xlib = "libX11.so.6";

    [Fact]
    public void A_request_about_a_window_that_has_gone_is_let_go_and_the_process_goes_on()
    {
        // This has to come before the failing request. Xlib keeps its error handler for the whole
        // process, so a connection opened later is covered too.
        X11Errors.LetGoOfVanishedWindows();
        var display = XOpenDisplay(screen.Display);
        Assert.NotEqual(0, display);
        try
        {
            var root = XDefaultRootWindow(display);
            var gone = XCreateSimpleWindow(display, root, 0, 0, 10, 10, 0, 0, 0);
            _ = XDestroyWindow(display, gone);
            // The count belongs to the process, so it is compared with its earlier value and not
            // with zero.
            var before = X11Errors.WindowsGone;

            // Xlib's own handler would end this process here, with the code 1.
            _ = XTranslateCoordinates(display, gone, root, 0, 0, out _, out _, out _);

            // XTranslateCoordinates waits for the server's answer, so the error has been handled
            // by the time it returns and no XSync is needed.
            Assert.Equal(before + 1, X11Errors.WindowsGone);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    /// <summary>
    /// Window ids are unsigned long in Xlib, which is as wide as nuint on 64-bit Linux.
    /// </summary>
    [DllImport(Xlib)]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern nuint XCreateSimpleWindow(
        nint display, nuint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [DllImport(Xlib)]
    private static extern int XDestroyWindow(nint display, nuint window);

    [DllImport(Xlib)]
    private static extern int XTranslateCoordinates(
        nint display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
