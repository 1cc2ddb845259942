using System.Runtime.InteropServices;

namespace Tromboll.Playtest.Campaigns;

/// <summary>What the GNU C library says of its heap.</summary>
internal static class CLibrary
{
    /// <summary>The bytes free in its pools, from its own count; 0 where there is no such library.</summary>
    public static long FreeInPools()
    {
        if (!OperatingSystem.IsLinux()) return 0;

        try
        {
            return (long)MallInfo().FreeBytes;
        }
        catch (EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern Info MallInfo();

    /// <summary>The library's <c>struct mallinfo2</c>, of which only the free bytes are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info
    {
        private readonly nuint _arena, _ordblks, _smblks, _hblks, _hblkhd, _usmblks, _fsmblks, _uordblks;
        public readonly nuint FreeBytes;
        private readonly nuint _keepcost;
    }
}
