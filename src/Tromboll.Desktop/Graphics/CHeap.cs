using System.Runtime.InteropServices;

namespace Tromboll.Desktop.Graphics;

/// <summary>
/// The C heap, where a software renderer keeps its pictures and buffers. Freeing them leaves holes among what stays, which
/// the C library keeps for itself: a whole sitting would grow by every screen's pictures.
/// </summary>
internal static unsafe class CHeap
{
    // The GNU C library's settings: the size from which a block is mapped from the system on its own, and the most pools.
    private const int MapThreshold = -3, MostPools = -8;

    /// <summary>The GNU C library's call that hands every free page back to the system; null where there is none.</summary>
    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    private static readonly delegate* unmanaged<int, int, int> Set = (delegate* unmanaged<int, int, int>)Find("mallopt");

    /// <summary>
    /// Has large blocks, such as pictures, mapped on their own, so that freeing one gives it back at once; left to itself the
    /// library raises that size to the largest block yet freed, and pictures then pile up in its pools. And two pools instead
    /// of one for each thread that ever painted: each keeps its own free pages.
    /// </summary>
    public static void HoldLittle()
    {
        if (Set == null) return;
        Set(MapThreshold, 256 << 10);
        Set(MostPools, 2);
    }

    /// <summary>Hands the pages freed since the last call back to the system. It takes a few milliseconds.</summary>
    public static void GiveBack()
    {
        if (Trim != null) Trim(0);
    }

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, name, out var function)
            ? function
            : 0;
}
