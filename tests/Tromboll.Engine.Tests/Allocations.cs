namespace Tromboll.Engine.Tests;

public static class Allocations
{
    /// <summary>
    /// The fewest bytes that some work allocates in three goes. What it allocates every time shows in all of them;
    /// what the runtime or a cache shared with other tests allocates now and then does not.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, 3).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
