namespace Tromboll.Engine.Rendering;

/// <summary>
/// Paints the canvases at the top of a frame on a pool thread while the caller fills the cameras' passes. A canvas reads only
/// its widgets and the stages among them, and a camera only the scene outside canvases and stages, so the two never touch the
/// same thing; the draw list is the canvases' alone until <see cref="Finish"/>. When no pool thread has begun by the time the
/// caller is done, the caller paints them itself, so a busy pool never holds up a frame.
/// </summary>
internal sealed class CanvasJob : IThreadPoolWorkItem
{
    private const int Waiting = 0, Taken = 1;

    private readonly ManualResetEventSlim _done = new(initialState: true);
    private readonly List<Exception> _faults = [];
    private List<IScreenPainter> _painters = [];
    private DrawList? _list;
    private ExecutionContext? _context;
    private int _from, _state = Taken;

    /// <summary>What pool threads have allocated painting, all frames together.</summary>
    public long AllocatedAside { get; private set; }

    /// <summary>Hands over the painters from an index on.</summary>
    public void Start(List<IScreenPainter> painters, int from, DrawList list)
    {
        (_painters, _from, _list) = (painters, from, list);
        _context = ExecutionContext.Capture(); // The world is found through it.
        _done.Reset();
        Volatile.Write(ref _state, Waiting);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Returns once the canvases are painted, and logs what failed on the way.</summary>
    public void Finish()
    {
        if (Interlocked.Exchange(ref _state, Taken) == Waiting) PaintAll();
        else _done.Wait();

        foreach (var fault in _faults) Log.Error(fault);
        _faults.Clear();
    }

    // A pool thread that comes after the caller has taken the work, even in a later frame, finds nothing left to do.
    void IThreadPoolWorkItem.Execute()
    {
        if (Interlocked.Exchange(ref _state, Taken) != Waiting) return;

        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            if (_context is null) PaintAll();
            else ExecutionContext.Run(_context, static job => ((CanvasJob)job!).PaintAll(), this);
        }
        finally
        {
            AllocatedAside += GC.GetAllocatedBytesForCurrentThread() - before;
            _done.Set(); // The caller is waiting, whatever happened.
        }
    }

    private void PaintAll()
    {
        for (var i = _from; i < _painters.Count; i++)
        {
            try
            {
                _painters[i].Paint(_list!);
            }
            catch (Exception exception)
            {
                _faults.Add(exception); // Logged by the caller: a log is written on one thread.
            }
        }
    }
}
