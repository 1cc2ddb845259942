using System.Runtime.InteropServices;

namespace Tromboll.Desktop.Devices;

/// <summary>
/// On a Linux machine without a sound card, ALSA prints a screenful of its own troubles; the game says it in one line.
/// </summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
