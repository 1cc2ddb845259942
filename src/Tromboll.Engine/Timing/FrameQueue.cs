namespace Tromboll.Engine.Timing;

/// <summary>Work that is put off until a later frame than the one that asked for it.</summary>
internal sealed class FrameQueue(Timeline time)
{
    private readonly Queue<(long Frame, Action Work)> _pending = new();

    public void Add(Action work) => _pending.Enqueue((time.FrameCount, work));

    public void RunDue()
    {
        while (_pending.TryPeek(out var next) && next.Frame < time.FrameCount) Guard.Run(_pending.Dequeue().Work);
    }
}
