using System.Runtime.InteropServices;

namespace Tromboll.Desktop.Graphics;

/// <summary>
/// The C heap, where a software renderer keeps its pictures and buffers. Freeing them leaves holes among what stays, which
/// the C library keeps for itself: a whole sitting would grow by every screen's pictures.
/// </summary>
internal static unsafe class CHeap
{
    /// <summary>The GNU C library's call that hands every free page back to the system; null where there is none.</summary>
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    /// <summary>Hands the pages freed since the last call back to the system. It takes a few milliseconds.</summary>
    public static void GiveBack()
    {
        if (Trim != null) Trim(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
