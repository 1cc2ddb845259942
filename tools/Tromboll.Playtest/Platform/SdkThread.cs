using System.Collections.Concurrent;

namespace Tromboll.Playtest.Platform;

/// <summary>
/// The thread on which the simulated SDK calls the game back. Whoever hands it work waits until that is done: callbacks still
/// arrive on a foreign thread, but always at the same point of a run.
/// </summary>
internal sealed class SdkThread : IDisposable
{
    private readonly BlockingCollection<Task> _work = [];

    public SdkThread()
    {
        var thread = new Thread(() =>
        {
            foreach (var task in _work.GetConsumingEnumerable()) task.RunSynchronously();
        });
        (thread.Name, thread.IsBackground) = ("Simulated platform", true);
        thread.Start();
    }

    public void Run(Action action)
    {
        // A task carries its maker's world along, so what the callback logs reaches that world's log.
        var task = new Task(action);
        _work.Add(task);
        task.GetAwaiter().GetResult();
    }

    public void Dispose() => _work.CompleteAdding();
}
