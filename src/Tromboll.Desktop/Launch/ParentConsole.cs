using System.Runtime.InteropServices;

namespace Tromboll.Desktop.Launch;

/// <summary>
/// On Windows the game is a windowed program, so that starting it from the desktop opens no console beside its window. Started
/// from a console, it writes its few lines there all the same, as it does on the other systems.
/// </summary>
internal static partial class ParentConsole
{
    private const int StandardError = -12;
    private const uint ParentProcess = unchecked((uint)-1);

    /// <summary>For the start of the process, before anything is written.</summary>
    public static void Attach()
    {
        // Where the output is already going somewhere, into a file or a pipe, it stays there.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) is 0 or -1) _ = AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);
}
