namespace Tromboll.Desktop.Graphics;

/// <summary>What a screen leaves behind when the next one comes in.</summary>
internal static class Leftovers
{
    /// <summary>
    /// Collects the managed heap at once and hands its free pages back to the system. The frame that opens a screen is a long
    /// one under the curtain anyway, and the old screen's decoded songs, pictures and text are garbage now: otherwise they
    /// would stay until a full collection, which a game that allocates little may not have for a long time.
    /// </summary>
    public static void CollectManaged() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
