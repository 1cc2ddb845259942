using System.Diagnostics;

namespace Tromboll.Desktop.Graphics;

/// <summary>What a screen leaves behind when the next one comes in.</summary>
internal static class Leftovers
{
    /// <summary>
    /// Collects the managed heap at once and hands its free pages back to the system, once a new screen has settled: the old
    /// screen's decoded songs, pictures and text are garbage by then, and would otherwise stay until a full collection, which
    /// a game that allocates little may not have for a long time. It takes a few tens of milliseconds.
    /// </summary>
    public static void CollectManaged()
    {
        var watch = Stopwatch.StartNew();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Log.Info(FormattableString.Invariant($"The heap was collected in {watch.Elapsed.TotalMilliseconds:0} ms."));
    }
}
