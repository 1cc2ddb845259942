using System.Collections.Concurrent;

namespace Tromboll.Desktop.Windowing;

/// <summary>Carries work to the thread that made it, which owns the window and the devices.</summary>
public sealed class MainThread
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly int _id = Environment.CurrentManagedThreadId;
    private readonly ConcurrentQueue<Action> _pending = new();

    public void Post(Action work)
    {
        if (Environment.CurrentManagedThreadId == _id) work();
        else _pending.Enqueue(work);
    }

    /// <summary>
    /// Waits for an answer, but not for long: while the player drags the window, some systems hold the main thread.
    /// </summary>
    public T? Ask<T>(Func<T> question)
    {
        var answer = new TaskCompletionSource<T>();
        Post(() => answer.SetResult(question()));
        return answer.Task.Wait(Patience) ? answer.Task.Result : default;
    }

    public void RunPending()
    {
        while (_pending.TryDequeue(out var work)) work();
    }
}
